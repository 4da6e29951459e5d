using CommunityToolkit.Mvvm.Input;
using Game.Tools;

namespace Game.UI;

/// <summary>Pays gold once a calendar day, along a week that waits for the player. A day is stamped at the moment that it is paid.</summary>
public sealed partial class EveryDaySignViewModel : DialogViewModel
{
    private static readonly int[] DayGold = [1000, 3000, 5000, 7000, 9000, 12000, 15000];

    public EveryDaySignViewModel()
    {
        Sign = new(OnSign);

        // The panel may be open when midnight comes.
        Routines.Every(1, Refresh, Lifetime);
    }

    /// <summary>Takes 1 to sign plainly, 2 to sign doubled for a video.</summary>
    public RelayCommand<int> Sign { get; }

    /// <summary>The day, from 0, that can be signed now; null when today has been signed.</summary>
    [ObservableProperty]
    public partial int? DueDay { get; private set; }

    /// <param name="day">From 0.</param>
    /// <param name="wave">The highest unlocked wave.</param>
    public static long GoldOf(int day, int wave) => WaveMultiplier.Of(wave) * DayGold[day];

    /// <summary>Begins a new week once the last day of the old one has passed, and finds the day that is due.</summary>
    private void Refresh()
    {
        var stamps = GameData.EveryDaySignList;
        long midnight = Time.GetCurZeroTimeMSec() / 1000;
        if (stamps[^1] > 0 && stamps[^1] < midnight)
        {
            for (int day = 0; day < stamps.Count; day++)
            {
                stamps[day] = 0;
            }
        }

        DueDay = stamps.Any(stamp => stamp >= midnight) ? null : stamps.ToList().FindLastIndex(stamp => stamp > 0) + 1;
    }

    private void OnSign(int giveCnt)
    {
        Play(AudioClipPath.BtnClick);
        Refresh();
        if (DueDay is null)
        {
            Tip.Show("今天已签到，请明天再来");
            return;
        }

        Reward.Claim(giveCnt == 2, Pay);
    }

    private void Pay(int times)
    {
        if (DueDay is { } day)
        {
            GameData.LastSignTime = GameData.EveryDaySignList[day] = Time.GetCurTimeMSec() / 1000;
            GameData.GoldPlus(GoldOf(day, GameData.Wave) * times);
            Refresh();
        }
    }
}

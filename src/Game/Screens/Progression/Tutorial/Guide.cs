using CommunityToolkit.Mvvm.Input;
using Game.Excel.Data;
using Game.Observables;
using Game.Server;
using Game.Units;

namespace Game.UI;

/// <summary>The tutorial: decides which guides are due, and shows them one after the other.</summary>
public static class Guide
{
    internal static readonly Logger Log = new(nameof(Guide));

    /// <summary>The guide that is open, then those that wait for it.</summary>
    private static readonly LaunchLocal<Queue<GuideViewModel>> Line = new(() => []);

    /// <summary>A guide is open, or about to be.</summary>
    public static bool IsRunning => Line.Value.Count > 0;

    private static GameDataObservable GameData => Services.Get<GameDataService>().Get();

    private static CastleStateObservable CastleState => Services.Get<CastleStateService>().Get();

    /// <summary>Starts the unseen guides of the player's highest wave, those of the battle or those of the castle screen.</summary>
    public static void Check(bool isBattle)
    {
        foreach (var guide in CfgGuideRepository.GetAll().Values)
        {
            if (guide.IsBattle != isBattle || guide.Wave != GameData.Wave || GameData.HasGuide(guide.Id))
            {
                continue;
            }

            if (guide.NeedFinish?.All(GameData.GuideState.GetValueOrDefault) == false)
            {
                Record(guide.Id, finished: true);
                return;
            }

            if (isBattle)
            {
                Routines.Run(ShowInBattle(guide));
            }
            else
            {
                ShowGuide(new(guide.Id));
            }
        }
    }

    public static void ShowGuide(GuideViewModel vm)
    {
        Line.Value.Enqueue(vm);
        if (Line.Value.Count == 1)
        {
            Routines.Run(ShowInTurn(Line.Value));
        }
    }

    internal static void Record(int id, bool finished)
    {
        GameData.Guide.Add(id);
        GameData.GuideState[id] = finished;
        Services.Get<GameDataService>().SaveAsync();
    }

    private static IEnumerator<Wait> ShowInBattle(CfgGuide guide)
    {
        var state = CastleState;
        if (guide.Delay == 0)
        {
            yield return Wait.Frame;
        }

        while (state.WaveBegan && (IsRunning || state.TimeScale <= 0 || (guide.Delay != 0 && !UnitManager.Instance.MonsterTriggerGuide(guide.Delay))))
        {
            yield return Wait.Frame;
        }

        if (state.WaveBegan)
        {
            state.GuideTimeScale = 0;
            ShowGuide(new(guide.Id, new RelayCommand(() => state.GuideTimeScale = 1)));
        }
        else
        {
            Log.Error($"退出战斗，未执行引导：{guide.Id}");
        }
    }

    private static IEnumerator<Wait> ShowInTurn(Queue<GuideViewModel> line)
    {
        // A guide that has started never shows again, so none starts where the player could quit without having seen it.
        var title = Stage.Current.Scene.GetAll<Loading>().FirstOrDefault();
        while (title is { IsDestroyed: false })
        {
            yield return Wait.Frame;
        }

        while (line.TryPeek(out var vm))
        {
            bool shown = Open(vm);
            while (shown && !vm.Lifetime.Ended)
            {
                yield return Wait.Frame;
            }

            line.Dequeue();

            // Only the castle screen's guides wait in line, and that screen is gone.
            if (CastleState.WaveBegan)
            {
                line.Clear();
            }
        }
    }

    private static bool Open(GuideViewModel vm)
    {
        Record(vm.GuideId, finished: vm.GuideStep is null);
        if (vm.GuideStep is null)
        {
            vm.FinishCurrent();
            return false;
        }

        Services.Get<ILocator>().LoadView<GuideView>(WindowManager.Root.Current!, view => view.ViewModel = vm);
        return true;
    }
}

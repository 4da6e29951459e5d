using CommunityToolkit.Mvvm.Input;
using Game.Server;

namespace Game.UI;

/// <summary>Spends talent points, and gives them all back for a video.</summary>
public sealed partial class MainSkillListViewModel : DialogViewModel
{
    public MainSkillListViewModel() => SelectSkill = new(SetSkillIndex);

    /// <summary>The selected talent, counted from 1; 0 for none.</summary>
    [ObservableProperty]
    public partial int SkillIndex { get; private set; }

    [ObservableProperty]
    public partial string SkillDeatailText { get; private set; } = "";

    public RelayCommand<int> SelectSkill { get; }

    public Talent? Selected => Talent.All.ElementAtOrDefault(SkillIndex - 1);

    /// <summary>Whether <see cref="UpLevelBtn"/> would refuse now: nothing selected, no point, or the talent at its cap.</summary>
    public bool UpgradeRefused => Selected is not { } talent || GameData.SkillPoint <= 0 || talent.Level(GameData.GlobalBuff) >= talent.MaxLevel;

    /// <summary>Whether a reset would give nothing back: no point is spent.</summary>
    public bool ResetRefused => Talent.All.All(talent => talent.Level(GameData.GlobalBuff) == 0);

    public void UpLevelBtn()
    {
        Play(AudioClipPath.BtnClick);
        if (Selected is null)
        {
            Tip.Show("请先选中一个天赋");
        }
        else if (GameData.SkillPoint <= 0)
        {
            Tip.Show("天赋点不够，提升等级可获取天赋点");
        }
        else
        {
            SetSkillDetailText(SkillIndex, lv: true);
        }
    }

    public void ReSetBtn() => OfferVideo(Refund);

    private static string GetSkillName(int index) => Talent.All.ElementAtOrDefault(index - 1)?.Name ?? "";

    private void SetSkillIndex(int index)
    {
        Play(AudioClipPath.BtnClick);
        SkillIndex = index;
        SetSkillDetailText(index, lv: false);
    }

    /// <summary>Tells a talent's bonus; with <paramref name="lv"/>, after spending a point on it.</summary>
    private void SetSkillDetailText(int index, bool lv)
    {
        var (talent, levels) = (Talent.All[index - 1], GameData.GlobalBuff);
        if (lv)
        {
            if (talent.Level(levels) >= talent.MaxLevel)
            {
                Tip.Show("已达最大等级");
                return;
            }

            talent.SetLevel(levels, talent.Level(levels) + 1);
            GameData.SkillPointPlus(-1);
        }

        if (GetSkillName(index) == Talent.CastleHp)
        {
            Services.Get<CastleStateService>().Reset();
        }

        SkillDeatailText = talent.Describe(levels);
    }

    private void Refund()
    {
        foreach (var talent in Talent.All)
        {
            GameData.SkillPointPlus(talent.Level(GameData.GlobalBuff));
            talent.SetLevel(GameData.GlobalBuff, 0);
        }

        GameData.Save();
        (SkillIndex, SkillDeatailText) = (0, "");
    }
}

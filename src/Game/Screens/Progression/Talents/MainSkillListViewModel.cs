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

    public void UpLevelBtn()
    {
        Play(AudioClipPath.BtnClick);
        var levels = GameData.GlobalBuff;
        if (Selected is not { } talent)
        {
            Tip.Show("请先选中一个天赋");
        }
        else if (GameData.SkillPoint <= 0)
        {
            Tip.Show("天赋点不够，提升等级可获取天赋点");
        }
        else if (talent.Level(levels) >= talent.MaxLevel)
        {
            Tip.Show("已达最大等级");
        }
        else
        {
            talent.SetLevel(levels, talent.Level(levels) + 1);
            GameData.SkillPointPlus(-1);
            SetSkillDetailText();
        }
    }

    public void ReSetBtn()
    {
        Play(AudioClipPath.BtnClick);
        Services.Get<IAd>().AutoShowRewardVideoAd(Refund);
    }

    private void SetSkillIndex(int index)
    {
        Play(AudioClipPath.BtnClick);
        SkillIndex = index;
        SetSkillDetailText();
    }

    private void SetSkillDetailText()
    {
        if (Selected?.Name == Talent.CastleHp)
        {
            Services.Get<CastleStateService>().Reset();
        }

        SkillDeatailText = Selected?.Describe(GameData.GlobalBuff) ?? "";
    }

    private void Refund()
    {
        foreach (var talent in Talent.All)
        {
            GameData.SkillPointPlus(talent.Level(GameData.GlobalBuff));
            talent.SetLevel(GameData.GlobalBuff, 0);
        }

        GameData.Save();
        SkillIndex = 0;
        SetSkillDetailText();
    }
}

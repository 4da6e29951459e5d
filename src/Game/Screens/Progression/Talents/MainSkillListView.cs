/*
 * Ties the talent screen's widgets to MainSkillListViewModel. A press on a card selects a talent,
 * which swaps the hint for the detail; the upgrade and reset buttons call the view-model, and
 * changed points and levels come back through the bindings. Cards must stand in the order of
 * Talent.All, because one index reads both.
 */
namespace Game.UI;

/// <summary>The nine talents, and the bonus of the selected one.</summary>
[Location("Assets/GameAsset/UI/Talent/MainSkillList.prefab")]
public sealed class MainSkillListView : DialogView<MainSkillListViewModel>
{
    public Card[] Cards = null!;
    public FormattedLabel SkillPointText = null!;
    public Widget TalentHint = null!;
    public Widget TalentDetail = null!;
    public Image TalentImage = null!;
    public Label TalentTitle = null!;
    public Label SkillDeatailText = null!;
    public Button UpLevelBtn = null!;
    public Button ReSetBtn = null!;

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, MainSkillListViewModel vm)
    {
        base.Bind(bind, vm);
        foreach (var (index, card) in Cards.Index())
        {
            // The view-model counts talents from 1, so the card at index 0 sends 1 and is marked
            // while SkillIndex is 1; at 0 no card is marked.
            bind.Click(card.SkillBtn, vm.SelectSkill, index + 1);
            bind.Shown(card.Mark, vm, m => m.SkillIndex == index + 1);
            bind.Value(vm.GameData.GlobalBuff, Talent.All[index].Level, card.ShowLevel);
        }

        bind.Value(vm.GameData, data => data.SkillPoint, points => SkillPointText.Show(points));
        bind.Value(vm, m => m.Selected, ShowTalent);
        bind.Text(SkillDeatailText, vm, m => m.SkillDeatailText);
        bind.Click(UpLevelBtn, vm.UpLevelBtn);
        // UpgradeRefused rests on the selection, the points and the levels, which belong to three
        // objects, so the same test is bound to each; without one of them the button would miss
        // that change.
        bind.Value(vm, _ => vm.UpgradeRefused, UpLevelBtn.ShowRefused);
        bind.Value(vm.GameData, _ => vm.UpgradeRefused, UpLevelBtn.ShowRefused);
        bind.Value(vm.GameData.GlobalBuff, _ => vm.UpgradeRefused, UpLevelBtn.ShowRefused);
        bind.Value(vm.GameData.GlobalBuff, _ => vm.ResetRefused, ReSetBtn.ShowRefused);
        bind.Click(ReSetBtn, vm.ReSetBtn);
    }

    private void ShowTalent(Talent? talent)
    {
        TalentHint.Active = talent is null;
        TalentDetail.Active = talent is not null;
        TalentImage.Sprite = talent?.Icon;
        TalentTitle.Text = talent?.Title ?? "";
    }

    /// <summary>The widgets of one talent: its button, the mark of the selection, its level as a number and as a bar, and the star that it earns at its cap.</summary>
    public sealed record Card(Button SkillBtn, Widget Mark, Label SkillText, Slider Progress, Widget Star)
    {
        /// <summary>
        /// The star follows the bar's MaxValue, not Talent.MaxLevel: with a MaxValue of 5, level 4
        /// hides it and level 5 shows it.
        /// </summary>
        public void ShowLevel(int level) => (SkillText.Text, Progress.Value, Star.Active) = (level.ToText(), level, level >= Progress.MaxValue);
    }
}

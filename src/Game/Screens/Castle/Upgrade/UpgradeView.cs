/*
 * Runs the panel shown between battles: it binds the two upgrades with their prices, levels and
 * refusals, and opens the feature screens. Feature clicks go to the view model, and LoadViewReq
 * comes back to LoadView here, which picks the screen. Red points mark what is worth a visit, and
 * the campaign's wave decides which feature buttons appear. The widget fields are filled by
 * UpgradeTemplate and must be set before Bind uses them.
 */
using Game.Excel.Data;
using ViewType = Game.UI.UpgradeViewModel.ViewType;

namespace Game.UI;

/// <summary>The bottom panel between battles: the two upgrades, and the features that the campaign has opened.</summary>
[Location("Assets/GameAsset/UI/Upgrade.prefab")]
public sealed class UpgradeView : UIView<UpgradeViewModel>
{
    /// <summary>
    /// These three are row ids in the open-function table, looked up by ShowFeatures.
    /// </summary>
    private const int TalentFeature = 100001;
    private const int TreasureFeature = 100002;
    private const int WorkerFeature = 100003;
    /// <summary>
    /// The pile must exceed this: 100 shows no red point, 101 does.
    /// </summary>
    private const int PileWorthCollecting = 100;

    public Widget Panel = null!, RedPointCastle = null!, RedPointArcher = null!, RedPointSkill = null!, RedPointWorker = null!;
    public Button UpgradeCastle = null!, UpgradeArcher = null!, SkillBtn = null!, TreasureBtn = null!, ShopBtn = null!, WorkerBtn = null!;
    public Label CastleCostText = null!, ArcherCostText = null!, CastleLevelText = null!, ArcherLevelText = null!;

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, UpgradeViewModel vm)
    {
        var data = vm.GameData;
        bind.Shown(Panel, vm.CastleState, state => !state.HideMainMenu);

        bind.Click(UpgradeCastle, vm.UpgradeCastle);
        bind.Click(UpgradeArcher, vm.UpgradeArcher);
        bind.Text(CastleCostText, vm, vm => vm.CastlePriceStr);
        bind.Text(ArcherCostText, vm, vm => vm.ArcherPriceStr);
        bind.Text(CastleLevelText, data, data => data.CastleLevel);
        bind.Text(ArcherLevelText, data, data => data.ArcherLevel);
        // Gold and prices live on different objects, so each needs its own binding; both lead to
        // the same check, which reads the current values itself.
        bind.Value(data, data => (data.Gold, data.ArcherLevel), _ => MarkAffordable());
        bind.Value(vm, vm => (vm.CastlePrice, vm.ArcherPrice), _ => MarkAffordable());
        // The refusal depends on the record and on the view model, so both are given as sources.
        bind.Refused(UpgradeCastle, () => vm.CastleRefusal, data, vm);
        bind.Refused(UpgradeArcher, () => vm.ArcherRefusal, data, vm);

        bind.Click(SkillBtn, () => vm.LoadView(ViewType.Skill));
        bind.Click(TreasureBtn, () => vm.LoadView(ViewType.Treasures));
        bind.Click(ShopBtn, () => vm.LoadView(ViewType.Shop));
        bind.Click(WorkerBtn, () => vm.LoadView(ViewType.Worker));
        bind.On(vm.LoadViewReq, LoadView);
        bind.Value(data, data => data.Wave, ShowFeatures);
        bind.Shown(RedPointSkill, data, data => data.SkillPoint > 0);
        bind.Shown(RedPointWorker, data.Worker, worker => worker.AccumulateMoneyInt > PileWorthCollecting);
    }

    private void LoadView(ViewType type)
    {
        var locator = Services.Get<ILocator>();
        // Other view types, such as RepelShop and DrumShop, match no case and open nothing here.
        switch (type)
        {
            case ViewType.Skill:
                locator.LoadView<MainSkillListView>(Group);
                break;
            case ViewType.Treasures:
                locator.LoadView<TreasuresView>(Group);
                break;
            case ViewType.Shop:
                ShopView.Open(Group);
                break;
            case ViewType.Worker:
                locator.LoadView<WorkerView>(Group);
                break;
        }
    }

    private void MarkAffordable()
    {
        // A price equal to the gold held counts as affordable.
        RedPointCastle.Active = ViewModel.CastlePrice <= ViewModel.GameData.Gold;
        RedPointArcher.Active = ViewModel.ArcherPrice <= ViewModel.GameData.Gold;
    }

    /// <summary>
    /// Runs with the wave number, so a button appears as soon as the campaign passes its threshold.
    /// The shop button has no threshold and is left alone.
    /// </summary>
    private void ShowFeatures(int wave)
    {
        SkillBtn.Active = IsOpen(TalentFeature);
        TreasureBtn.Active = IsOpen(TreasureFeature);
        WorkerBtn.Active = IsOpen(WorkerFeature);

        // The comparison is strict: a row with TaskType 5 opens its feature at wave 6. Each id
        // must have a row, as a missing one would throw.
        bool IsOpen(int feature) => CfgOpenFuncRepository.GetById(feature)!.TaskType < wave;
    }
}

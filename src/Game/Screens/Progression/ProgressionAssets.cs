/*
 * Pairs each view type with the template method that builds its widgets. The Build methods are
 * handed over and not called here, so registering creates no screen. Several return a plain
 * Widget, so the types alone may not reveal a view paired with another's template.
 */
namespace Game.UI;

/// <summary>The addresses of the screens on which the player earns and spends between waves.</summary>
internal static class ProgressionAssets
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<ShopView>(ShopTemplate.Build);
        catalog.AddView<MainSkillListView>(MainSkillListTemplate.Build);
        catalog.AddView<TreasuresView>(TreasuresTemplate.Build);
        catalog.AddView<WorkerView>(WorkerTemplate.Build);
        catalog.AddView<TaskView>(TaskTemplate.Build);
        catalog.AddView<EveryDaySignView>(EveryDaySignTemplate.Build);
        catalog.AddView<PhysicalPowerView>(PhysicalPowerTemplate.Build);
        catalog.AddView<ConfigView>(ConfigTemplate.Build);
        catalog.AddView<PrivateInfoView>(PrivateInfoTemplate.Build);
        catalog.AddView<GuideView>(GuideTemplate.Build);
    }
}

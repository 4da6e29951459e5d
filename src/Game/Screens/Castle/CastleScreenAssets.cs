namespace Game.UI;

/// <summary>The addresses of the root window and of the castle and hero screens.</summary>
internal static class CastleScreenAssets
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<MainWindow>(MainWindow.Build);
        catalog.AddView<CastleStateView>(CastleStateTemplate.Build);
        catalog.AddView<UpgradeView>(UpgradeTemplate.Build);
        IconFlight.Register(catalog);
        catalog.AddView<SlotView>(SlotTemplate.Build);
        catalog.AddView<UnitListView>(UnitListTemplate.Build);
        catalog.Add(SkillIcons.Address, SkillIcons.Sheet);
    }
}

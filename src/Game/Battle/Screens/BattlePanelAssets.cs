namespace Game;

/// <summary>The addresses of the panels that pause a battle.</summary>
internal static class BattlePanelAssets
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<BattleConfigView>(BattleConfigTemplate.Build);
        catalog.AddView<BattleSkillShopView>(BattleSkillShopTemplate.Build);
        catalog.AddView<MonsterDetailView>(MonsterDetailTemplate.Build);
    }
}

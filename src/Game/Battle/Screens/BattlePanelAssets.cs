/*
 * Registers six battle views with the asset catalog, each as a view type paired with its
 * template's Build method; the address is not repeated here, since each view class carries its own
 * in a Location attribute.
 */
namespace Game;

/// <summary>The addresses of the overlay, dialogs and panels of a battle.</summary>
internal static class BattlePanelAssets
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<WaveEffectView>(WaveEffectTemplate.Build);
        catalog.AddView<WaveEndView>(WaveEndTemplate.Build);
        catalog.AddView<WaveRespawnView>(WaveRespawnTemplate.Build);
        catalog.AddView<BattleConfigView>(BattleConfigTemplate.Build);
        catalog.AddView<BattleSkillShopView>(BattleSkillShopTemplate.Build);
        catalog.AddView<MonsterDetailView>(MonsterDetailTemplate.Build);
    }
}

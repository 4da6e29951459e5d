/*
 * Fills the catalog with a battle's assets in one call: the template classes add their own
 * addresses, and the views are added by type, each with the method that builds it.
 */
using Game.Effect;
using Game.Units;

namespace Game;

/// <summary>The addresses of all that a battle shows.</summary>
internal static class BattleAssets
{
    public static void Register(AssetCatalog catalog)
    {
        MonsterTemplates.Register(catalog);
        HeroTemplates.Register(catalog);
        ArcherTemplates.Register(catalog);
        ProjectileTemplates.Register(catalog);
        SummonTemplates.Register(catalog);
        SkillTemplates.Register(catalog);
        catalog.AddView<WaveEffectView>(WaveEffectTemplate.Build);
        catalog.AddView<WaveEndView>(WaveEndTemplate.Build);
        catalog.AddView<WaveRespawnView>(WaveRespawnTemplate.Build);
        catalog.AddView<BattleConfigView>(BattleConfigTemplate.Build);
        catalog.AddView<BattleSkillShopView>(BattleSkillShopTemplate.Build);
        // MonsterSpawner asks for this card by its type alone, with no address, when a wave brings
        // a new kind of monster.
        catalog.AddView<MonsterDetailView>(MonsterDetailTemplate.Build);
    }
}

using System.Reflection;
using Game;
using Game.Castle;
using Game.LocalCfg;
using Game.Locator;
using Game.Server;
using Game.UI;
using Game.Units;

namespace Tests.Content;

/// <summary>A load from an address with nothing behind it fails in silence, so each is tried here.</summary>
internal static class TemplateRules
{
    private static AssetLoader Assets => Stage.Current.Assets;

    public static void NamedByTables(Findings findings)
    {
        Require(MonsterCfgRepository.GetAll().Values.Select(monster => monster.Name), MonsterTemplates.Address, DisplayModels.Monster);
        Require(UnitsCfgRepository.GetAll().Values.Select(hero => hero.Name), HeroTemplates.Address, DisplayModels.Hero);
        Require(CastleSpritesCfgRepository.GetAll().Values.Select(level => level.Name), CastleTemplates.Address);

        void Require<T>(IEnumerable<T> names, params Func<T, string>[] addresses) =>
            findings.RequireAll("Templates", addresses.SelectMany(names.Select), Assets.Catalog.Addresses);
    }

    /// <summary>Every registered asset loads, every template builds, and each view is at the address that it declares.</summary>
    public static void Registered(Findings findings)
    {
        // Components resolve these as they are made.
        Stage.Current.Services.Register<ILocator>(new AssetLocator());
        Stage.Current.Services.Register(new GameDataService());
        Stage.Current.Services.Register(new CastleStateService());

        Dictionary<string, Node> built = [];
        foreach (string address in Assets.Catalog.Addresses)
        {
            Assets.Load(address, null, load => findings.Attempt(address, () =>
            {
                findings.Require(load.Asset is not null, $"{address}: does not load");
                if (load.Asset is Template template)
                {
                    built[address] = template.Build();
                }
            }));
        }

        Stage.Current.Step(0);
        foreach (var type in typeof(GameApp).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<LocationAttribute>() is { Path: var address })
            {
                findings.Require(type.IsInstanceOfType(built.GetValueOrDefault(address)?.Get<UIView>()), $"{type.Name}: is not at {address}");
            }
        }
    }
}

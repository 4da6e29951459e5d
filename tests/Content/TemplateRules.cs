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

    /// <summary>
    /// A template fills its components' public fields, and one that it leaves empty throws only when its view binds.
    /// Cells are handed to their lists as bare functions, so every parameterless builder in the game's code is
    /// checked as well as every registered template.
    /// </summary>
    public static void Filled(Findings findings)
    {
        foreach (string address in Assets.Catalog.Addresses)
        {
            Assets.Load(address, null, load => findings.Attempt(address, () =>
            {
                if (load.Asset is Template template)
                {
                    RequireFilled(findings, address, template.Build);
                }
            }));
        }

        Stage.Current.Step(0);
        const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in typeof(GameApp).Assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)))
        {
            if (method.GetParameters().Length == 0 && typeof(Node).IsAssignableFrom(method.ReturnType))
            {
                string name = $"{method.DeclaringType!.Name}.{method.Name}";
                findings.Attempt(name, () => RequireFilled(findings, name, () => (Node)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!));
            }
        }

        Stage.Current.Step(0);
    }

    /// <summary>
    /// A component may fill a field itself when it is created, so a tree that shows an empty field is built once
    /// more, with every object awake, and put into the scene; what is still empty after creation is a gap.
    /// </summary>
    private static void RequireFilled(Findings findings, string name, Func<Node> build)
    {
        if (EmptyFields(Node.Build(build)).Count == 0)
        {
            return;
        }

        var awake = Node.Build(build);
        awake.GetAll<Node>().ForEach(node => node.Active = true);
        Scene.Add(awake);
        EmptyFields(awake).ForEach(field => findings.Add($"{name}: {field} is not filled"));
        awake.Destroy();
    }

    private static List<string> EmptyFields(Node root)
    {
        var nullability = new NullabilityInfoContext();
        List<string> empty = [];
        foreach (object part in root.GetAll<object>())
        {
            foreach (var field in part.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!field.FieldType.IsValueType && field.GetValue(part) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                {
                    empty.Add($"{PathOf(part as Node ?? ((Component)part).Owner)} {field.DeclaringType!.Name}.{field.Name}");
                }
            }
        }

        return empty;
    }

    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}

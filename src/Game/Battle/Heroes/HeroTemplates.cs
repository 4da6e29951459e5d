namespace Game.Units;

/// <summary>The heroes' models, each named after its kind.</summary>
public static class HeroTemplates
{
    public static string Address(string name) => $"Assets/GameAsset/Unit/Hero/Model/{name}.prefab";

    internal static void Register(AssetCatalog catalog)
    {
        Add<Archer>();
        Add<Hunter>();
        Add<Elf>();
        Add<FireMage>();
        Add<IceMage>();
        Add<LightningMageHero>();
        Add<Orge>();
        Add<KnightHero>();
        Add<Niu>();
        catalog.AddTemplate(Address(nameof(WhiteMageHero)), WhiteMage);

        void Add<T>()
            where T : Hero, new() => catalog.AddTemplate(Address(typeof(T).Name), () => Build(new T()));
    }

    private static Node WhiteMage()
    {
        var glow = UnitParts.Effect("glow").Hidden();
        glow.Depth = FieldDepth.Air - FieldDepth.Unit;
        return Build(new WhiteMageHero { CoolDownSka = glow }).With(glow);
    }

    private static Node Build(Hero hero)
    {
        string name = hero.GetType().Name;
        var figure = Art.Figure($"heroes/{name}");
        return new Node(name)
        {
            Depth = FieldDepth.Unit,
            Children = [new Skeleton(figure), UnitParts.WeaponPoint(figure), UnitParts.Bar(52)],
            Components = [hero],
        };
    }
}

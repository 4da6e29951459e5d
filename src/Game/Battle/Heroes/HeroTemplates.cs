namespace Game.Units;

/// <summary>The heroes' models, each named after its kind.</summary>
public static class HeroTemplates
{
    /// <summary>
    /// The field shows the heroes smaller than their drawings, so that a hero in the widest moment of his clips
    /// stays inside his slot, between the pillars of every castle's bay.
    /// </summary>
    public const float Zoom = 0.78f;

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
        glow.Scale = new(Zoom);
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
            Children = [new Skeleton(figure) { Scale = new(Zoom) }, UnitParts.WeaponPoint(figure, Zoom), UnitParts.Bar(52)],
            Components = [hero],
        };
    }
}

/*
 * Builds the node trees of the aiming circle and the four skill effects. Register files each
 * builder in the catalog under the path that Address makes from its name constant, so a lookup has
 * to start from the same constant. Where a component drives particular nodes, as with the circle,
 * the meteors and the lightning strike, the builder hands it the very nodes that it puts in the
 * tree.
 */
using Game.Units;

namespace Game.Effect;

/// <summary>The skills' effects, each drawn about the middle of the road, and the circle that aims them.</summary>
public static class SkillTemplates
{
    public const string Circle = nameof(SkillMagicCircle);
    public const string Fire = nameof(Fire);
    public const string Ice = nameof(Ice);
    public const string Lightning = nameof(Lightning);
    public const string EarthQuake = nameof(EarthQuake);

    private const float FirstImpactX = -2.2f;

    public static string Address(string name) => $"Assets/GameAsset/Unit/Skill/Model/{name}.prefab";

    internal static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Address(Circle), BuildCircle);
        catalog.AddTemplate(Address(Fire), BuildMeteors);
        catalog.AddTemplate(Address(Ice), BuildFrost);
        catalog.AddTemplate(Address(Lightning), BuildLightning);
        catalog.AddTemplate(Address(EarthQuake), BuildEarthQuake);
    }

    private static Widget BuildCircle()
    {
        // One instance is both the drawn child and the component's Circle, so a drag moves what
        // the player sees. The veil around it takes the pointer, so the drag need not begin on the
        // circle.
        var circle = new Skeleton(Art.Figure("effects/aim"), AnimName.Idle) { Name = "Circle" };
        var hint = Kit.Surface(Skin.Panel, 480, 68, Kit.Line(Kit.Icon("hand", 44), Kit.Text("AimHint", 30, Palette.White, "按住左右拖动，松开施放")));
        return new Solid(Circle)
        {
            Fill = Insets.None,
            Color = Palette.Veil.Faded(0.3f),
            TakesPointer = true,
            Children = [circle, hint.At(110, 90)],
            Components = [new SkillMagicCircle { Circle = circle }],
        };
    }

    private static Node BuildMeteors()
    {
        // Five impacts one unit apart, at x = -2.2, -1.2, -0.2, 0.8 and 1.8. FireSkill gets the
        // same array that forms the children. The sparks are held back by FallSeconds, to match
        // the meteor's fall.
        Node[] impacts = [.. Enumerable.Range(0, 5).Select(i => new Node("Impact")
        {
            Position = new(FirstImpactX + i, BattleScene.RoadY),
            Active = false,
            Children = [UnitParts.Effect("meteor"), Burst("spark", 16, Color.Hex(0xFFC93C), FireSkill.FallSeconds, 0.6f)],
        })];
        return new Node(Fire) { Depth = FieldDepth.Air, Children = impacts, Components = [new FireSkill { Fire = impacts }] };
    }

    private static Node BuildFrost() => new(Ice)
    {
        Children = [UnitParts.Effect("frost"), Burst("shard", 20, Color.Hex(0xC8F4FF), IceSkill.RiseSeconds, 0.65f)],
        Components = [new IceSkill()],
    };

    private static Node BuildLightning()
    {
        var strike = Node.Build(BuildStrike).Hidden();
        return new Node(Lightning) { Children = [strike], Components = [new LightningSkill { Particle = strike }] };
    }

    private static Node BuildStrike()
    {
        // Made before the bolt, because its Destroy is passed in as the callback for the end of
        // the bolt's clip.
        var remover = new DestroySkillEffect();
        var bolt = UnitParts.Effect("lightning", remover.Destroy);
        bolt.Add(remover);
        return new Node("Strike") { Children = [bolt, Burst("spark", 6, Palette.Yellow, 0, 0.33f)] };
    }

    /// <summary>
    /// The cracks stand at x = -1.6, 0.5, 2.6 and 4.7, and their dust starts 0, 0.05, 0.1 and 0.15
    /// s late, so it rises from left to right.
    /// </summary>
    private static Node BuildEarthQuake() => new(EarthQuake)
    {
        Children = [.. Enumerable.Range(0, 4).Select(i => new Node("Crack")
        {
            Position = new(-1.6f + 2.1f * i, BattleScene.RoadY),
            Children = [new Skeleton(Art.Figure("effects/quake")).Hidden(), UnitParts.Dust(10, 0.05f * i)],
        })],
    };

    private static Particles Burst(string picture, int count, Color color, float delay, float life) =>
        new(Art.Sprite($"effects/{picture}"), count) { Color = color, Delay = delay, Life = life, Velocity = 440, Spread = 150, Gravity = 800, Depth = -0.1f };
}

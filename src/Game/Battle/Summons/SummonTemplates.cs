using Game.Global;

namespace Game.Units;

/// <summary>The knight, who arrives in a puff of dust. Each has a pace of his own, so that a troop spreads out.</summary>
public static class SummonTemplates
{
    public const string Knight = "gougouxia";

    public static string Address(string name) => $"Assets/GameAsset/Unit/Hero/Summon/{name}.prefab";

    internal static void Register(AssetCatalog catalog) => catalog.AddTemplate(Address(Knight), () => new Node(Knight)
    {
        Depth = FieldDepth.Unit,
        Children = [new Skeleton(Art.Figure($"heroes/{Knight}"), AnimName.Idle), UnitParts.Bar(40), UnitParts.Dust(7)],
        Components = [new Collider { Size = new(0.56f, 0.3f), Senses = Layer.Monster }, new KnightSummon { MoveSpeed = Dice.Range(1.4f, 2.4f) }],
    });
}

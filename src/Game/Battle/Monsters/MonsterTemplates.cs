using Game.Global;

namespace Game.Units;

/// <summary>One template for each kind of monster, sized by its drawing.</summary>
public static class MonsterTemplates
{
    /// <summary>The hit box reaches this far under the feet, at which shots are aimed.</summary>
    private const float Sole = 0.05f;

    public static string Address(string name) => $"Assets/GameAsset/Unit/Monster/Model/{name}.prefab";

    internal static void Register(AssetCatalog catalog)
    {
        foreach (var kind in typeof(Monster).Assembly.GetTypes().Where(type => type.BaseType == typeof(Monster)))
        {
            catalog.AddTemplate(Address(Create(kind).Name), () => Build(Create(kind)));
        }
    }

    private static Monster Create(Type kind) => (Monster)Activator.CreateInstance(kind)!;

    private static Node Build(Monster monster)
    {
        var figure = Art.Figure($"monsters/{monster.Name}");
        var size = figure.Body / Camera.PixelsPerUnit + new Vector2(0, Sole);
        return new Node(monster.Name)
        {
            Depth = FieldDepth.Unit,
            Children = [new Skeleton(figure), UnitParts.Bar(monster.IsBoss ? 96 : 44, inFront: monster.IsBoss)],
            Components = [new Collider { Size = size, Offset = new(0, size.Y / 2 - Sole), Layer = Layer.Monster }, monster],
        };
    }
}

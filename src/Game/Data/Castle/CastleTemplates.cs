/*
 * Registers a factory for each castle name under the address that CastleManager loads by. Build
 * makes the node with its drawing and the CastleModel that switches the drawing's parts.
 */
using Game.LocalCfg;

namespace Game.Castle;

/// <summary>The templates of the seven castles, each drawn from the field's bottom left corner.</summary>
public static class CastleTemplates
{
    public static string Address(CastleName name) => $"Assets/GameAsset/Castle/{name}.prefab";

    public static void Register(AssetCatalog catalog)
    {
        foreach (var name in Enum.GetValues<CastleName>())
        {
            catalog.AddTemplate(Address(name), () => Build(name));
        }
    }

    private static Node Build(CastleName name)
    {
        var parts = new Skeleton(Art.Figure($"castles/{name}"), "Idle");
        // The same skeleton is both child and Parts, so switching a part changes what is drawn.
        return new Node($"{name}")
        {
            Position = new(-6.4f, -3.6f),
            Depth = 5,
            Children = [parts],
            Components = [new CastleModel { Name = name, Parts = parts }],
        };
    }
}

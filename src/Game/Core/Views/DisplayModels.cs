namespace Game.UI;

/// <summary>The animated figures that screens show. Each stands with its feet on its parent's centre.</summary>
public static class DisplayModels
{
    private const float LargestZoom = 3.2f;

    /// <summary>The room that the new-monster card has for its monster.</summary>
    private static readonly Vector2 MonsterRoom = new(320, 276);

    public static string Hero(string name) => $"Assets/GameAsset/Unit/UI/Hero/{name}.prefab";

    public static string Monster(string name) => $"Assets/GameAsset/Unit/UI/Monster/{name}.prefab";

    internal static void Register(AssetCatalog catalog)
    {
        foreach (string art in Art.List("heroes"))
        {
            catalog.AddTemplate(Hero(Path.GetFileName(art)), () => new Skeleton(Art.Figure(art), "Idle"));
        }

        foreach (string art in Art.List("monsters"))
        {
            catalog.AddTemplate(Monster(Path.GetFileName(art)), () => Fitted(Art.Figure(art)));
        }
    }

    private static Skeleton Fitted(Figure figure)
    {
        var fit = MonsterRoom / figure.Extent.Size;
        float zoom = Math.Min(Math.Min(fit.X, fit.Y), LargestZoom);
        return new(figure, "Run_L") { Scale = new(zoom), Position = new(-figure.Extent.Center.X * zoom / 2, 0) };
    }
}

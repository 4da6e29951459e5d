namespace Game.Units;

/// <summary>What archers and heroes shoot. Each must outrun every monster, also one that is being knocked back.</summary>
public static class ProjectileTemplates
{
    public const string Arrow = "Archer";
    public const string Stone = "OrgeStone";
    public const string Fire = "Mage/Fire/Prefab/Fire";
    public const string Ice = "Mage/Ice/Prefab/Ice";
    public const string Lightning = "Mage/Lightning/Prefab/Lightning";

    public static string Address(string name) => $"Assets/GameAsset/Unit/Attack/{name}.prefab";

    internal static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Address(Arrow), () => Build("arrow", 0.85f, new() { Speed = 8, IsParabola = true }));
        catalog.AddTemplate(Address(Stone), () => Build("stone", 0.5f, new() { Speed = 6.5f, IsParabola = true }));
        catalog.AddTemplate(Address(Fire), () => Build("fire", 0.7f, new() { Speed = 8, ImmediateDestroy = true }));
        catalog.AddTemplate(Address(Ice), () => Build("ice", 0.7f, new() { Speed = 9, ImmediateDestroy = true }));
        catalog.AddTemplate(Address(Lightning), () => Build("lightning", 0.7f, new() { Speed = 12, ImmediateDestroy = true }));
    }

    /// <param name="tip">How far along the picture lies the point that hits.</param>
    private static Node Build(string picture, float tip, Parabola flight) => new(picture)
    {
        Children = [new Image(Art.Sprite($"projectiles/{picture}")) { Pivot = new(tip, 0.5f) }],
        Components = [flight],
    };
}

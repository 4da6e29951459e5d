namespace Game.Ad;

/// <summary>What lies over the game, and keeps the pointer from it, while a video loads and plays.</summary>
public static class AdMask
{
    public const string Address = "Assets/GameAsset/UI/AdMask.prefab";

    public static Node Build() => new Canvas("AdMask")
    {
        Order = CanvasOrder.AdMask,
        Children = [new Solid("AdVeil") { Fill = Insets.None, Color = Palette.Veil, TakesPointer = true }],
    };
}

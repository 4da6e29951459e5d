namespace Engine;

/// <summary>A root that covers the screen. Only widgets under a canvas or a plain node are seen.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name)
        : base(name) => Size = Camera.ScreenSize;

    /// <summary>Higher is in front.</summary>
    public int Order { get; init; }

    /// <summary>It paints the whole screen, so nothing behind it needs drawing.</summary>
    public bool IsOpaque { get; init; }

    private protected override Vector2 Origin => Camera.ScreenSize / 2;
}

namespace Game.UI;

/// <summary>The speech bubble of a step, with the mascot who speaks looking over its top.</summary>
public sealed class GuideToolTip : Component
{
    public const int LineLength = 12;

    /// <summary>How far the speaker stands above the bubble.</summary>
    public const float Headroom = 104;

    private const float Margin = 40;

    /// <summary>Room for the tail, between the corners of the bubble and of the target.</summary>
    private static readonly Insets Gap = new(-20);

    private static readonly Bounds Room = new Insets(12, 12 + Headroom, 12, 12).Shrink(new(Vector2.Zero, Camera.ScreenSize));

    public Label Tip = null!;
    public Row Horizontal = null!;
    public Widget Continue = null!, Tail = null!, Speaker = null!;

    /// <summary>What the bubble and its speaker cover of the screen.</summary>
    public Bounds Extent => new Insets(0, -Headroom, 0, 0).Shrink(Horizontal.ScreenBounds);

    /// <param name="text">Broken into lines by count alone.</param>
    /// <param name="cont">A click anywhere goes on.</param>
    public void SetTip(string text, bool cont)
    {
        Continue.Active = cont;
        Tip.Text = string.Join('\n', text.Chunk(LineLength).Select(line => new string(line)));
        Horizontal.Padding = new(Margin, Margin, Margin, cont ? 2 * Margin : Margin);
    }

    /// <summary>Stands off a corner of the target, the upper right one if there is room; when not pointing, on the target itself.</summary>
    public void PlaceBeside(in Bounds target, bool pointing)
    {
        var (clear, size) = (Gap.Shrink(target), Horizontal.Size);
        var side = new Vector2(clear.Max.X + size.X > Room.Max.X ? -1 : 1, clear.Max.Y + size.Y > Room.Max.Y ? -1 : 1);
        var wanted = pointing ? clear.Center + side * (clear.Size + size) / 2 : clear.Center;
        Horizontal.WorldPosition = Vector2.Clamp(wanted, Room.Min + size / 2, Room.Max - size / 2);

        Tail.Active = pointing;
        (Tail.Anchor, Tail.Scale) = (Anchors.Center - side / 2, side);

        // He keeps to the far end, and faces the target.
        float end = pointing ? side.X : -1;
        (Speaker.Position, Speaker.Scale) = (new(end * (size.X / 2 - 2 * Margin), size.Y / 2), new(-end, 1));
    }
}

namespace Game.UI;

/// <summary>The speech bubble of a step, with the mascot who speaks looking over its top.</summary>
public sealed class GuideToolTip : Component
{
    public const int LineLength = 12;

    /// <summary>How far the speaker stands above the bubble.</summary>
    public const float Headroom = 104;

    /// <summary>Between the bubble and the target, which the tail bridges.</summary>
    public const float Gap = 20;

    private const float Margin = 40;

    public Label Tip = null!;
    public Row Horizontal = null!;
    public Widget Continue = null!, Tail = null!, Speaker = null!;

    private Vector2 size;

    /// <param name="text">Broken into lines by count alone.</param>
    /// <param name="cont">A click anywhere goes on.</param>
    public void SetTip(string text, bool cont)
    {
        Continue.Active = cont;
        Tip.Text = string.Join('\n', text.Chunk(LineLength).Select(line => new string(line)));
        Horizontal.Padding = new(Margin, Margin, Margin, cont ? 2 * Margin : Margin);
    }

    /// <summary>Takes the bubble's size as the text makes it now, for the spots to try and the one to take.</summary>
    public Vector2 Measure() => size = Horizontal.Size;

    public void Place(in Spot spot)
    {
        Horizontal.WorldPosition = spot.Center;
        Tail.Active = spot.Side != Vector2.Zero;
        (Tail.Anchor, Tail.Scale) = (Anchors.Center - spot.Side / 2, Tail.Active ? spot.Side : Vector2.One);
        (Speaker.Position, Speaker.Scale) = (Feet(spot.End), new(spot.Face, 1));
    }

    /// <summary>What the bubble, its tail and its speaker would cover at a spot, at the measured size; the tail's is empty where it has none.</summary>
    public (Bounds Bubble, Bounds Tail, Bounds Speaker) Footprint(in Spot spot)
    {
        var bubble = Bounds.Around(spot.Center, size);
        var tail = default(Bounds);
        if (spot.Side != Vector2.Zero)
        {
            var corner = spot.Center - spot.Side * size / 2;
            var (near, far) = (corner - spot.Side * Tail.Pivot * Tail.Size, corner + spot.Side * (Vector2.One - Tail.Pivot) * Tail.Size);
            tail = new(Vector2.Min(near, far), Vector2.Max(near, far));
        }

        var figure = (Skeleton)Speaker.Children[0];
        var pose = Matrix3x2.CreateScale(figure.Scale) * Matrix3x2.CreateTranslation(figure.Position)
            * Matrix3x2.CreateScale(spot.Face, 1) * Matrix3x2.CreateTranslation(spot.Center + Feet(spot.End));
        return (bubble, tail, figure.Figure.Extent.Transform(pose));
    }

    /// <summary>A spot at which the speaker stands at one end and looks at a point, or to the right when there is none.</summary>
    public Spot SpotAt(Vector2 center, Vector2 side, float end, Vector2? lookAt) =>
        new(center, side, end, lookAt is { } point && point.X < center.X + Feet(end).X ? -1 : 1);

    /// <summary>Where the speaker stands on the bubble's top edge, at one end (-1 the left, 1 the right), from its centre.</summary>
    private Vector2 Feet(float end) => new(end * (size.X / 2 - 2 * Margin), size.Y / 2);

    /// <summary>
    /// Where the bubble stands. <see cref="Side"/> is the side of the target on which it stands, with its tail at the
    /// corner that faces the target, or zero when it stands apart and has no tail. The speaker stands at one
    /// <see cref="End"/> of its top, and looks one way: <see cref="Face"/> 1 is to the right.
    /// </summary>
    public readonly record struct Spot(Vector2 Center, Vector2 Side, float End, float Face);
}

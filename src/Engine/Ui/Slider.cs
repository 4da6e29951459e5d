namespace Engine;

/// <summary>A gauge: its own picture is the track, and a second one fills it from the left.</summary>
public sealed class Slider(string name = "") : Image(name)
{
    public float MaxValue { get; set; } = 1;

    public float Value { get; set; }

    public required Sprite FillSprite { get; init; }

    public Color FillColor { get; set; } = Color.White;

    /// <summary>The room between the track's edge and the fill.</summary>
    public Insets Padding { get; init; }

    public float Fraction => MaxValue > 0 ? Math.Clamp(Value / MaxValue, 0, 1) : 0;

    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        base.Draw(painter, transform, alpha);
        var room = Padding.Shrink(LocalBounds);
        painter.Draw(FillSprite, room with { Max = new(float.Lerp(room.Min.X, room.Max.X, Fraction), room.Max.Y) }, transform, FillColor.Faded(alpha));
    }
}

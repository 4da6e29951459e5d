namespace Engine;

/// <summary>A widget drawn in a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>A rectangle of one colour.</summary>
public sealed class Solid(string name = "") : Graphic(name)
{
    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha) => painter.Fill(LocalBounds, transform, Color.Faded(alpha));
}

/// <summary>A picture, tinted by its colour, at its native size unless given another.</summary>
public class Image(string name = "") : Graphic(name)
{
    public Image(Sprite sprite)
        : this() => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, LocalBounds, transform, Color.Faded(alpha));
        }
    }

    protected override Vector2 Measure() => Sprite?.Size ?? Vector2.Zero;
}

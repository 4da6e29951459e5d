namespace Engine;

/// <summary>Points of a rectangle, as fractions of its size from the bottom left.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle measured in pixels, and the base of all that is drawn. Under a <see cref="Canvas"/> it is on the
/// screen. Directly under a plain node it stands in the world: its position is then in world units, and
/// everything inside it still in pixels.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    private Vector2 size;
    private Vector2? pivot;

    /// <summary>The point of the parent's rectangle from which <see cref="Node.Position"/> is measured.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of this rectangle that stands on its position; the same as the anchor unless set.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Anchor;
        set => pivot = value;
    }

    /// <summary>An axis left at 0 takes the size of the content.</summary>
    public Vector2 Size
    {
        get
        {
            if (Fill is { } margins && Parent is Widget parent)
            {
                return parent.Size - margins.Total;
            }

            if (size is { X: > 0, Y: > 0 })
            {
                return size;
            }

            var content = Measure();
            return new(size.X > 0 ? size.X : content.X, size.Y > 0 ? size.Y : content.Y);
        }
        set => size = value;
    }

    /// <summary>Stretches over the parent, less these margins, in place of an anchor and a size.</summary>
    public Insets? Fill { get; set; }

    /// <summary>Multiplies the opacity of everything inside.</summary>
    public float Alpha { get; set; } = 1;

    public bool ClipsChildren { get; init; }

    /// <summary>Catches the pointer, for its own handlers or an ancestor's, and hides what lies beneath from it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When false, everything inside still catches the pointer but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The rectangle about its pivot.</summary>
    public Bounds LocalBounds
    {
        get
        {
            var extent = Size;
            return new(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>Where it is on the screen, whether it is under a canvas or in the world.</summary>
    public Bounds ScreenBounds => LocalBounds.Transform(LocalToScreen);

    /// <summary>From its own coordinates to screen points.</summary>
    protected Matrix3x2 LocalToScreen => GetInParents<Canvas>() is null ? WorldMatrix * Camera.Matrix : WorldMatrix;

    /// <summary>The size that was set, with 0 for an axis that follows the content.</summary>
    private protected Vector2 RequestedSize => size;

    private protected override Vector2 Origin => Parent is Widget parent ? parent.PlaceOf(this) : Vector2.Zero;

    private protected override float UnitScale => Parent is null or Widget ? 1 : 1 / Camera.PixelsPerUnit;

    /// <summary>Whether a pointer at this point of its own space is caught.</summary>
    protected internal virtual bool Catches(Vector2 point) => LocalBounds.Contains(point);

    /// <summary>Draws this widget alone; its children follow.</summary>
    protected internal virtual void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
    }

    protected virtual Vector2 Measure() => Vector2.Zero;

    /// <summary>The area in which a child is anchored; layout groups give each child its own.</summary>
    private protected virtual Bounds AreaOf(Widget child) => LocalBounds;

    private Vector2 PlaceOf(Widget child)
    {
        var (area, point) = child.Fill is { } margins ? (margins.Shrink(LocalBounds), child.Pivot) : (AreaOf(child), child.Anchor);
        return area.Min + point * area.Size;
    }
}

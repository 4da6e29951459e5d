namespace Engine;

/// <summary>
/// A layout group that lines up its active children, and by default is as large as they are. A child's anchor
/// aligns it across the line; a child that fills is a background. Places are worked out when asked for, so
/// they are never stale.
/// </summary>
public abstract class Stack(string name, Vector2 axis) : Widget(name)
{
    public float Spacing { get; init; }

    public Insets Padding { get; set; }

    protected override Vector2 Measure()
    {
        var (along, across) = (-Spacing, 0f);
        foreach (var node in ChildList)
        {
            if (node is Widget { Active: true, Fill: null, Size: var size })
            {
                along += Vector2.Dot(size, axis) + Spacing;
                across = Math.Max(across, Vector2.Dot(size, Vector2.One - axis));
            }
        }

        return axis * Math.Max(along, 0) + (Vector2.One - axis) * across + Padding.Total;
    }

    private protected override Bounds AreaOf(Widget child)
    {
        float before = 0;
        foreach (var node in ChildList)
        {
            if (node == child)
            {
                break;
            }

            if (node is Widget { Active: true, Fill: null } earlier)
            {
                before += Vector2.Dot(earlier.Size, axis) + Spacing;
            }
        }

        var (room, size) = (Padding.Shrink(LocalBounds), child.Size);
        return axis.X > 0
            ? new(new(room.Min.X + before, room.Min.Y), new(room.Min.X + before + size.X, room.Max.Y))
            : new(new(room.Min.X, room.Max.Y - before - size.Y), new(room.Max.X, room.Max.Y - before));
    }
}

/// <summary>Left to right.</summary>
public sealed class Row(string name = "") : Stack(name, Vector2.UnitX);

/// <summary>Top to bottom.</summary>
public sealed class Column(string name = "") : Stack(name, Vector2.UnitY);

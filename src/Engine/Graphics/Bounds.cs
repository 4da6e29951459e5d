/*
 * Rectangles kept as two corners, and the insets that shrink them, as immutable values whose
 * operations return new ones. Nothing checks that Min lies below Max, which the tests and sizes
 * rely on.
 */
namespace Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only touch at an edge count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Intersect(in Bounds other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Boxes that lie apart give an empty size, not a negative one: 0 to 10 and 20 to 30 give
        // 20 to 20.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The box through two opposite corners after a transform that moves, scales or flips.</summary>
    public Bounds Transform(in Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        // A flip swaps the corners, so they are sorted again.
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}

/// <summary>Distances in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static readonly Insets None;

    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Bottom moves Min.Y and Top moves Max.Y, so y runs up here.
    /// </summary>
    public Bounds Shrink(in Bounds box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}

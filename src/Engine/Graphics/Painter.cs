using SkiaSharp;

namespace Engine;

/// <summary>Turns what widgets draw into quads. Transforms lead to device pixels; rectangles have y up.</summary>
public sealed class Painter
{
    private static readonly Drawing Blank = new WhiteSquare();

    private readonly DrawList list;

    internal Painter(DrawList list) => this.list = list;

    internal Atlas Atlas { get; set; } = null!;

    internal float Density { get; set; }

    internal Bounds? Clip { get; set; }

    public void Fill(in Bounds box, in Matrix3x2 transform, Color color)
    {
        var cell = Atlas.Get(Blank, 1);
        Quad(cell.Texture, Bounds.Around(cell.Uv.Center, cell.Uv.Size / 4), box, transform, color, snap: true);
    }

    public void Draw(Sprite sprite, in Bounds box, in Matrix3x2 transform, Color color)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
        {
            return;
        }

        if (sprite.Slice is { } slice)
        {
            DrawSliced(sprite, slice, box, transform, color);
            return;
        }

        var stretch = box.Size / sprite.Size;
        float zoom = MathF.Ceiling(Math.Max(stretch.X, stretch.Y) * 8 - 0.01f) / 8 * Magnification(transform);
        Draw(Atlas.Get(sprite, zoom), new Matrix3x2(stretch.X, 0, 0, -stretch.Y, box.Min.X, box.Max.Y) * transform, color, snap: true);
    }

    /// <summary>How much sharper to rasterise under a transform: in coarse steps, so that a tween reuses its pictures.</summary>
    internal float Magnification(in Matrix3x2 transform)
    {
        float scale = new Vector2(transform.M11, transform.M12).Length() / Density;
        return scale <= 1.25f ? 1 : Math.Min(MathF.Ceiling(scale * 2 - 0.01f) / 2, 4);
    }

    /// <summary>Draws a whole cell; <paramref name="transform"/> starts from the drawing's own units.</summary>
    internal void Draw(Cell cell, in Matrix3x2 transform, Color color, bool snap) =>
        Quad(cell.Texture, cell.Uv, new(new(cell.Area.Min.X, cell.Area.Max.Y), new(cell.Area.Max.X, cell.Area.Min.Y)), transform, color, snap);

    private void DrawSliced(Sprite sprite, Insets slice, in Bounds box, in Matrix3x2 transform, Color color)
    {
        // Borders shrink together when there is no room for them, as in a bar that is nearly empty.
        var fit = Vector2.Min(Vector2.One, box.Size / slice.Total);
        var inner = new Insets(slice.Left * fit.X, slice.Top * fit.Y, slice.Right * fit.X, slice.Bottom * fit.Y).Shrink(box);
        var cell = Atlas.Get(sprite, Magnification(transform));
        var texel = cell.Uv.Size / cell.Area.Size;
        ReadOnlySpan<Vector2> corners = [new(box.Min.X, box.Max.Y), new(inner.Min.X, inner.Max.Y), new(inner.Max.X, inner.Min.Y), new(box.Max.X, box.Min.Y)];
        ReadOnlySpan<Vector2> source = [Vector2.Zero, new(slice.Left, slice.Top), sprite.Size - new Vector2(slice.Right, slice.Bottom), sprite.Size];
        for (int row = 0; row < 3; row++)
        {
            // A slice with no top or bottom, such as a bar's, has rows of no height: those are passed over whole.
            if (corners[row].Y - corners[row + 1].Y <= 0.01f)
            {
                continue;
            }

            for (int column = 0; column < 3; column++)
            {
                if (corners[column + 1].X - corners[column].X > 0.01f)
                {
                    var part = new Bounds(new(corners[column].X, corners[row + 1].Y), new(corners[column + 1].X, corners[row].Y));
                    var uv = new Bounds(
                        cell.Uv.Min + new Vector2(source[column].X, source[row].Y) * texel,
                        cell.Uv.Min + new Vector2(source[column + 1].X, source[row + 1].Y) * texel);
                    Quad(cell.Texture, uv, part, transform, color, snap: true);
                }
            }
        }
    }

    // The top left of the texture area lands on (Min.X, Max.Y).
    private void Quad(nint texture, in Bounds uv, in Bounds box, in Matrix3x2 transform, Color color, bool snap)
    {
        if (color.A <= 0)
        {
            return;
        }

        var a = Vector2.Transform(new(box.Min.X, box.Max.Y), transform);
        var b = Vector2.Transform(box.Max, transform);
        var c = Vector2.Transform(new(box.Max.X, box.Min.Y), transform);
        var d = Vector2.Transform(box.Min, transform);
        if (snap && transform.M12 == 0)
        {
            (a, b, c, d) = (Snap(a), Snap(b), Snap(c), Snap(d));
        }

        var tint = new Vector4(color.R, color.G, color.B, 1) * Math.Min(color.A, 1);
        var quad = list.AddQuad(texture, Clip);
        quad[0] = new(a, tint, uv.Min);
        quad[1] = new(b, tint, new(uv.Max.X, uv.Min.Y));
        quad[2] = new(c, tint, uv.Max);
        quad[3] = new(d, tint, new(uv.Min.X, uv.Max.Y));
    }

    // Rounds a little off the half, so that two edges a whole number of pixels apart always round alike.
    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));

    private sealed class WhiteSquare : Drawing
    {
        internal override SKRect Extent => SKRect.Create(16, 16);

        internal override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}

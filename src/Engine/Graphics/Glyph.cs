using SkiaSharp;

namespace Engine;

/// <summary>
/// One character, with its pen position on the baseline as its origin. Its face is the font's own pixels, square,
/// which a label draws at a whole number of screen pixels each, so that they stay sharp: joined up with a round pen
/// instead, small characters blur, and in "喝" the gaps that tell it from "吗" fill in. Its outline is the same
/// pixels joined up with a broad round pen, which a soft rim suits.
/// </summary>
internal sealed class Glyph
{
    /// <summary>Glyphs are read this much larger than they are used, so that nothing is rounded to a grid.</summary>
    public const float Oversize = 10;

    private const float OutlineWidth = 3.1f;

    public Glyph(SKFont font, char character)
    {
        ushort id = font.GetGlyph(character);
        Exists = id != 0;
        Advance = font.MeasureText([id]) / Oversize;
        var squares = font.GetGlyphPath(id);
        if (squares is { IsEmpty: false })
        {
            // Read by whichever thread first paints it, so that a screen full of new text is quick to lay out.
            var pixels = new Lazy<HashSet<(int X, int Y)>>(() => Mended(character, ReadPixels(squares)));
            var strokes = new Lazy<SKPoint[]>(() => Trace(pixels.Value));
            var area = SKRectI.Round(SKMatrix.CreateScale(1 / Oversize, 1 / Oversize).MapRect(squares.Bounds));
            (Face, Outline) = (new Squares(pixels, area), new Strokes(strokes, SKRect.Inflate(area, -0.5f, -0.5f), OutlineWidth));
        }
    }

    public bool Exists { get; }

    public float Advance { get; }

    public Drawing? Face { get; }

    /// <summary>The same strokes with a broad pen, to draw beneath the face.</summary>
    public Drawing? Outline { get; }

    private static HashSet<(int X, int Y)> ReadPixels(SKPath squares)
    {
        var box = squares.Bounds;
        HashSet<(int X, int Y)> pixels = [];
        for (int y = (int)MathF.Round(box.Top / Oversize); y * Oversize < box.Bottom; y++)
        {
            for (int x = (int)MathF.Round(box.Left / Oversize); x * Oversize < box.Right; x++)
            {
                if (squares.Contains((x + 0.5f) * Oversize, (y + 0.5f) * Oversize))
                {
                    pixels.Add((x, y));
                }
            }
        }

        return pixels;
    }

    private static HashSet<(int X, int Y)> Mended(char character, HashSet<(int X, int Y)> pixels) => character switch
    {
        '0' => WithoutSlash(pixels),
        '4' => OpenFour(pixels),
        _ => pixels,
    };

    /// <summary>With its slash joined up, a zero would pass for an eight.</summary>
    private static HashSet<(int X, int Y)> WithoutSlash(HashSet<(int X, int Y)> pixels)
    {
        var (left, right, top, bottom) = (pixels.Min(p => p.X), pixels.Max(p => p.X), pixels.Min(p => p.Y), pixels.Max(p => p.Y));
        pixels.RemoveWhere(p => p.X > left && p.X < right && p.Y > top && p.Y < bottom);
        return pixels;
    }

    /// <summary>
    /// The font's four is shut at the top and has its bar one row above its foot, so that, joined up, it passes for an
    /// "A". This one is open at the top and its stem runs on two rows below the bar.
    /// </summary>
    private static HashSet<(int X, int Y)> OpenFour(HashSet<(int X, int Y)> pixels)
    {
        ReadOnlySpan<string> rows = [" # #", " # #", "#  #", "#  #", "####", "   #", "   #"];
        var (left, top) = (pixels.Min(p => p.X), pixels.Min(p => p.Y));
        pixels.Clear();
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows[y].Length; x++)
            {
                if (rows[y][x] == '#')
                {
                    pixels.Add((left + x, top + y));
                }
            }
        }

        return pixels;
    }

    /// <summary>Pairs of points: a line from each pixel's centre to each neighbour that it continues into.</summary>
    private static SKPoint[] Trace(HashSet<(int X, int Y)> pixels)
    {
        List<SKPoint> ends = [];
        ReadOnlySpan<(int X, int Y)> steps = [(0, 0), (1, 0), (0, 1), (1, 1), (-1, 1)];
        foreach (var (x, y) in pixels)
        {
            foreach (var (dx, dy) in steps)
            {
                // A diagonal is drawn only where no corner joins the two already, or to fill a solid block.
                bool cutsCorner = dx != 0 && dy != 0 && pixels.Contains((x + dx, y)) != pixels.Contains((x, y + dy));
                if (pixels.Contains((x + dx, y + dy)) && !cutsCorner)
                {
                    ends.AddRange(new SKPoint(x + 0.5f, y + 0.5f), new SKPoint(x + dx + 0.5f, y + dy + 0.5f));
                }
            }
        }

        return [.. ends];
    }

    /// <summary>The pixels themselves, one square of the drawing's units each.</summary>
    private sealed class Squares(Lazy<HashSet<(int X, int Y)>> pixels, SKRect area) : Drawing
    {
        internal override SKRect Extent => area;

        internal override void Paint(SKCanvas canvas)
        {
            using var builder = new SKPathBuilder();
            foreach (var (x, y) in pixels.Value)
            {
                builder.AddRect(SKRect.Create(x, y, 1, 1));
            }

            using var path = builder.Detach();
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(path, ink);
        }
    }

    private sealed class Strokes(Lazy<SKPoint[]> strokes, SKRect centres, float width) : Drawing
    {
        internal override SKRect Extent => SKRect.Inflate(centres, width / 2, width / 2);

        internal override void Paint(SKCanvas canvas)
        {
            var ends = strokes.Value;
            using var builder = new SKPathBuilder();
            for (int i = 0; i < ends.Length; i += 2)
            {
                builder.MoveTo(ends[i]);
                builder.LineTo(ends[i + 1]);
            }

            using var path = builder.Detach();
            using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            canvas.DrawPath(path, pen);
        }
    }
}

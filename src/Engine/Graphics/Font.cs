using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>A pixel font. Glyphs are measured in the font's own pixels, <see cref="Em"/> to a text's size.</summary>
public sealed class Font
{
    public const float Em = 10;

    private static readonly ConcurrentDictionary<string, Font> Loaded = new();

    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    private readonly SKFont font;

    private Font(SKFont font) => this.font = font;

    public static Font Load(string name) => Loaded.GetOrAdd(name, static key =>
        new(new SKFont(SKTypeface.FromFile(AssetFiles.PathOf(key)), Em * Glyph.Oversize) { Hinting = SKFontHinting.None }));

    public bool Has(char character) => this[character].Exists;

    internal Glyph this[char character] => glyphs.GetOrAdd(character, static (key, face) =>
    {
        lock (face)
        {
            return new Glyph(face, key);
        }
    }, font);
}

/// <summary>One character, with its pen position on the baseline as its origin.</summary>
internal sealed class Glyph
{
    /// <summary>Glyphs are read this much larger than they are used, so that nothing is rounded to a grid.</summary>
    public const float Oversize = 10;

    public Glyph(SKFont font, char character)
    {
        ushort id = font.GetGlyph(character);
        Exists = id != 0;
        Advance = font.MeasureText([id]) / Oversize;
        if (font.GetGlyphPath(id) is { IsEmpty: false } path)
        {
            path.Transform(SKMatrix.CreateScale(1 / Oversize, 1 / Oversize));
            (Face, Outline) = (new Shape(path, 0), new Shape(path, 1));
        }
    }

    public bool Exists { get; }

    public float Advance { get; }

    public Drawing? Face { get; }

    /// <summary>The face grown by one font pixel all round, to draw beneath it.</summary>
    public Drawing? Outline { get; }

    private sealed class Shape(SKPath path, float spread) : Drawing
    {
        internal override SKRect Extent { get; } = SKRect.Inflate(path.Bounds, spread, spread);

        internal override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 2 * spread };
            paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
        }
    }
}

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
        new(new SKFont(AssetFiles.Typeface(key), Em * Glyph.Oversize) { Hinting = SKFontHinting.None }));

    public bool Has(char character) => this[character].Exists;

    internal Glyph this[char character] => glyphs.GetOrAdd(character, static (key, face) =>
    {
        lock (face)
        {
            return new Glyph(face, key);
        }
    }, font);
}

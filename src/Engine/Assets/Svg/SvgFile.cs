/*
 * Holds a parsed SVG document and makes sprites of it, either whole or from a few sibling
 * elements. Load parses the file, and the constructor indexes its elements by id. ToSprite and Cut
 * give the sprite a callback that paints through a new SvgPainter, which comes back to Find for
 * each reference it meets. The static readers turn attributes into numbers for the painting,
 * geometry and style code as well.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Engine;

/// <summary>An SVG file with the data attributes that assets/art/README.md describes.</summary>
internal sealed class SvgFile(string name, XElement root)
{
    /// <summary>
    /// Keys are bare ids: Find cuts "url(#sky)" down to "sky" before it looks here. The root's own
    /// id is not among them, since Descendants leaves the root out.
    /// </summary>
    private readonly Dictionary<string, XElement> definitions = FindDefinitions(root);

    public string Name { get; } = name;

    public XElement Root { get; } = root;

    /// <summary>
    /// Needs exactly four numbers, and ignores the first two.
    /// </summary>
    public Vector2 Size => Read(Root, "viewBox") is [_, _, var width, var height]
        ? new(width, height)
        : throw new InvalidDataException($"{Name} has no viewBox.");

    public bool IsFigure => Root.Attribute("data-origin") is not null;

    public static SvgFile Load(string name)
    {
        using var file = AssetFiles.OpenRead($"art/{name}.svg");
        return new(Path.GetFileName(name), XElement.Load(file));
    }

    /// <summary>
    /// Null gives an empty array, and repeated separators add nothing: "0, 0 64 32" gives four
    /// numbers.
    /// </summary>
    public static float[] Numbers(string? text) => Array.ConvertAll(text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [], Number);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The fallback covers only a missing attribute; one that is present but is no number throws.
    /// </summary>
    public static float Number(XElement element, string attribute, float absent = 0) => element.Attribute(attribute) is { } found ? Number(found.Value) : absent;

    public static float[] Read(XElement element, string attribute) => Numbers(element.Attribute(attribute)?.Value);

    public static Vector2? ReadPoint(XElement element, string attribute) => Read(element, attribute) is [var x, var y] ? new(x, y) : null;

    public static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient";

    public Sprite ToSprite() => new(Name, Size, canvas => new SvgPainter(this, canvas).Paint([Root]), trim: false)
    {
        Slice = Read(Root, "data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : null,
    };

    /// <summary>A picture of some sibling elements alone, with all that they inherit from their ancestors.</summary>
    public Sprite Cut(List<XElement> siblings) => new(Name, Size, canvas => new SvgPainter(this, canvas).Paint(siblings), trim: true);

    /// <summary>The element that "#id" or "url(#id)" stands for.</summary>
    public XElement Find(string reference) =>
        definitions.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')')) ?? throw new InvalidDataException($"There is no {reference}.");

    private static Dictionary<string, XElement> FindDefinitions(XElement root)
    {
        Dictionary<string, XElement> found = [];
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id)
            {
                // When two elements share an id, the first in document order wins.
                found.TryAdd(id.Value, element);
            }
        }

        return found;
    }
}

/*
 * Holds a parsed SVG document and makes sprites whose pictures are given as SVG text. ToSprite
 * writes out the whole document. Cut builds a smaller one from a few siblings, copies of their
 * ancestors and the definitions. Both end in Write, which fixes the size, and neither changes
 * Root.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Engine;

/// <summary>An SVG file with the data attributes that assets/art/README.md describes.</summary>
internal sealed class SvgFile(string name, XElement root)
{
    public string Name { get; } = name;

    public XElement Root { get; } = root;

    public Vector2 Size => Read(Root, "viewBox") is [_, _, var width, var height]
        ? new(width, height)
        : throw new InvalidDataException($"{Name} has no viewBox.");

    public static SvgFile Load(string name) => new(Path.GetFileName(name), XElement.Load(AssetFiles.PathOf($"art/{name}.svg")));

    /// <summary>
    /// A missing attribute gives an empty array, so callers can test the count with a list pattern.
    /// </summary>
    public static float[] Read(XElement element, string attribute) => Array.ConvertAll(
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        text => float.Parse(text, CultureInfo.InvariantCulture));

    public static Vector2? ReadPoint(XElement element, string attribute) => Read(element, attribute) is [var x, var y] ? new(x, y) : null;

    public static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient";

    /// <summary>
    /// Write sets attributes on what it is given, so it gets a copy and Root stays as loaded.
    /// </summary>
    public Sprite ToSprite() => new(Name, Size, () => Write(new XElement(Root)), trim: false)
    {
        Slice = Read(Root, "data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : null,
    };

    /// <summary>A picture of some sibling elements alone, with all that they inherit from their ancestors.</summary>
    public Sprite Cut(List<XElement> siblings) => new(Name, Size, () =>
    {
        // The siblings must be at least one and share a parent. XElement clones nodes that already
        // have a parent, so the document keeps its own.
        var part = new XElement(siblings[0].Parent!.Name, siblings[0].Parent!.Attributes(), siblings);
        foreach (var ancestor in siblings[0].Parent!.Ancestors())
        {
            // Ancestors runs from the nearest outwards, so the last wrapper is the outermost
            // element, with its viewBox.
            part = new XElement(ancestor.Name, ancestor.Attributes(), part);
        }

        // Only outermost definitions are taken: a gradient inside defs comes along with it and
        // would otherwise appear twice.
        part.AddFirst(Root.Descendants().Where(element => IsDefinition(element) && !element.Ancestors().Any(IsDefinition)));
        return Write(part);
    }, trim: true);

    private string Write(XElement svg)
    {
        // Both sizes come from the viewBox and replace any already written, so one unit becomes
        // one pixel.
        svg.SetAttributeValue("width", Size.X);
        svg.SetAttributeValue("height", Size.Y);
        return svg.ToString(SaveOptions.DisableFormatting);
    }
}

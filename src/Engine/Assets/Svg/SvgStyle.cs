/*
 * Carries the inherited presentation attributes down the element tree. SvgPainter starts from a
 * new instance, whose initial values apply where no attribute is set, and calls Inside for each
 * element it enters. The result goes to the children and to PaintShape, which reads fill, stroke
 * and dashes from it.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Engine.SvgFile;

namespace Engine;

/// <summary>The attributes that an SVG element hands down to those inside it.</summary>
internal sealed class SvgStyle
{
    /// <summary>
    /// Held as text, because it may be "none", a color or a reference to a gradient; SvgPainter
    /// tells them apart when it draws.
    /// </summary>
    public string Fill { get; private set; } = "#000";

    public float FillOpacity { get; private set; } = 1;

    /// <summary>
    /// The default is the enum's zero value, Winding, which is SVG's nonzero rule. Cap and Join
    /// likewise start as Butt and Miter.
    /// </summary>
    public SKPathFillType FillRule { get; private set; }

    public string Stroke { get; private set; } = "none";

    public float StrokeOpacity { get; private set; } = 1;

    public float StrokeWidth { get; private set; } = 1;

    public SKStrokeCap Cap { get; private set; }

    public SKStrokeJoin Join { get; private set; }

    public float[] Dashes { get; private set; } = [];

    public float DashOffset { get; private set; }

    /// <summary>The style inside an element. An attribute that nothing reads is refused, since the picture would be wrong without it.</summary>
    public SvgStyle Inside(XElement element)
    {
        // The copy leaves the outer style untouched for the element's siblings. It shares the
        // Dashes array, which is harmless while that array is only replaced and never written
        // into.
        var style = (SvgStyle)MemberwiseClone();
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            string value = attribute.Value;
            switch (attribute.Name.LocalName)
            {
                case "fill":
                    style.Fill = value;
                    break;
                case "fill-opacity":
                    style.FillOpacity = Number(value);
                    break;
                case "fill-rule":
                    style.FillRule = value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
                    break;
                case "stroke":
                    style.Stroke = value;
                    break;
                case "stroke-opacity":
                    style.StrokeOpacity = Number(value);
                    break;
                case "stroke-width":
                    style.StrokeWidth = Number(value);
                    break;
                case "stroke-linecap":
                    // The SVG words match Skia's names but for their case, so "round" gives Round;
                    // an unknown word throws.
                    style.Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true);
                    break;
                case "stroke-linejoin":
                    style.Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true);
                    break;
                case "stroke-dasharray":
                    // An empty value gives no lengths, which the painter draws as a solid line.
                    style.Dashes = SvgFile.Numbers(value);
                    break;
                case "stroke-dashoffset":
                    style.DashOffset = Number(value);
                    break;
                // These belong to the element alone and are read by the painter, the geometry or
                // SvgFile. An attribute newly supported there must be added here too, or it is
                // refused. Only the local name is compared, so xlink:href passes as href.
                case "id" or "href" or "viewBox" or "transform" or "opacity" or "clip-path":
                case "d" or "x" or "y" or "width" or "height" or "cx" or "cy" or "r" or "rx" or "ry":
                    break;
                case var other when !attribute.IsNamespaceDeclaration && !other.StartsWith("data-", StringComparison.Ordinal):
                    throw new InvalidDataException($"The attribute {other} is not supported.");
            }
        }

        return style;
    }
}

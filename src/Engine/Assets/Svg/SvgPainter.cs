/*
 * Walks a tree of SVG elements and draws it on a Skia canvas. The public Paint first enters all
 * ancestors of the given elements, then PaintGroup, the private Paint and PaintShape call one
 * another down the tree. Position and clip live in the canvas, which the private Paint saves and
 * restores around each element, while style and opacity travel as arguments. Where things must
 * fade as one, PaintFaded records them with a second painter and draws the recording once.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Engine.SvgFile;

namespace Engine;

/// <summary>
/// Paints the small part of SVG that assets/art/README.md allows. A reader of the whole standard takes longer
/// to start than all the rest of the game.
/// </summary>
internal sealed class SvgPainter(SvgFile file, SKCanvas canvas)
{
    private static readonly XName Href = XName.Get("href", "http://www.w3.org/1999/xlink");

    /// <summary>Paints sibling elements as they stand in their document.</summary>
    public void Paint(List<XElement> siblings)
    {
        // The elements must be siblings and at least one, as the first speaks for all. Ancestors
        // that fade multiply: 0.5 inside 0.5 gives 0.25.
        float opacity = siblings[0].Ancestors().Aggregate(1f, (product, group) => product * Number(group, "opacity", 1));
        // Nothing here restores the canvas, so the ancestors' moves and clips stay on it after the
        // call.
        PaintGroup(siblings, EnterAll(siblings[0].Parent), opacity);
    }

    private static SKShader Gradient(XElement gradient, SKRect shape)
    {
        XElement[] stops = [.. gradient.Elements()];
        float[] offsets = Array.ConvertAll(stops, stop => Number(stop, "offset"));
        var colors = Array.ConvertAll(stops, stop => Faded(SKColor.Parse(stop.Attribute("stop-color")?.Value ?? "#000"), Number(stop, "stop-opacity", 1)));
        // Without userSpaceOnUse, coordinates are fractions of the shape's bounds: 0.5 in a shape
        // 100 wide with its left edge at 20 lands at 70.
        var space = gradient.Attribute("gradientUnits")?.Value == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        return gradient.Name.LocalName == "linearGradient"
            ? SKShader.CreateLinearGradient(new(Number(gradient, "x1"), Number(gradient, "y1")), new(Number(gradient, "x2", 1), Number(gradient, "y2")), colors, offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateRadialGradient(new(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f)), Number(gradient, "r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, space);
    }

    /// <summary>
    /// Replaces the color's own alpha instead of multiplying it. The opacity must be from 0 to 1;
    /// adding a half rounds to the nearest step, so 0.5 gives 128.
    /// </summary>
    private static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(opacity * 255 + 0.5f));

    /// <summary>
    /// The recursion enters the outermost ancestor first, so that moves add up from the outside in
    /// and inner styles override outer ones.
    /// </summary>
    private SvgStyle EnterAll(XElement? group) => group is null ? new() : Enter(group, EnterAll(group.Parent));

    /// <summary>Moves and clips the canvas for an element, until it is restored.</summary>
    private SvgStyle Enter(XElement element, SvgStyle outer)
    {
        // A picture records every move, even one that moves nothing, with a save and a restore around it.
        if (SvgGeometry.Placement(element) is { IsIdentity: false } placement)
        {
            canvas.Concat(placement);
        }

        // Clipping follows the move because the clip path is measured in the element's own space.
        if (element.Attribute("clip-path") is { } clip)
        {
            using var region = Region(file.Find(clip.Value));
            canvas.ClipPath(region, antialias: true);
        }

        return outer.Inside(element);
    }

    private void Paint(XElement element, SvgStyle outer, float opacity)
    {
        // Definitions draw nothing where they stand; they take effect only through a reference.
        if (IsDefinition(element))
        {
            return;
        }

        int depth = canvas.Save();
        var style = Enter(element, outer);
        // PaintGroup passes 1, but an element that refers to another passes its own opacity on, so
        // the two multiply and need only one layer.
        opacity *= Number(element, "opacity", 1);
        if (Used(element) is { } used)
        {
            // The target takes its style from the element that refers to it, not from its own
            // ancestors.
            Paint(used, style, opacity);
        }
        else if (element.Name.LocalName is "g" or "svg")
        {
            PaintGroup(element.Elements(), style, opacity);
        }
        else
        {
            PaintShape(element, style, opacity);
        }

        canvas.RestoreToCount(depth);
    }

    private void PaintGroup(IEnumerable<XElement> elements, SvgStyle style, float opacity)
    {
        if (opacity < 1)
        {
            // Children are recorded at full strength and faded once. At 0.5, two overlapping
            // shapes stay at 0.5 where they meet; faded singly, they would reach 0.75. Passing 1
            // ends the recursion.
            PaintFaded(opacity, layer => layer.PaintGroup(elements, style, 1));
            return;
        }

        foreach (var element in elements)
        {
            Paint(element, style, 1);
        }
    }

    /// <summary>Fades several things as one, through a layer no larger than they are.</summary>
    private void PaintFaded(float opacity, Action<SvgPainter> paint)
    {
        using var recorder = new SKPictureRecorder();
        // The recording uses the coordinates now in force and is played back under the same
        // matrix, so the new painter need not enter the ancestors again.
        paint(new(file, recorder.BeginRecording(canvas.LocalClipBounds, useRTree: true)));
        using var picture = recorder.EndRecording();
        using var veil = new SKPaint { Color = Faded(SKColors.White, opacity) };
        canvas.DrawPicture(picture, veil);
    }

    private void PaintShape(XElement shape, SvgStyle style, float opacity)
    {
        // A layer is slow, and needed only where a stroke would let its own fill show through.
        bool filled = style.Fill != "none", stroked = style.Stroke != "none" && style.StrokeWidth > 0;
        if (filled && stroked && opacity < 1)
        {
            PaintFaded(opacity, layer => layer.PaintShape(shape, style, 1));
            return;
        }

        using var path = SvgGeometry.Outline(shape);
        using var paint = new SKPaint { IsAntialias = true };
        if (filled)
        {
            path.FillType = style.FillRule;
            Draw(path, paint, style.Fill, opacity * style.FillOpacity);
        }

        if (stroked)
        {
            // Skia needs an even number of lengths, and SVG repeats an odd list. Doubling gives
            // both: 5 3 2 becomes 5 3 2 5 3 2, while an even list keeps its pattern.
            using var dashes = style.Dashes.Length > 0 ? SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], style.DashOffset) : null;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.PathEffect) = (true, style.StrokeWidth, style.Cap, style.Join, dashes);
            // The stroke must come after the fill: it lies on top, and the shared paint has just
            // been switched to stroking.
            Draw(path, paint, style.Stroke, opacity * style.StrokeOpacity);
        }
    }

    private void Draw(SKPath path, SKPaint paint, string ink, float opacity)
    {
        // A gradient fits the outline's bounds, without the stroke's width. Beside a shader only
        // the paint's alpha counts, hence the white. For a plain color the null shader clears any
        // gradient that the fill left in the shared paint.
        using var gradient = ink.StartsWith("url", StringComparison.Ordinal) ? Gradient(file.Find(ink), path.TightBounds) : null;
        (paint.Shader, paint.Color) = (gradient, Faded(gradient is null ? SKColor.Parse(ink) : SKColors.White, opacity));
        canvas.DrawPath(path, paint);
    }

    private XElement? Used(XElement element) => (element.Attribute(Href) ?? element.Attribute("href")) is { } link ? file.Find(link.Value) : null;

    /// <summary>All that a clip path, or an element of one, covers.</summary>
    private SKPath Region(XElement element)
    {
        // Aggregate has no seed and would throw on an empty sequence, which HasElements rules out.
        // A clip path with no children therefore reaches Outline, which refuses it.
        var region = Used(element) is { } used ? Region(used) : element.HasElements ? element.Elements().Select(Region).Aggregate(Union) : SvgGeometry.Outline(element);
        // Each level moves its result into its parent's space on the way out, so siblings are in
        // the same space when they are united.
        region.Transform(SvgGeometry.Placement(element));
        return region;

        static SKPath Union(SKPath first, SKPath second) => first.Op(second, SKPathOp.Union);
    }
}

/*
 * Turns a shape element into a Skia path, and a transform attribute into a matrix. SvgPainter
 * calls Outline for what it draws, and both methods for its clip regions. Anything outside the
 * supported shapes and transforms throws, so a drawing fails instead of coming out wrong.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Engine.SvgFile;

namespace Engine;

/// <summary>Reads SVG's shapes and transforms.</summary>
internal static class SvgGeometry
{
    public static SKPath Outline(XElement shape)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Attribute("d")?.Value ?? "") ?? throw new InvalidDataException("A path's data is broken.");
            case "circle":
                builder.AddCircle(Number(shape, "cx"), Number(shape, "cy"), Number(shape, "r"));
                break;
            case "ellipse":
                // An empty box at the centre grows by the radii: cx 10 and rx 4 span 6 to 14.
                builder.AddOval(SKRect.Inflate(SKRect.Create(Number(shape, "cx"), Number(shape, "cy"), 0, 0), Number(shape, "rx"), Number(shape, "ry")));
                break;
            case "rect":
                var box = SKRect.Create(Number(shape, "x"), Number(shape, "y"), Number(shape, "width"), Number(shape, "height"));
                float radius = Number(shape, "rx");
                // A missing ry takes rx as written, and then each is held to half its side: rx 8
                // in a box 10 wide and 40 high gives 5 and 8.
                builder.AddRoundRect(box, Math.Min(radius, box.Width / 2), Math.Min(Number(shape, "ry", radius), box.Height / 2));
                break;
            case var other:
                throw new InvalidDataException($"<{other}> is not supported.");
        }

        return builder.Detach();
    }

    /// <summary>From an element's own space to its parent's.</summary>
    public static SKMatrix Placement(XElement element)
    {
        var matrix = SKMatrix.Identity;
        // "translate(3 4) rotate(90)" splits into "translate", "3 4", "rotate", "90" and "", so
        // the odd places hold the arguments.
        string[] words = element.Attribute("transform")?.Value.Split(['(', ')'], StringSplitOptions.TrimEntries) ?? [];
        for (int i = 1; i < words.Length; i += 2)
        {
            // PreConcat makes the last transform listed act first on a point: "translate(10)
            // scale(2)" takes x = 3 to 16.
            matrix = matrix.PreConcat((words[i - 1], SvgFile.Numbers(words[i])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new InvalidDataException($"The transform {words[i - 1]}({words[i]}) is not supported."),
            });
        }

        return element.Name.LocalName == "use" ? matrix.PreConcat(SKMatrix.CreateTranslation(Number(element, "x"), Number(element, "y"))) : matrix;
    }
}

using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Rich text, as large as its letters unless given a size. Given a width, it wraps if asked to, and otherwise
/// steps down to a smaller size when it would not fit.
/// </summary>
public class Label(string name = "") : Graphic(name)
{
    /// <summary>Where the baseline lies, in font pixels from the top of a line, for capitals and Chinese to look centred.</summary>
    private const float Baseline = 8.5f;

    private const float SmallestSize = 20;

    private readonly TextLayout layout = new();
    private (string? Text, float WrapWidth) laidOut;

    /// <summary>How much larger the letters were last drawn than their size asks, to land on whole screen pixels.</summary>
    private float drawnScale = 1;

    public string Text { get; set; } = "";

    public float FontSize { get; init; } = 20;

    public bool Outlined { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Where the lines stand in the rectangle; one of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; init; } = Anchors.Center;

    /// <summary>The letters need more room than the rectangle has.</summary>
    public bool Overflows => Measure().X > Size.X + 0.5f || Measure().Y > Size.Y + 0.5f;

    /// <summary>The size at which the letters are drawn: <see cref="FontSize"/>, or less where they step down to fit.</summary>
    public float DrawnSize => PixelSize * Font.Em;

    /// <summary>Where the letters stand on the screen, line widths and line height as laid out.</summary>
    public Bounds TextBounds
    {
        get
        {
            var (block, pixel) = (Layout, PixelSize);
            float height = Natural.Y / pixel;
            return new Bounds(new(-block.Width * Align.X, 0), new(block.Width * (1 - Align.X), height)).Transform(DrawnTextToLocal * LocalToScreen);
        }
    }

    private float PixelSize
    {
        get
        {
            float size = FontSize;
            while (!Wraps && RequestedSize.X > 0 && size > SmallestSize && Layout.Width * size / Font.Em > RequestedSize.X)
            {
                size -= Font.Em;
            }

            return size / Font.Em;
        }
    }

    private static float LineHeight => MathF.Round(TextSettings.Current.LineSpacing * Font.Em);

    private TextLayout Layout
    {
        get
        {
            // Letters drawn smaller than their size fill the width that the larger ones would.
            var wanted = (Text, Wraps ? (Fill is null ? RequestedSize : Size).X * Font.Em / FontSize / drawnScale : float.MaxValue);
            if (wanted != laidOut && TextSettings.Current.DefaultFont is { } font)
            {
                laidOut = wanted;
                layout.Set(Text, font, laidOut.WrapWidth, Outlined);
            }

            return layout;
        }
    }

    /// <summary>The id of the link under a screen point, if any.</summary>
    public string? LinkAt(Vector2 point)
    {
        var (inText, block) = (Vector2.Transform(ToLocal(point), Inverse(DrawnTextToLocal)), Layout);
        foreach (var letter in block.Letters)
        {
            var pen = PenOf(letter, block, LineHeight);
            if (new Bounds(pen - new Vector2(0, Baseline + 2), pen + new Vector2(letter.Glyph.Advance, 3)).Contains(inText))
            {
                return letter.Link;
            }
        }

        return null;

        static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
    }

    /// <summary>As large as the letters are drawn, so that a row or a badge around them fits what the player sees.</summary>
    protected override Vector2 Measure() => Natural * drawnScale;

    /// <summary>As large as the letters are at their size.</summary>
    private Vector2 Natural => new Vector2(Layout.Width, Math.Max(Layout.LineWidths.Count - 1, 0) * LineHeight + Font.Em) * PixelSize;

    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        var toDevice = TextToLocal * transform;
        float zoom = PixelSize * painter.Magnification(transform);

        // The font is made of square pixels, which stay sharp only as a whole number of screen pixels each. A label at
        // rest takes the nearest whole number, the smaller one when halfway, about its alignment point; one that a
        // tween is scaling keeps its exact size, so that it grows smoothly.
        float perPixel = new Vector2(toDevice.M11, toDevice.M12).Length();
        drawnScale = 1;
        if (toDevice.M12 == 0 && MathF.Abs(perPixel / (PixelSize * painter.Density) - 1) < 0.02f)
        {
            float whole = Math.Max(1, MathF.Ceiling(perPixel - 0.5f));
            drawnScale = whole / perPixel;
            toDevice = AboutAlignment(drawnScale) * toDevice;
            zoom = whole / painter.Density;
        }

        if (Outlined)
        {
            DrawLetters(painter, toDevice, zoom, alpha * Color.A, outlines: true);
        }

        DrawLetters(painter, toDevice, zoom, alpha * Color.A, outlines: false);
    }

    /// <summary>From font pixels, with y down and the origin at the top of the text where its lines are aligned.</summary>
    private Matrix3x2 TextToLocal
    {
        get
        {
            var (box, pixel) = (LocalBounds, PixelSize);
            return new(pixel, 0, 0, -pixel, box.Min.X + box.Size.X * Align.X, box.Max.Y - (box.Size.Y - Natural.Y) * (1 - Align.Y));
        }
    }

    private Matrix3x2 DrawnTextToLocal => AboutAlignment(drawnScale) * TextToLocal;

    /// <summary>A scale of the text's own pixels about the point where its lines are aligned.</summary>
    private Matrix3x2 AboutAlignment(float scale) =>
        scale == 1 ? Matrix3x2.Identity : Matrix3x2.CreateScale(scale, new Vector2(0, Natural.Y / PixelSize * (1 - Align.Y)));

    private Vector2 PenOf(in Letter letter, TextLayout block, float lineHeight) =>
        new(letter.X - block.LineWidths[letter.Line] * Align.X + 0.5f, letter.Line * lineHeight + Baseline);

    private void DrawLetters(Painter painter, in Matrix3x2 toDevice, float zoom, float alpha, bool outlines)
    {
        var (block, lineHeight, ink) = (Layout, LineHeight, TextSettings.Current.OutlineColor);
        foreach (ref var letter in CollectionsMarshal.AsSpan(block.Letters))
        {
            if ((outlines ? letter.Glyph.Outline : letter.Glyph.Face) is { } shape)
            {
                var place = toDevice with { Translation = Vector2.Transform(PenOf(letter, block, lineHeight), toDevice) };
                painter.Draw(painter.Atlas.Get(shape, zoom), place, (outlines ? ink : letter.Color ?? Color) with { A = alpha }, snap: true);
            }
        }
    }
}

/// <summary>A label whose wording belongs to its template, and whose values to its view.</summary>
public sealed class FormattedLabel(string name, string format) : Label(name)
{
    public void Show(params object?[] values) => Text = Numbers.Format(format, values);
}

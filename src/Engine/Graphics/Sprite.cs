using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>Something that an atlas can rasterise at any size.</summary>
public abstract class Drawing
{
    /// <summary>The area that it covers, in its own units with y down.</summary>
    internal abstract SKRect Extent { get; }

    internal abstract void Paint(SKCanvas canvas);
}

/// <summary>A vector picture. Its SVG is parsed when it is first drawn, so a game with no window never pays for that.</summary>
public sealed class Sprite : Drawing
{
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture> picture;

    internal Sprite(string name, Vector2 size, Func<string> svg, bool trim)
    {
        Name = name;
        Size = size;
        picture = new(() => Parse(svg, trim));
    }

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when a nine-slice picture is stretched.</summary>
    public Insets? Slice { get; init; }

    internal override SKRect Extent => picture.Value.CullRect;

    /// <summary>Parses the picture ahead of its first use. Any thread may call it.</summary>
    public void Prepare() => _ = picture.Value;

    /// <summary>The picture as rows of RGBA bytes with straight alpha.</summary>
    public byte[] Render(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap.Bytes;
    }

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    private SKPicture Parse(Func<string> source, bool trim)
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(source()) ?? throw new InvalidDataException($"{Name} is not a picture.");

            // Recording with a bounding-box tree shrinks the extent to what is really drawn.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y), trim));
            return recorder.EndRecording();
        }
    }
}

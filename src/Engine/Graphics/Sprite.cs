using SkiaSharp;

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
    private readonly Lazy<SKPicture> picture;

    internal Sprite(string name, Vector2 size, Action<SKCanvas> paint, bool trim)
    {
        Name = name;
        Size = size;
        picture = new(() => Record(paint, trim));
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

    private SKPicture Record(Action<SKCanvas> paint, bool trim)
    {
        // Recording with a bounding-box tree shrinks the extent to what is really drawn.
        using var recorder = new SKPictureRecorder();
        try
        {
            paint(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y), trim));
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"{Name} cannot be drawn: {error.Message}", error);
        }

        return recorder.EndRecording();
    }
}

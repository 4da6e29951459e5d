using SkiaSharp;

namespace Engine;

/// <summary>Something that an atlas can rasterise at any size.</summary>
public abstract class Drawing
{
    /// <summary>The area that it covers, in its own units with y down.</summary>
    internal abstract SKRect Extent { get; }

    internal abstract void Paint(SKCanvas canvas);
}

/// <summary>
/// A vector picture. Its SVG is parsed when it is first drawn, so a game with no window never pays for that. What it
/// draws is kept as a recording in bytes, and played back only while it is painted: a thousand pictures are kept for
/// as long as the game runs, and as live pictures their paths took 5.6 MB of the C heap, as bytes 2.7 MB.
/// </summary>
public sealed class Sprite : Drawing
{
    private readonly Lazy<Recording> picture;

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

    internal override SKRect Extent => picture.Value.Extent;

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

    /// <summary>Any thread may call it: each call plays its own copy of the recording.</summary>
    internal override void Paint(SKCanvas canvas)
    {
        using var played = SKPicture.Deserialize(picture.Value.Bytes);
        canvas.DrawPicture(played);
    }

    /// <summary>
    /// The corners of the first and the last covered pixel of each row, rasterised at <paramref name="scale"/>, in the
    /// picture's own units. Their hull holds everything that is drawn, however the picture is turned.
    /// </summary>
    internal List<Vector2> Outline(float scale)
    {
        var area = SKRectI.Ceiling(new SKRect(Extent.Left * scale, Extent.Top * scale, Extent.Right * scale, Extent.Bottom * scale), true);
        List<Vector2> corners = [];
        if (area.IsEmpty)
        {
            return corners;
        }

        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            Paint(canvas);
        }

        // A faint edge of smoothing is not yet a stroke.
        const byte Covered = 32;
        var alpha = bitmap.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
        {
            var row = alpha.Slice(y * bitmap.RowBytes, area.Width);
            int first = row.IndexOfAnyExceptInRange((byte)0, Covered), last = row.LastIndexOfAnyExceptInRange((byte)0, Covered);
            if (first >= 0)
            {
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(first, y), new(first, y + 1), new(last + 1, y), new(last + 1, y + 1)])
                {
                    corners.Add((corner + new Vector2(area.Left, area.Top)) / scale);
                }
            }
        }

        return corners;
    }

    private Recording Record(Action<SKCanvas> paint, bool trim)
    {
        using var recorded = RecordPicture(paint, trim);
        using var bytes = recorded.Serialize();
        return new(recorded.CullRect, bytes.ToArray());
    }

    private SKPicture RecordPicture(Action<SKCanvas> paint, bool trim)
    {
        // Recording with a bounding-box tree shrinks the extent to what is really drawn. The tree itself is then of
        // no more use, and a second recording within that extent keeps the picture without it.
        using var recorder = new SKPictureRecorder();
        try
        {
            paint(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y), trim));
            if (!trim)
            {
                return recorder.EndRecording();
            }

            SKRect extent;
            using (var trimmed = recorder.EndRecording())
            {
                extent = trimmed.CullRect;
            }

            paint(recorder.BeginRecording(extent));
            return recorder.EndRecording();
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"{Name} cannot be drawn: {error.Message}", error);
        }
    }

    private sealed record Recording(SKRect Extent, byte[] Bytes);
}

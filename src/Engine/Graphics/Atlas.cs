using SkiaSharp;

namespace Engine;

/// <summary>A drawing's place in a texture.</summary>
/// <param name="Texture">The device's handle.</param>
/// <param name="Uv">Its corners in the texture, top left first.</param>
/// <param name="Area">What those corners are in the drawing's own units, with y down.</param>
internal sealed record Cell(nint Texture, Bounds Uv, Bounds Area);

/// <summary>Rasterises drawings as they are first needed, onto shelves of shared pages, so that they draw in few batches.</summary>
internal sealed class Atlas(ITextureDevice device, float density) : IDisposable
{
    private readonly int pageSize = density > 1.2f ? 4096 : 2048;
    private readonly Dictionary<(Drawing, float, bool), Cell> cells = [];
    private readonly List<nint> textures = [];
    private readonly List<Shelf> shelves = [];
    private nint page;
    private int pageBottom = int.MaxValue / 2;

    /// <summary>The drawing at <paramref name="zoom"/> logical pixels to its unit; as a silhouette, all in white.</summary>
    public Cell Get(Drawing drawing, float zoom, bool silhouette = false) =>
        cells.TryGetValue((drawing, zoom, silhouette), out var cell) ? cell : cells[(drawing, zoom, silhouette)] = Rasterise(drawing, zoom * density, silhouette);

    public void Dispose() => textures.ForEach(device.DestroyTexture);

    private Cell Rasterise(Drawing drawing, float scale, bool silhouette)
    {
        // A clear pixel all round keeps filtering from picking up a neighbour.
        var extent = drawing.Extent;
        var box = SKRectI.Ceiling(new SKRect(extent.Left * scale, extent.Top * scale, extent.Right * scale, extent.Bottom * scale), true);
        box.Inflate(1, 1);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            drawing.Paint(canvas);
            if (silhouette)
            {
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
            }
        }

        var (texture, x, y, size) = Place(box.Width, box.Height);
        device.Upload(texture, x, y, box.Width, box.Height, bitmap.GetPixelSpan());
        return new(
            texture,
            new(new Vector2(x + 1, y + 1) / size, new Vector2(x + box.Width - 1, y + box.Height - 1) / size),
            new(new Vector2(box.Left + 1, box.Top + 1) / scale, new Vector2(box.Right - 1, box.Bottom - 1) / scale));
    }

    private (nint Texture, int X, int Y, Vector2 Size) Place(int width, int height)
    {
        if (width * height > pageSize * pageSize / 32 || Math.Max(width, height) > pageSize / 2)
        {
            return (NewTexture(width, height), 0, 0, new(width, height));
        }

        var shelf = shelves.Find(shelf => height <= shelf.Height && height * 3 >= shelf.Height * 2 - 16 && shelf.Used + width <= pageSize);
        if (shelf is null)
        {
            int shelfHeight = (height + 7) / 8 * 8;
            if (pageBottom + shelfHeight > pageSize)
            {
                (page, pageBottom) = (NewTexture(pageSize, pageSize), 0);
            }

            shelves.Add(shelf = new(page, pageBottom, shelfHeight));
            pageBottom += shelfHeight;
        }

        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top, new(pageSize));
    }

    private nint NewTexture(int width, int height)
    {
        textures.Add(device.CreateTexture(width, height));
        return textures[^1];
    }

    private sealed record Shelf(nint Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>A drawing's place in a texture.</summary>
/// <param name="texture">The device's handle.</param>
/// <param name="uv">Its corners in the texture, top left first.</param>
/// <param name="area">What those corners are in the drawing's own units, with y down.</param>
internal sealed class Cell(nint texture, Bounds uv, Bounds area)
{
    public nint Texture { get; private set; } = texture;

    public Bounds Uv { get; private set; } = uv;

    public Bounds Area { get; } = area;

    public int LastUsed { get; set; }

    /// <summary>Follows its page onto a taller texture, where the same pixels are a smaller part of its height.</summary>
    public void Move(nint taller, float heightRatio)
    {
        var scale = new Vector2(1, heightRatio);
        (Texture, Uv) = (taller, new(Uv.Min * scale, Uv.Max * scale));
    }
}

/// <summary>
/// Rasterises drawings as they are first needed, onto a shared page, so that they draw in few batches. When the page
/// is full it starts over with what is on screen: a crowd spread over two pages would take a draw call for each part.
/// A page holds its pixels whether they are used or not, 16 megabytes for a full page of 2048 pixels, so it starts at a
/// quarter of that and grows, a quarter at a time, only when what is on screen at once needs more. Growing copies the
/// page onto a taller texture, so nothing that it holds is painted again. A page that what it drew lately would fill
/// only in part starts over smaller: the screens of the castle leave the battle's screen page three quarters empty.
/// </summary>
internal sealed class Atlas(ITextureDevice device, float density, LargePictures large) : IDisposable
{
    /// <summary>A large picture is painted in strips of about this size, so that every core can take some.</summary>
    private const int StripPixels = 48 * 1024;

    /// <summary>Pages that fill up again within this many frames are too few, and get another.</summary>
    private const int ShortestUse = 100;

    /// <summary>
    /// Pages full of what is no longer on screen start over rather than grow, but not more often than this: each time,
    /// all that is on screen is painted again.
    /// </summary>
    private const int ShortestRenewal = 20;

    /// <summary>Every so many frames, five seconds at the game's pace, the page is held against what was drawn from it since.</summary>
    private const int LookBack = 200;

    /// <summary>
    /// How much of a page the pictures are taken to fill, packed as they come: a page is made smaller only to where they
    /// would still fit, so that it does not have to grow again at once.
    /// </summary>
    private const float Packed = 0.7f;

    /// <summary>
    /// A picture with a texture of its own gives it back after this many frames out of sight, two seconds at the game's
    /// pace. Such pictures are backgrounds and a dialog's largest art, a few megabytes each, and would otherwise stay
    /// for as long as the page does.
    /// </summary>
    private const int UnseenSingleFrames = 80;

    private static readonly Cell Nowhere = new(0, default, default);
    private static int generations;

    private readonly int pageSize = density > 1.2f ? 4096 : 2048;
    private readonly Dictionary<Key, Cell> cells = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasStrip> unpainted = [];

    /// <summary>The textures of pictures too large to share a page, with their cells' keys.</summary>
    private readonly Dictionary<nint, Key> singles = [];

    private int frame;
    private int clearedIn;
    private bool overflowed;

    /// <summary>A page grew this frame: the cells that it holds moved, and what was drawn with them is out of date.</summary>
    private bool grew;

    /// <summary>The height that the page is to be made anew at, or 0.</summary>
    private int shrinkTo;

    /// <summary>
    /// Changes whenever a cell that was handed out may have been taken back. A caller that keeps cells from one frame
    /// to the next, to spare itself the search, asks again once it has changed. No two atlases ever share a number,
    /// so that the number alone tells whose cells they were.
    /// </summary>
    public int Generation { get; private set; } = NextGeneration();

    /// <summary>The drawing at <paramref name="zoom"/> logical pixels to its unit; as a silhouette, all in white.</summary>
    public Cell Get(Drawing drawing, float zoom, bool silhouette = false)
    {
        var key = new Key(drawing, zoom, silhouette);
        if (!cells.TryGetValue(key, out var cell))
        {
            cells[key] = cell = Reserve(key, zoom * density);
        }

        cell.LastUsed = frame;
        return cell;
    }

    /// <summary>Tells the atlas that a cell kept from <see cref="Get"/> is drawn this frame.</summary>
    public void Touch(Cell cell) => cell.LastUsed = frame;

    /// <summary>
    /// True when the frame must ask for its pictures again: they found no room, and the pages are now empty, or a page
    /// grew, and the cells already handed out have moved.
    /// </summary>
    public bool StartOverIfFull()
    {
        // A page is made smaller only in a frame that paints new pictures anyway, so that a screen at rest stays at rest.
        if (!overflowed && (shrinkTo == 0 || unpainted.Count == 0 || grew))
        {
            (bool moved, grew) = (grew, false);
            return moved;
        }

        foreach (var (key, cell) in cells)
        {
            if (cell.LastUsed != frame || !singles.ContainsKey(cell.Texture))
            {
                cells.Remove(key);
                if (singles.Remove(cell.Texture))
                {
                    large.Release(key);
                }
            }
        }

        unpainted.RemoveAll(strip => !singles.ContainsKey(strip.Texture));
        pages.ForEach(page => page.Clear());

        // Pictures that found no room need more than the page has: it is not made smaller in that frame. The old
        // texture goes first, so that the two are not held at once where the device lets it go at once: OpenGL on a
        // software rasteriser was seen to keep its memory for another frame or two.
        if (shrinkTo > 0 && !overflowed && pages.Count == 1)
        {
            device.DestroyTexture(pages[0].Texture);
            pages[0] = new(device.CreateTexture(pageSize, shrinkTo), pageSize, shrinkTo);
        }

        (overflowed, grew, clearedIn, shrinkTo) = (false, false, frame, 0);
        Generation = NextGeneration();
        return true;
    }

    /// <summary>Paints the frame's new cells.</summary>
    public void EndFrame()
    {
        frame++;
        if (unpainted.Count > 0)
        {
            PaintAll();
        }

        if (frame % LookBack == 0)
        {
            shrinkTo = SmallerHeight();
        }

        foreach (var (texture, key) in singles)
        {
            if (frame - cells[key].LastUsed > UnseenSingleFrames)
            {
                cells.Remove(key);
                singles.Remove(texture);
                large.Release(key);
                Generation = NextGeneration();
            }
        }
    }

    public void Dispose()
    {
        foreach (var key in singles.Values)
        {
            large.Release(key);
        }

        foreach (var page in pages)
        {
            device.DestroyTexture(page.Texture);
        }
    }

    // A screen that opens asks for many pictures at once, so they are painted side by side while this thread uploads
    // them. The painters keep no more than a strip a core ahead: all of a screen's strips at once would hold its
    // pixels twice over.
    private void PaintAll()
    {
        using var room = new SemaphoreSlim(Environment.ProcessorCount);
        using var painted = new BlockingCollection<(AtlasStrip Strip, SKBitmap Bitmap)>();
        var painting = Background.RunEach(unpainted, strip =>
        {
            room.Wait();
            painted.Add((strip, strip.Paint()));
        }, then: painted.CompleteAdding);

        try
        {
            foreach (var (strip, bitmap) in painted.GetConsumingEnumerable())
            {
                using (bitmap)
                {
                    device.Upload(strip.Texture, strip.X, strip.Y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
                }

                room.Release();
            }
        }
        finally
        {
            // Should an upload fail, the painters are let through to their end before what they use is put away.
            room.Release(unpainted.Count);
#pragma warning disable RS0030 // The frame needs its pictures: this thread waits for its own painters, and takes their fault.
            Task.WaitAny(painting);
#pragma warning restore RS0030
        }

#pragma warning disable RS0030 // As above: the painters have ended.
        painting.GetAwaiter().GetResult();
#pragma warning restore RS0030
        unpainted.Clear();
    }

    private Cell Reserve(Key key, float scale)
    {
        // A clear pixel all round keeps filtering from picking up a neighbour.
        var (drawing, _, silhouette) = key;
        var extent = drawing.Extent;
        var box = SKRectI.Ceiling(new SKRect(extent.Left * scale, extent.Top * scale, extent.Right * scale, extent.Bottom * scale), true);
        box.Inflate(1, 1);
        if (Place(key, box.Width, box.Height) is not var (texture, x, y, size, toPaint))
        {
            overflowed = true;
            return Nowhere;
        }

        int rows = Math.Max(StripPixels / box.Width, 1);
        for (int top = 0; toPaint && top < box.Height; top += rows)
        {
            var strip = SKRectI.Create(box.Left, box.Top + top, box.Width, Math.Min(rows, box.Height - top));
            unpainted.Add(new(drawing, scale, silhouette, strip, texture, x, y + top));
        }

        return new(
            texture,
            new(new Vector2(x + 1, y + 1) / size, new Vector2(x + box.Width - 1, y + box.Height - 1) / size),
            new(new Vector2(box.Left + 1, box.Top + 1) / scale, new Vector2(box.Right - 1, box.Bottom - 1) / scale));
    }

    /// <summary>A place for a picture, and whether it still has to be painted there.</summary>
    private (nint Texture, int X, int Y, Vector2 Size, bool ToPaint)? Place(Key key, int width, int height)
    {
        if (width * height > pageSize * pageSize / 32 || Math.Max(width, height) > pageSize / 2)
        {
            var (single, isNew) = large.Take(key, width, height);
            singles.Add(single, key);
            return (single, 0, 0, new(width, height), isNew);
        }

        foreach (var page in pages)
        {
            if (page.Place(width, height) is var (x, y))
            {
                return (page.Texture, x, y, new(pageSize, page.Height), true);
            }
        }

        // A page full of pictures that are no longer on screen starts over, if it has held them for a while, rather than
        // grow, as when one castle follows another.
        if (pages.Count > 0 && (frame - clearedIn >= ShortestUse || (frame - clearedIn >= ShortestRenewal && FitsAfresh(width * height))))
        {
            return null;
        }

        // What is on screen does not fit: the last page grows, in steps, before another is made.
        if (pages.Count > 0 && pages[^1].Height < pageSize)
        {
            Grow(pages[^1]);
        }
        else
        {
            pages.Add(new(device.CreateTexture(pageSize, pageSize / 4), pageSize, pageSize / 4));
        }

        return Place(key, width, height);
    }

    /// <summary>Whether what this frame has drawn from the pages so far, and a picture of <paramref name="pixels"/> more, would fill them no more than packed.</summary>
    private bool FitsAfresh(int pixels)
    {
        double drawn = pixels, room = 0;
        foreach (var page in pages)
        {
            (drawn, room) = (drawn + (RowsDrawn(page, within: 0) * pageSize), room + ((double)pageSize * page.Height));
        }

        return drawn <= room * Packed;
    }

    /// <summary>A height, in steps of growth, that would hold what the page drew since the last look, if it is lower than now.</summary>
    private int SmallerHeight()
    {
        if (pages.Count != 1)
        {
            return 0;
        }

        var page = pages[0];
        int step = pageSize / 4, needed = Math.Max((int)Math.Ceiling(RowsDrawn(page, LookBack) / Packed / step), 1) * step;
        return needed < page.Height ? needed : 0;
    }

    /// <summary>How much of a page, in rows of its width, its cells drawn in the last <paramref name="within"/> frames take.</summary>
    private double RowsDrawn(AtlasPage page, int within)
    {
        double rows = 0;
        foreach (var cell in cells.Values)
        {
            rows += cell.Texture == page.Texture && frame - cell.LastUsed <= within ? cell.Uv.Size.X * cell.Uv.Size.Y * page.Height : 0;
        }

        return rows;
    }

    /// <summary>
    /// A texture cannot grow in place, so the page moves onto a taller one that the device fills with its pixels, and
    /// its cells and the strips still to be painted follow it.
    /// </summary>
    private void Grow(AtlasPage page)
    {
        var (old, height) = (page.Texture, page.Height);
        int taller = height + pageSize / 4;
        page.Grow(device.GrowTexture(old, pageSize, height, taller), taller);
        foreach (var cell in cells.Values)
        {
            if (cell.Texture == old)
            {
                cell.Move(page.Texture, (float)height / taller);
            }
        }

        for (int i = 0; i < unpainted.Count; i++)
        {
            unpainted[i] = unpainted[i].Texture == old ? unpainted[i] with { Texture = page.Texture } : unpainted[i];
        }

        grew = true;
    }

    private static int NextGeneration() => Interlocked.Increment(ref generations);

    internal readonly record struct Key(Drawing Drawing, float Zoom, bool Silhouette);
}

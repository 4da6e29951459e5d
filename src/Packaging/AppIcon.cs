using System.Buffers.Binary;
using SkiaSharp;

namespace Packaging;

/// <summary>The game's icon as the files that Windows and macOS show for a program.</summary>
public static class AppIcon
{
    public const string Drawing = "field/app-icon";

    /// <summary>What Windows picks from for title bars, the taskbar, lists and large tiles at the usual scales.</summary>
    public static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The icon's four-letter kind in an .icns file, with its side in pixels (a "@2x" kind is twice its size).</summary>
    public static readonly (string Kind, int Side)[] MacImages =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>The game's icon at a side, as rows of RGBA bytes with straight alpha.</summary>
    public static byte[] Render(int side) => Art.Sprite(Drawing).Render(side, side);

    /// <summary>
    /// A Windows .ico of every side in <see cref="WindowsSides"/>. The 256-pixel image is a PNG, as Windows expects of
    /// that size; the smaller ones are bitmaps, which every part of Windows reads.
    /// </summary>
    public static byte[] Ico(Func<int, byte[]> render)
    {
        var images = WindowsSides.Select(side => (side, bytes: side >= 256 ? Png(render(side), side) : Bitmap(render(side), side))).ToList();
        const int Header = 6, Entry = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        int offset = Header + Entry * images.Count;
        foreach (var (side, bytes) in images)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(bytes.Length);
            writer.Write(offset);
            offset += bytes.Length;
        }

        foreach (var (_, bytes) in images)
        {
            writer.Write(bytes);
        }

        return file.ToArray();
    }

    /// <summary>A macOS .icns of every image in <see cref="MacImages"/>, each a PNG.</summary>
    public static byte[] Icns(Func<int, byte[]> render)
    {
        var pngs = MacImages.Select(image => (image.Kind, Bytes: Png(render(image.Side), image.Side))).ToList();
        var file = new byte[8 + pngs.Sum(image => 8 + image.Bytes.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        int at = 8;
        foreach (var (kind, bytes) in pngs)
        {
            System.Text.Encoding.ASCII.GetBytes(kind).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + bytes.Length);
            bytes.CopyTo(file, at + 8);
            at += 8 + bytes.Length;
        }

        return file;
    }

    public static byte[] Png(byte[] rgba, int side)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon's bitmap: a header, BGRA rows from the bottom up, then a mask of the see-through pixels.</summary>
    private static byte[] Bitmap(byte[] rgba, int side)
    {
        int maskRow = (side + 31) / 32 * 4;
        var bytes = new byte[40 + side * side * 4 + maskRow * side];
        var header = bytes.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, 40);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], side);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], side * 2);  // the colours and the mask, stacked
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bytes.Length - 40);
        int colours = 40, mask = 40 + side * side * 4;
        for (int y = 0; y < side; y++)
        {
            int row = (side - 1 - y) * side * 4;
            for (int x = 0; x < side; x++)
            {
                int from = row + x * 4, to = colours + (y * side + x) * 4;
                (bytes[to], bytes[to + 1], bytes[to + 2], bytes[to + 3]) = (rgba[from + 2], rgba[from + 1], rgba[from], rgba[from + 3]);
                if (rgba[from + 3] == 0)
                {
                    bytes[mask + y * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
                }
            }
        }

        return bytes;
    }
}

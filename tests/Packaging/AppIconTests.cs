/*
 * Builds the Windows and macOS icon containers as byte arrays, then takes them apart by hand,
 * without calling the code that wrote them. Each test walks its container's entries, turns every
 * image into RGBA rows from the top with straight alpha, and compares them with a fresh
 * AppIcon.Render of that side. Png and Bitmap return that same layout, so one comparison serves
 * both encodings. The .ico numbers are little-endian and the .icns numbers big-endian.
 */
using System.Buffers.Binary;
using System.Text;
using Packaging;
using SkiaSharp;

namespace Tests;

/// <summary>The icon files are read back as Windows and macOS read them, and must show the game's icon pixel for pixel.</summary>
public sealed class AppIconTests
{
    [Fact]
    public void The_Windows_icon_holds_the_game_s_icon_at_each_side_with_its_clear_pixels_masked()
    {
        byte[] ico = AppIcon.Ico(AppIcon.Render);
        // The header is a reserved 0, then type 1 for an icon; the count of images follows at byte
        // 4.
        Assert.Equal((0, 1), (U16(ico, 0), U16(ico, 2)));

        List<int> sides = [];
        for (int i = 0; i < U16(ico, 4); i++)
        {
            // Entries of 16 bytes follow the 6-byte header, so the second starts at byte 22.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // A side is stored in one byte, which cannot hold 256, so 0 stands for it.
            int side = entry[0] == 0 ? 256 : entry[0];
            var image = ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            Assert.Equal((side, 1, 32), (entry[1] == 0 ? 256 : entry[1], U16(entry, 4), U16(entry, 6)));
            // A bitmap starts with its header size, 40, so the PNG signature tells the two
            // encodings apart.
            byte[] shown = image.StartsWith((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G']) ? Png(image, side) : Bitmap(image, side);
            Assert.True(AppIcon.Render(side).AsSpan().SequenceEqual(shown), $"The {side} px image is not the icon");
            sides.Add(side);
        }

        // More sides may be present, but none of these may be missing.
        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, sides.ToHashSet());
    }

    [Fact]
    public void The_macOS_icon_holds_the_game_s_icon_at_each_side_that_its_kind_names()
    {
        // The kinds of image that an .icns file may hold as PNG, and their sides ("ic11" is 16 points at twice the density).
        var sideOf = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["icp6"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic13"] = 256,
            ["ic14"] = 512,
        };
        byte[] icns = AppIcon.Icns(AppIcon.Render);
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));

        List<string> kinds = [];
        for (int at = 8; at < icns.Length;)
        {
            string kind = Encoding.ASCII.GetString(icns, at, 4);
            // The length counts the chunk's own 8 bytes of kind and length, hence the 8 taken off
            // below. A length under 8 makes the slice throw, so the loop cannot stall on it.
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.True(sideOf.ContainsKey(kind), $"{kind} is not a kind of PNG image");
            Assert.True(AppIcon.Render(sideOf[kind]).AsSpan().SequenceEqual(Png(icns.AsSpan(at + 8, length - 8), sideOf[kind])), $"The {kind} image is not the icon");
            kinds.Add(kind);
            at += length;
        }

        // Every side that Finder and the Dock ask for, at both densities.
        Assert.Superset(new HashSet<string> { "icp4", "icp5", "ic11", "ic12", "ic07", "ic13", "ic08", "ic14", "ic09", "ic10" }, kinds.ToHashSet());
    }

    private static int U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static byte[] Png(ReadOnlySpan<byte> png, int side)
    {
        // The image's own size is checked before decoding, because the decoder is then told which
        // size to deliver.
        var size = SKBitmap.DecodeBounds(png);
        Assert.Equal((side, side), (size.Width, size.Height));
        using var bitmap = SKBitmap.Decode(png, new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return bitmap.Bytes;
    }

    /// <summary>An icon's bitmap as RGBA rows from the top, checking that its mask covers exactly the clear pixels.</summary>
    private static byte[] Bitmap(ReadOnlySpan<byte> image, int side)
    {
        // The height is doubled because it counts the colour rows and the mask rows together.
        Assert.Equal((40, side, side * 2, 32), (BinaryPrimitives.ReadInt32LittleEndian(image), BinaryPrimitives.ReadInt32LittleEndian(image[4..]),
            BinaryPrimitives.ReadInt32LittleEndian(image[8..]), U16(image, 14)));
        var colours = image.Slice(40, side * side * 4);
        var mask = image[(40 + side * side * 4)..];
        // The mask has one bit per pixel, with rows padded to 4 bytes: 16 px take 4 bytes, 48 px
        // take 8.
        int maskRow = (side + 31) / 32 * 4;
        Assert.Equal(maskRow * side, mask.Length);

        var rgba = new byte[side * side * 4];
        for (int row = 0; row < side; row++)
        {
            for (int x = 0; x < side; x++)
            {
                var bgra = colours.Slice((row * side + x) * 4, 4);
                // Rows are stored from the bottom: at 16 px, stored row 0 becomes row 15.
                int to = ((side - 1 - row) * side + x) * 4;
                (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = (bgra[2], bgra[1], bgra[0], bgra[3]);
                // The highest bit is the leftmost pixel: x = 10 is bit 0x20 of the row's second
                // byte.
                bool masked = (mask[row * maskRow + x / 8] & (0x80 >> (x % 8))) != 0;
                Assert.True(masked == (bgra[3] == 0), $"At {side} px, pixel ({x}, {side - 1 - row}) is masked {masked} with alpha {bgra[3]}");
            }
        }

        return rgba;
    }
}

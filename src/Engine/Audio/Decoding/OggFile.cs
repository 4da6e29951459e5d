/*
 * Finds an Ogg Vorbis file's format and length from its bytes, without decoding sound. The
 * constructor reads the first page, then hops over the rest by PageLength. Each Open starts a new
 * decoder at the beginning.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Engine;

/// <summary>Ogg Vorbis: the first page gives the format and the last the length.</summary>
internal sealed class OggFile : SoundFile
{
    private const int PageHeader = 27;

    public OggFile(byte[] bytes, string path)
        : base(bytes, path)
    {
        // The header's last byte counts the segment sizes after it: with one, the format packet
        // starts at 28.
        var format = bytes.AsSpan(PageHeader + bytes[PageHeader - 1]);
        Channels = format[11];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[12..]);
        for (int page = 0; page + PageHeader <= bytes.Length; page += PageLength(bytes.AsSpan(page)))
        {
            // Each page states the frames so far, or -1 if no packet ends in it, which Max passes
            // over.
            Frames = Math.Max(Frames, (int)BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(page + 6)));
        }
    }

    public override (SampleReader Read, IDisposable Source) Open()
    {
        var reader = new VorbisReader(OpenFrom(0));
        return (reader.ReadSamples, reader);
    }

    private static int PageLength(ReadOnlySpan<byte> page)
    {
        var segments = page.Slice(PageHeader, page[PageHeader - 1]);
        int length = PageHeader + segments.Length;
        foreach (byte segment in segments)
        {
            // Segments of 255 and 40 bytes make a page of 27 + 2 + 295 = 324.
            length += segment;
        }

        return length;
    }
}

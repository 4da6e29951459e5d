using NLayer;

namespace Engine;

/// <summary>MPEG-1 layer III. Encoders pad both ends with silence, and say how much in a first frame that holds no sound.</summary>
internal sealed class Mp3File : SoundFile
{
    private const int FrameLength = 1152;
    private const int DecoderDelay = 529;

    private static readonly int[] Kilobits = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] SampleRates = [44100, 48000, 32000, 0];

    /// <summary>Where the frames of sound begin. The codec is given only those, so that it trims nothing itself.</summary>
    private readonly int start;

    public Mp3File(byte[] bytes, string path)
        : base(bytes, path)
    {
        start = bytes.AsSpan().StartsWith("ID3"u8) ? 10 + (bytes[6] << 21 | bytes[7] << 14 | bytes[8] << 7 | bytes[9]) : 0;
        var first = bytes.AsSpan(start, FrameBytes(start));
        if (first.IsEmpty)
        {
            return;
        }

        SampleRate = SampleRates[first[2] >> 2 & 3];
        Channels = first[3] >> 6 == 3 ? 1 : 2;
        var info = first[(Channels == 1 ? 21 : 36)..];
        if (info.StartsWith("Info"u8) || info.StartsWith("Xing"u8))
        {
            var padding = info[141..];
            int before = padding[0] << 4 | padding[1] >> 4;
            int after = (padding[1] & 15) << 8 | padding[2];
            (LeadIn, Frames) = (before + DecoderDelay, -before - after);
            start += first.Length;
        }

        for (int at = start; FrameBytes(at) is > 0 and int length; at += length)
        {
            Frames += FrameLength;
        }
    }

    public override (SampleReader Read, IDisposable Source) Open()
    {
        var reader = new MpegFile(OpenFrom(start));
        return (reader.ReadSamples, reader);
    }

    /// <summary>The size of the frame at an offset; 0 when none begins there.</summary>
    private int FrameBytes(int at) =>
        at + 4 <= Bytes.Length && Bytes[at] == 0xFF && (Bytes[at + 1] & 0xFE) == 0xFA && SampleRates[Bytes[at + 2] >> 2 & 3] is > 0 and int rate
            ? 144000 * Kilobits[Bytes[at + 2] >> 4] / rate + (Bytes[at + 2] >> 1 & 1)
            : 0;
}

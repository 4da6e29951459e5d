namespace Engine;

/// <summary>An encoded sound, held in memory or read from its file as it plays, and what its headers say about it.</summary>
internal abstract class SoundFile(byte[] bytes, string path)
{
    private byte[]? kept = bytes;

    /// <summary>Reads the next interleaved samples and tells how many; 0 at the end.</summary>
    public delegate int SampleReader(float[] samples, int offset, int count);

    public int SampleRate { get; protected init; }

    public int Channels { get; protected init; }

    /// <summary>The length of the sound proper, without what the encoder added at either end.</summary>
    public int Frames { get; protected init; }

    /// <summary>Frames that the codec gives before the sound proper.</summary>
    public int LeadIn { get; protected init; }

    /// <summary>The channels of <see cref="DecodeAll"/>: a mono sound kept in stereo would take twice the memory.</summary>
    public int KeptChannels => Math.Min(Channels, Mixer.Channels);

    /// <summary>The whole file, while it is read for its headers.</summary>
    protected byte[] Bytes => kept ?? throw new InvalidOperationException("The sound is read from its file.");

#pragma warning disable RS0030 // A long sound is read from its file as it plays, so its file is opened here, where it is decoded.
    public static bool Exists(string path) => File.Exists(path);
#pragma warning restore RS0030

    public static SoundFile Read(string path)
    {
#pragma warning disable RS0030 // Reads a sound's file.
        byte[] bytes = File.ReadAllBytes(path);
#pragma warning restore RS0030
        SoundFile file = bytes.AsSpan().StartsWith("OggS"u8) ? new OggFile(bytes, path) : new Mp3File(bytes, path);
        return file.Frames > 0 ? file : throw new InvalidDataException($"{path} holds no sound.");
    }

    /// <summary>From now on reads the file as it plays: a piece of music held whole would take megabytes.</summary>
    public void LeaveOnDisk() => kept = null;

    /// <summary>A reader of the samples, and what to dispose of when done with it.</summary>
    public abstract (SampleReader Read, IDisposable Source) Open();

    /// <summary>
    /// The whole sound, in mono if the file is, at 16 bits: half the memory of the decoder's floats, and as fine as the
    /// device's own samples.
    /// </summary>
    public short[] DecodeAll()
    {
        short[] samples = new short[Frames * KeptChannels];
        Span<float> chunk = stackalloc float[1024 * KeptChannels];
        using var decoder = new Decoder(this, 0, KeptChannels);
        for (int done = 0, count; (count = decoder.Read(chunk[..Math.Min(chunk.Length, samples.Length - done)])) > 0; done += count)
        {
            SampleBlock.Quantise(chunk[..count], samples.AsSpan(done, count));
        }

        return samples;
    }

    /// <summary>The file from an offset on.</summary>
    protected Stream OpenFrom(int offset)
    {
        if (kept is { } bytes)
        {
            return new MemoryStream(bytes, offset, bytes.Length - offset, writable: false);
        }

#pragma warning disable RS0030 // Reads a sound's file.
        return new FileTail(File.OpenRead(path), offset);
#pragma warning restore RS0030
    }

    /// <summary>A file from an offset on, as a stream of its own: a codec may seek from the start of what it is given.</summary>
    private sealed class FileTail(Stream file, long offset) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => file.Length - offset;

        public override long Position
        {
            get => file.Position - offset;
            set => file.Position = value + offset;
        }

        public override int Read(byte[] buffer, int start, int count)
        {
            if (file.Position < offset)
            {
                file.Position = offset;
            }

            return file.Read(buffer, start, count);
        }

        public override long Seek(long to, SeekOrigin origin) => Position = origin switch
        {
            SeekOrigin.Begin => to,
            SeekOrigin.Current => Position + to,
            _ => Length + to,
        };

        public override void Flush()
        {
        }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int start, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}

namespace Engine;

/// <summary>An encoded sound, held in memory, and what its headers say about it.</summary>
internal abstract class SoundFile(byte[] bytes)
{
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

    protected byte[] Bytes => bytes;

    public static SoundFile Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        SoundFile file = bytes.AsSpan().StartsWith("OggS"u8) ? new OggFile(bytes) : new Mp3File(bytes);
        return file.Frames > 0 ? file : throw new InvalidDataException($"{path} holds no sound.");
    }

    public abstract SampleReader Open();

    /// <summary>The whole sound, in mono if the file is.</summary>
    public float[] DecodeAll()
    {
        float[] samples = new float[Frames * KeptChannels];
        new Decoder(this, 0, KeptChannels).Read(samples);
        return samples;
    }
}

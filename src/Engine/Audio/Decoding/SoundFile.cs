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

    protected byte[] Bytes => bytes;

    public static SoundFile Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        SoundFile file = bytes.AsSpan().StartsWith("OggS"u8) ? new OggFile(bytes) : new Mp3File(bytes);
        return file.Frames > 0 ? file : throw new InvalidDataException($"{path} holds no sound.");
    }

    public abstract SampleReader Open();

    public float[] DecodeAll()
    {
        float[] samples = new float[Frames * Mixer.Channels];
        new Decoder(this, 0).Read(samples);
        return samples;
    }
}

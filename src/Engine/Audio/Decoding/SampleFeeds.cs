namespace Engine;

/// <summary>Hands a voice its clip's samples, a block at a time. Decoding happens on the thread pool.</summary>
internal interface ISampleFeed : IDisposable
{
    /// <summary>Completes when the next block is decoded.</summary>
    Task Ready { get; }

    /// <summary>Two for stereo, one for mono.</summary>
    int Channels { get; }

    /// <summary>
    /// The next block, good until the call after. Past the clip's end: its beginning when looping, else nothing.
    /// Asked for only once <see cref="Ready"/> has completed.
    /// </summary>
    SampleBlock Next(bool loop);
}

/// <summary>Interleaved samples, as decoded or, for a clip that is kept whole, at 16 bits.</summary>
internal readonly struct SampleBlock
{
    private const float Full = short.MaxValue;

    private readonly ArraySegment<float> decoded;
    private readonly ArraySegment<short> kept;

    public SampleBlock(ArraySegment<float> decoded) => this.decoded = decoded;

    public SampleBlock(ArraySegment<short> kept) => this.kept = kept;

    public int Count => decoded.Count + kept.Count;

    public float this[int index] => kept.Array is null ? decoded[index] : kept[index] / Full;

    /// <summary>Decoded samples to 16 bits, each to the nearest step; a sample beyond full scale is held at it.</summary>
    public static void Quantise(ReadOnlySpan<float> samples, Span<short> into)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            into[i] = (short)Math.Clamp(MathF.Round(samples[i] * Full), -Full, Full);
        }
    }
}

/// <summary>A short clip, decoded once for all who play it.</summary>
internal sealed class KeptFeed(Task<short[]> samples, int firstFrame, int channels) : ISampleFeed
{
    private bool begun;

    public Task Ready => samples;

    public int Channels => channels;

    public void Dispose()
    {
    }

    public SampleBlock Next(bool loop)
    {
        ArraySegment<short> all = Decoded.Of(samples);
        var block = !begun ? all[(firstFrame * channels)..] : loop ? all : ArraySegment<short>.Empty;
        begun = true;
        return new(block);
    }
}

/// <summary>A long clip, decoded one block ahead of the one that sounds, round its end and into its beginning.</summary>
internal sealed class StreamedFeed : ISampleFeed
{
    /// <summary>
    /// A fifth of a second of stereo, many times what decoding it takes. At 80 kB a block is not one of the runtime's
    /// large objects, which only a full collection frees: larger blocks stayed there after each piece of music.
    /// </summary>
    private const int BlockFrames = 10240;

    private readonly SoundFile file;
    private Decoder? decoder;
    private float[] sounding = [];
    private float[] spare = [];
    private Task<(int Count, bool Wrapped)> ahead;

    public StreamedFeed(SoundFile file, int firstFrame)
    {
        this.file = file;
        ahead = Background.Run(() =>
        {
            (sounding, spare) = (new float[BlockFrames * Mixer.Channels], new float[BlockFrames * Mixer.Channels]);
            decoder = new Decoder(file, firstFrame);
            return Decode();
        });
    }

    public Task Ready => ahead;

    public int Channels => Mixer.Channels;

    /// <summary>Closes the file once the block being decoded, if any, is done.</summary>
    public void Dispose() => Background.After(ahead, () => decoder?.Dispose());

    public SampleBlock Next(bool loop)
    {
        var (count, wrapped) = Decoded.Of(ahead);
        if (wrapped && !loop)
        {
            return new(ArraySegment<float>.Empty);
        }

        (sounding, spare) = (spare, sounding);
        ahead = Background.Run(Decode);
        return new(new ArraySegment<float>(sounding, 0, count));
    }

    private (int Count, bool Wrapped) Decode()
    {
        int count = decoder!.Read(spare);
        if (count > 0)
        {
            return (count, false);
        }

        decoder.Dispose();
        decoder = new Decoder(file, 0);
        return (decoder.Read(spare), true);
    }
}

/// <summary>What a decoding gave, or its fault. It is asked for only once the decoding has completed, so it never waits.</summary>
file static class Decoded
{
    public static T Of<T>(Task<T> decoding) =>
#pragma warning disable RS0030 // The task has completed: reading its result cannot wait.
        decoding.IsCompleted ? decoding.Result : throw new InvalidOperationException("The block is still being decoded.");
#pragma warning restore RS0030
}

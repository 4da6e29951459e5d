namespace Engine;

/// <summary>Hands a voice its clip's samples, a block at a time. Decoding happens on the thread pool.</summary>
internal interface ISampleFeed : IDisposable
{
    /// <summary>Completes when the next block is decoded.</summary>
    Task Ready { get; }

    /// <summary>Two for stereo, one for mono.</summary>
    int Channels { get; }

    /// <summary>The next block, good until the call after. Past the clip's end: its beginning when looping, else nothing.</summary>
    ArraySegment<float> Next(bool loop);
}

/// <summary>A short clip, decoded once for all who play it.</summary>
internal sealed class KeptFeed(Task<float[]> samples, int firstFrame, int channels) : ISampleFeed
{
    private bool begun;

    public Task Ready => samples;

    public int Channels => channels;

    public void Dispose()
    {
    }

    public ArraySegment<float> Next(bool loop)
    {
        ArraySegment<float> all = samples.Result;
        var block = !begun ? all[(firstFrame * channels)..] : loop ? all : ArraySegment<float>.Empty;
        begun = true;
        return block;
    }
}

/// <summary>A long clip, decoded one block ahead of the one that sounds, round its end and into its beginning.</summary>
internal sealed class StreamedFeed : ISampleFeed
{
    private const int BlockFrames = 32768;

    private readonly SoundFile file;
    private Decoder? decoder;
    private float[] sounding = [];
    private float[] spare = [];
    private Task<(int Count, bool Wrapped)> ahead;

    public StreamedFeed(SoundFile file, int firstFrame)
    {
        this.file = file;
        ahead = Task.Run(() =>
        {
            (sounding, spare) = (new float[BlockFrames * Mixer.Channels], new float[BlockFrames * Mixer.Channels]);
            decoder = new Decoder(file, firstFrame);
            return Decode();
        });
    }

    public Task Ready => ahead;

    public int Channels => Mixer.Channels;

    /// <summary>Closes the file once the block being decoded, if any, is done.</summary>
    public void Dispose() => ahead.ContinueWith(_ => decoder?.Dispose(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    public ArraySegment<float> Next(bool loop)
    {
        var (count, wrapped) = ahead.Result;
        if (wrapped && !loop)
        {
            return ArraySegment<float>.Empty;
        }

        (sounding, spare) = (spare, sounding);
        ahead = Task.Run(Decode);
        return new(sounding, 0, count);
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

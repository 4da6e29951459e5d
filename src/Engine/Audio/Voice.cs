namespace Engine;

/// <summary>One sound on its way to the device: steered from the game's thread, rendered on the device's.</summary>
internal sealed class Voice(AudioClip clip, float position, float speed, Stage stage)
{
    /// <summary>Gain moves over 10 ms rather than jumping, which would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly ISampleFeed feed = clip.OpenFeed(position);
    private readonly float stride = speed * clip.File.SampleRate / Mixer.SampleRate;

    private volatile float volume;
    private volatile bool loop;
    private volatile bool paused;
    private volatile bool stopped;

    private SampleBlock block;
    private int read;
    private bool started;
    private float gain;
    private float phase = 2;
    private Vector2 previous;
    private Vector2 next;

    /// <summary>Completes when the first samples are decoded.</summary>
    public Task Ready => feed.Ready;

    public void Set(float volume, bool loop, bool paused) => (this.volume, this.loop, this.paused) = (volume, loop, paused);

    public void Stop() => stopped = true;

    /// <summary>Closes what it reads from, once it has said that it has no more to give.</summary>
    public void End() => feed.Dispose();

    /// <summary>Adds its next samples to the output; false once it has no more to give.</summary>
    /// <param name="wait">Wait for a block that is still being decoded, rather than go on without it.</param>
    public bool MixInto(Span<Vector2> output, bool wait)
    {
        if (!started && !Ready.IsCompleted && !wait)
        {
            return !stopped;
        }

        try
        {
            return Render(output, wait);
        }
        catch (Exception error)
        {
            Report(error);
            return false;
        }
    }

    private void Report(Exception error) => stage.Post(() => Guard.Report(error));

    private bool Render(Span<Vector2> output, bool wait)
    {
        bool halting = stopped || paused;
        float target = halting ? 0 : volume;
        if (!started)
        {
            (started, gain) = (true, target);
        }

        foreach (ref var frame in output)
        {
            if (halting && gain == 0)
            {
                return !stopped;
            }

            for (; phase >= 1; phase--)
            {
                if (!Advance(wait))
                {
                    return false;
                }
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(previous, next, phase) * gain;
            phase += stride;
        }

        return true;
    }

    private bool Advance(bool wait)
    {
        if (read == block.Count)
        {
            if (!feed.Ready.IsCompleted && !WaitForBlock(wait))
            {
                // The device's thread must not wait: this sound falls silent until its next block is there.
                (previous, next) = (next, Vector2.Zero);
                return true;
            }

            (block, read) = (feed.Next(loop), 0);
            if (block.Count == 0)
            {
                return false;
            }
        }

        (previous, next) = (next, feed.Channels == 1 ? new(block[read]) : new(block[read], block[read + 1]));
        read += feed.Channels;
        return true;
    }

    private bool WaitForBlock(bool wait)
    {
        if (wait)
        {
#pragma warning disable RS0030 // Only a listener that is not bound to real time waits, never the device's thread.
            Task.WaitAny(feed.Ready);
#pragma warning restore RS0030
        }

        return wait;
    }
}

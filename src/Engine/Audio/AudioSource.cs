namespace Engine;

/// <summary>
/// Plays one clip at a time. Its state follows the frames, not the device, so a game behaves the same with
/// no device at all.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>The device runs a little behind the frames: a sound stopped this near its end is left to finish.</summary>
    private const float RingOut = 0.1f;

    private Voice? voice;
    private State state;
    private double position;
    private double positionTime;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    public AudioClip? Clip { get; private set; }

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
            TellVoice();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            TellVoice();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            TellVoice();
        }
    }

    /// <summary>The speed of play. Its sign is ignored: nothing plays backwards.</summary>
    public float Pitch { get; private set; } = 1;

    public bool IsPlaying => CatchUp() == State.Playing;

    /// <summary>Neither playing nor paused: never started, stopped, or played to its end.</summary>
    public bool IsStopped => CatchUp() == State.Stopped;

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public float Time => IsStopped ? 0 : (float)position;

    public void Play(AudioClip clip, float pitch = 1, float from = 0)
    {
        Stop();
        (Clip, Pitch, state) = (clip, pitch, State.Playing);
        (position, positionTime) = (Math.Clamp(from, 0, clip.Length), Frame.Time);
        if (Stage.Current.Platform.Mixer is { } mixer)
        {
            voice = new Voice(clip, (float)position, Math.Abs(pitch), Stage.Current);
            TellVoice();
            mixer.Add(voice);
        }
    }

    public void Pause() => Change(State.Playing, State.Paused);

    public void Resume() => Change(State.Paused, State.Playing);

    public void Stop()
    {
        if (!IsStopped && (Loop || state == State.Paused || Clip!.Length - position > RingOut))
        {
            voice?.Stop();
        }

        (voice, state) = (null, State.Stopped);
    }

    protected override void OnDestroy() => Stop();

    private void Change(State from, State to)
    {
        if (CatchUp() == from)
        {
            (state, positionTime) = (to, Frame.Time);
            TellVoice();
        }
    }

    private State CatchUp()
    {
        if (state == State.Playing)
        {
            position += (Frame.Time - positionTime) * Math.Abs(Pitch);
            positionTime = Frame.Time;
            if (Loop)
            {
                position %= Clip!.Length;
            }
            else if (position >= Clip!.Length)
            {
                (voice, state) = (null, State.Stopped);
            }
        }

        return state;
    }

    private void TellVoice() => voice?.Set(Mute ? 0 : Volume, Loop, state == State.Paused);
}

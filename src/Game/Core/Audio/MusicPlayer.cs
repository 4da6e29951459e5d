namespace Game.Audio;

/// <summary>
/// The background music: one theme at a time on a looping source, and the fade or cross-fade from one theme to the
/// next. A cross-fade plays the new theme on a second source, which then carries on as the first.
/// </summary>
/// <param name="owner">Carries the sources.</param>
public sealed class MusicPlayer(Node owner)
{
    private const float PitchLimit = 3;

    private static readonly Logger Log = new(nameof(MusicPlayer));

    private AudioSource musicSource = owner.Add(new AudioSource { Loop = true });
    private AudioSource? crossfadeSource;
    private BackgroundMusic backgroundMusic;
    private float musicVolCap;

    /// <summary>Runs down from the transition's duration as the old music fades, and up again as the new one does.</summary>
    private float transitionTime;

    public bool On
    {
        get;
        set
        {
            field = value;
            musicSource.Mute = !value;
            crossfadeSource?.Mute = !value;
        }
    } = true;

    public float Volume
    {
        get;
        set => musicSource.Volume = field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying => musicSource.IsPlaying;

    public AudioClip? CurrentClip => backgroundMusic.CurrentClip;

    /// <summary>Switches the music. A fade asked for while another runs is dropped.</summary>
    /// <param name="volume">Becomes the music volume when the switch is immediate; null keeps it.</param>
    public void Play(AudioClip? clip, MusicTransition transition, float duration, float? volume, float pitch, float position)
    {
        if (clip is null || clip == CurrentClip)
        {
            return;
        }

        pitch = Math.Clamp(pitch, -PitchLimit, PitchLimit);
        if (transition == MusicTransition.Swift || duration <= 0 || CurrentClip is null)
        {
            crossfadeSource?.Remove();
            Settle(clip, volume ?? Volume);
            musicSource.Play(clip, pitch, position);
        }
        else if (backgroundMusic.NextClip is null)
        {
            backgroundMusic = new(CurrentClip, clip, transition, duration);
            (transitionTime, musicVolCap) = (duration, Volume);
            if (transition == MusicTransition.CrossFade)
            {
                crossfadeSource = owner.Add(new AudioSource { Loop = true, Volume = 0, Mute = !On });
                crossfadeSource.Play(clip, pitch);
            }
        }
        else
        {
            Log.Warn("Trying to perform a transition on the background music while one is still active");
        }
    }

    public void Stop() => musicSource.Stop();

    public void Pause() => musicSource.Pause();

    /// <summary>Goes on with paused music; stopped music starts over.</summary>
    public void Resume()
    {
        musicSource.Resume();
        if (musicSource is { IsStopped: true, Clip: { } clip })
        {
            musicSource.Play(clip, musicSource.Pitch);
        }
    }

    /// <summary>One frame of the running transition, if any.</summary>
    public void Advance()
    {
        if (backgroundMusic.NextClip is not { } next)
        {
            return;
        }

        bool fadingIn = musicSource.Clip == next;
        transitionTime += fadingIn ? Frame.Delta : -Frame.Delta;
        float level = Math.Clamp(transitionTime / backgroundMusic.TransitionDuration, 0, 1);
        musicSource.Volume = level * musicVolCap;
        crossfadeSource?.Volume = musicVolCap - musicSource.Volume;
        if (level != (fadingIn ? 1 : 0))
        {
            return;
        }

        if (crossfadeSource is not null)
        {
            // The second source carries on as the first: starting the clip anew at its position would be heard.
            musicSource.Remove();
            musicSource = crossfadeSource;
            Settle(next, musicVolCap);
        }
        else if (fadingIn)
        {
            Settle(next, musicVolCap);
        }
        else
        {
            transitionTime = 0;
            musicSource.Play(next);
        }
    }

    private void Settle(AudioClip clip, float volume)
    {
        (backgroundMusic, crossfadeSource) = (new(clip), null);
        Volume = volume;
    }
}

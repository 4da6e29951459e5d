namespace Game.Audio;

public sealed partial class AudioManager
{
    private const float PitchLimit = 3;

    private AudioSource musicSource = new() { Loop = true };
    private AudioSource? crossfadeSource;
    private BackgroundMusic backgroundMusic;
    private float musicVolCap;

    /// <summary>Runs down from the transition's duration as the old music fades, and up again as the new one does.</summary>
    private float transitionTime;

    public bool IsMusicPlaying => musicSource.IsPlaying;

    public AudioClip? CurrentMusicClip => backgroundMusic.CurrentClip;

    /// <summary>Switches the music once its clip is at hand.</summary>
    public void PlayBGM(
        string address, MusicTransition transition = MusicTransition.Swift, float duration = 1, float? volume = null,
        float pitch = 1, bool add2List = true, Node? bind = null, float position = 0) =>
        WithClip(address, add2List, bind, clip => PlayBGM(clip, transition, duration, volume, pitch, position));

    /// <summary>Switches the music. A fade asked for while another runs is dropped.</summary>
    /// <param name="volume">Becomes the music volume when the switch is immediate; null keeps it.</param>
    public void PlayBGM(
        AudioClip? clip, MusicTransition transition = MusicTransition.Swift, float duration = 1, float? volume = null,
        float pitch = 1, float position = 0)
    {
        if (clip is null || clip == CurrentMusicClip)
        {
            return;
        }

        pitch = Math.Clamp(pitch, -PitchLimit, PitchLimit);
        if (transition == MusicTransition.Swift || duration <= 0 || CurrentMusicClip is null)
        {
            crossfadeSource?.Remove();
            Settle(clip, volume ?? _musicVolume);
            musicSource.Play(clip, pitch, position);
        }
        else if (backgroundMusic.NextClip is null)
        {
            backgroundMusic = new(CurrentMusicClip, clip, transition, duration);
            (transitionTime, musicVolCap) = (duration, _musicVolume);
            if (transition == MusicTransition.CrossFade)
            {
                crossfadeSource = Owner.Add(new AudioSource { Loop = true, Volume = 0, Mute = !_musicOn });
                crossfadeSource.Play(clip, pitch);
            }
        }
        else
        {
            Log.Warn("Trying to perform a transition on the background music while one is still active");
        }
    }

    public void StopBGM() => musicSource.Stop();

    public void PauseBGM() => musicSource.Pause();

    /// <summary>Goes on with paused music; stopped music starts over.</summary>
    public void ResumeBGM()
    {
        musicSource.Resume();
        if (musicSource is { IsStopped: true, Clip: { } clip })
        {
            musicSource.Play(clip, musicSource.Pitch);
        }
    }

    private void AdvanceTransition()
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
        SetBGMVolume(volume);
    }
}

/*
 * Runs the sound effects, each on a temporary node of its own under the manager's node. An address
 * form gets its clip through RequestEffect and calls the clip form, which prolongs a live
 * singleton or calls StartEffect. StartEffect lists the effect in sfxPool, and EndFinishedEffects
 * counts it down, takes it out, destroys its node and runs its callback. An entry should leave the
 * list whenever its node is destroyed, since the other methods use the source of whatever is
 * listed.
 */
namespace Game.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// Up to this many live effects, one ends each frame. A busy battle starts more than one a frame, so beyond it
    /// every finished effect ends at once.
    /// </summary>
    private const int Crowd = 32;

    /// <summary>
    /// New effects go to the end, so the walk from the end in EndFinishedEffects meets the newest
    /// first.
    /// </summary>
    private readonly List<SoundEffect> sfxPool = [];

    /// <summary>Raised with the address of each effect that is asked for, before its clip is loaded.</summary>
    public event Action<string>? EffectRequested;

    public IReadOnlyList<SoundEffect> SoundFxPool => sfxPool;

    /// <summary>Plays an effect once, as soon as its clip is at hand.</summary>
    public void PlayOneShot(
        string address, Vector2 location = default, float volume = 1, bool add2List = true, Node? bind = null,
        float pitch = 1, Action? callback = null) =>
        RequestEffect(address, add2List, bind, clip => PlayOneShot(clip, location, volume, pitch, callback));

    public AudioSource? PlayOneShot(AudioClip? clip, Vector2 location = default, float volume = 1, float pitch = 1, Action? callback = null) =>
        clip is null ? null : StartEffect(clip, clip.Length, loop: false, location, volume, singleton: false, pitch, callback);

    /// <summary>
    /// The clip form compares duration with the clip's length: for a clip of length 2, a duration
    /// of 5 loops it and 1 cuts it short. For 0 or less nothing plays, though the clip is still
    /// loaded.
    /// </summary>
    public void PlaySFX(
        string address, float duration, Vector2 location = default, float volume = 1, bool add2List = true, Node? bind = null,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        RequestEffect(address, add2List, bind, clip => PlaySFX(clip, duration, location, volume, singleton, pitch, callback));

    /// <summary>Plays an effect for a time, looping a clip that is shorter.</summary>
    public AudioSource? PlaySFX(
        AudioClip? clip, float duration, Vector2 location = default, float volume = 1,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        clip is null || duration <= 0
            ? null
            : ExtendSingleton(clip, duration) ?? StartEffect(clip, duration, clip.Length < duration, location, volume, singleton, pitch, callback);

    public void RepeatSFX(
        string address, int repeat, Vector2 location = default, float volume = 1, bool add2List = true, Node? bind = null,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        RequestEffect(address, add2List, bind, clip => RepeatSFX(clip, repeat, location, volume, singleton, pitch, callback));

    /// <summary>Plays an effect a number of times: once for 0, and without end for less.</summary>
    public AudioSource? RepeatSFX(
        AudioClip? clip, int repeat, Vector2 location = default, float volume = 1,
        bool singleton = false, float pitch = 1, Action? callback = null)
    {
        // PlayOneShot also deals with the null clip. The singleton flag is not passed on.
        if (clip is null || repeat == 0)
        {
            return PlayOneShot(clip, location, volume, pitch, callback);
        }

        // An infinite duration never runs out, so such an effect stays until StopAllSFX. The
        // source loops in either case, and the countdown is what ends the sound.
        float duration = repeat > 0 ? clip.Length * repeat : float.PositiveInfinity;
        return ExtendSingleton(clip, duration) ?? StartEffect(clip, duration, loop: true, location, volume, singleton, pitch, callback);
    }

    public void PauseAllSFX() => sfxPool.ForEach(effect => effect.Source.Pause());

    public void ResumeAllSFX() => sfxPool.ForEach(effect => effect.Source.Resume());

    /// <summary>Ends every effect without running its callback.</summary>
    public void StopAllSFX()
    {
        sfxPool.ForEach(Discard);
        sfxPool.Clear();
    }

    public int IndexOfSoundFxPool(string name, bool singleton) =>
        sfxPool.FindIndex(effect => effect.Name == name && effect.Singleton == singleton);

    /// <summary>
    /// Leaves sfxPool alone, so the caller has to take the effect out of it.
    /// </summary>
    private static void Discard(SoundEffect effect)
    {
        effect.Source.Stop();
        effect.Owner.Destroy();
    }

    private void RequestEffect(string address, bool add2List, Node? bind, Action<AudioClip> play)
    {
        EffectRequested?.Invoke(address);
        WithClip(address, add2List, bind, play);
    }

    /// <summary>
    /// Prolongs the live singleton with this clip's name, or gives null so that the caller starts a
    /// new effect. The caller's own singleton flag is not looked at, and its volume, pitch,
    /// location and callback are dropped in favour of those the effect began with.
    /// </summary>
    private AudioSource? ExtendSingleton(AudioClip clip, float duration)
    {
        if (IndexOfSoundFxPool(clip.Name, singleton: true) is not (>= 0 and int index))
        {
            return null;
        }

        var effect = sfxPool[index];
        effect.LastFor(duration);
        // Loops when the new time runs past the end of the clip: at position 1.5 of a clip of
        // length 2, 1 more makes 2.5, so it loops; from 0.5 it does not. A loop already set is
        // kept.
        effect.Source.Loop |= effect.PlaybackPosition + duration > effect.Length;
        // The source may have stopped while its effect is still listed, as finished effects can
        // wait several frames for their turn.
        if (effect.Source.IsStopped)
        {
            effect.Source.Play(clip, effect.Source.Pitch);
        }

        return effect.Source;
    }

    private AudioSource StartEffect(
        AudioClip clip, float duration, bool loop, Vector2 location, float volume, bool singleton, float pitch, Action? callback)
    {
        var node = new Node("TempAudio");
        node.SetParent(Owner);
        node.WorldPosition = location;
        var source = node.Add(new AudioSource { Loop = loop });
        var effect = node.Add(new SoundEffect(source) { OriginalVolume = volume, Singleton = singleton, Callback = callback });
        effect.LastFor(duration);
        // Comes before Play, so that an effect started with the sound off is muted from its first
        // moment.
        ApplyPreferences(effect);
        sfxPool.Add(effect);
        source.Play(clip, pitch);
        return source;
    }

    /// <summary>
    /// OriginalVolume keeps the effect's own level, so applying this again does not compound: 0.5
    /// at a player's volume of 0.4 gives 0.2 each time.
    /// </summary>
    private void ApplyPreferences(SoundEffect effect) =>
        (effect.Source.Volume, effect.Source.Mute) = (effect.OriginalVolume * _soundFxVolume, !_soundFxOn);

    private void EndFinishedEffects()
    {
        // Taken once before the loop, so the choice holds for the whole pass though the list
        // shrinks: 33 live effects may all end in this frame, 32 only one.
        bool crowded = sfxPool.Count > Crowd;

        // A callback may empty the list.
        for (int i = sfxPool.Count - 1; i >= 0; i = Math.Min(i, sfxPool.Count) - 1)
        {
            var effect = sfxPool[i];
            effect.CountDown();
            if (effect.IsFinished)
            {
                // The effect is out of the list before its callback runs, so a callback that stops
                // all effects does not meet it again. If the list is emptied at i = 5, the next
                // index is Math.Min(5, 0) - 1 = -1 and the loop ends.
                sfxPool.RemoveAt(i);
                Discard(effect);
                Guard.Run(effect, static ended => ended.Callback?.Invoke());
                if (!crowded)
                {
                    return;
                }
            }
        }
    }
}

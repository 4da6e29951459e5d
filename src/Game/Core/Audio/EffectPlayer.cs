namespace Game.Audio;

/// <summary>
/// The sound effects: each plays on an object of its own under <paramref name="owner"/>, for its clip's length, for a
/// given time or for a number of repeats, and the player's switch and volume apply to every one of them.
/// </summary>
public sealed class EffectPlayer(Node owner)
{
    /// <summary>
    /// Up to this many live effects, one ends each frame. A busy battle starts more than one a frame, so beyond it
    /// every finished effect ends at once.
    /// </summary>
    private const int Crowd = 32;

    private readonly List<SoundEffect> sfxPool = [];

    public bool On
    {
        get;
        set
        {
            field = value;
            sfxPool.ForEach(ApplyPreferences);
        }
    } = true;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            sfxPool.ForEach(ApplyPreferences);
        }
    } = 1;

    public IReadOnlyList<SoundEffect> Live => sfxPool;

    public AudioSource? PlayOnce(AudioClip? clip, Vector2 location, float volume, float pitch, Action? callback) =>
        clip is null ? null : StartEffect(clip, clip.Length, loop: false, location, volume, singleton: false, pitch, callback);

    /// <summary>Plays an effect for a time, looping a clip that is shorter.</summary>
    public AudioSource? PlayFor(AudioClip? clip, float duration, Vector2 location, float volume, bool singleton, float pitch, Action? callback) =>
        clip is null || duration <= 0
            ? null
            : ExtendSingleton(clip, duration) ?? StartEffect(clip, duration, clip.Length < duration, location, volume, singleton, pitch, callback);

    /// <summary>Plays an effect a number of times: once for 0, and without end for less.</summary>
    public AudioSource? Repeat(AudioClip? clip, int repeat, Vector2 location, float volume, bool singleton, float pitch, Action? callback)
    {
        if (clip is null || repeat == 0)
        {
            return PlayOnce(clip, location, volume, pitch, callback);
        }

        float duration = repeat > 0 ? clip.Length * repeat : float.PositiveInfinity;
        return ExtendSingleton(clip, duration) ?? StartEffect(clip, duration, loop: true, location, volume, singleton, pitch, callback);
    }

    public void PauseAll() => sfxPool.ForEach(effect => effect.Source.Pause());

    public void ResumeAll() => sfxPool.ForEach(effect => effect.Source.Resume());

    /// <summary>Ends every effect without running its callback.</summary>
    public void StopAll()
    {
        sfxPool.ForEach(Discard);
        sfxPool.Clear();
    }

    public int IndexOf(string name, bool singleton) => sfxPool.FindIndex(effect => effect.Name == name && effect.Singleton == singleton);

    /// <summary>Counts the effects down by a frame, and ends one that has finished, or every one in a crowd.</summary>
    public void EndFinished()
    {
        bool crowded = sfxPool.Count > Crowd;

        // A callback may empty the list.
        for (int i = sfxPool.Count - 1; i >= 0; i = Math.Min(i, sfxPool.Count) - 1)
        {
            var effect = sfxPool[i];
            effect.CountDown();
            if (effect.IsFinished)
            {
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

    private static void Discard(SoundEffect effect)
    {
        effect.Source.Stop();
        effect.Owner.Destroy();
    }

    private AudioSource? ExtendSingleton(AudioClip clip, float duration)
    {
        if (IndexOf(clip.Name, singleton: true) is not (>= 0 and int index))
        {
            return null;
        }

        var effect = sfxPool[index];
        effect.LastFor(duration);
        effect.Source.Loop |= effect.PlaybackPosition + duration > effect.Length;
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
        node.SetParent(owner);
        node.WorldPosition = location;
        var source = node.Add(new AudioSource { Loop = loop });
        var effect = node.Add(new SoundEffect(source) { OriginalVolume = volume, Singleton = singleton, Callback = callback });
        effect.LastFor(duration);
        ApplyPreferences(effect);
        sfxPool.Add(effect);
        source.Play(clip, pitch);
        return source;
    }

    private void ApplyPreferences(SoundEffect effect) => (effect.Source.Volume, effect.Source.Mute) = (effect.OriginalVolume * Volume, !On);
}

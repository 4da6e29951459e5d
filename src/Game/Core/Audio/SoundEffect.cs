namespace Game.Audio;

/// <summary>The record of one live effect, on the object that plays it.</summary>
public sealed class SoundEffect(AudioSource source) : Component
{
    public AudioSource Source => source;

    /// <summary>Its own volume, before the player's effect volume.</summary>
    public float OriginalVolume { get; init; }

    public Action? Callback { get; init; }

    /// <summary>Asking for its clip again extends it instead of playing another.</summary>
    public bool Singleton { get; init; }

    public float Duration { get; private set; }

    /// <summary>Seconds still to play; infinite for an effect without end.</summary>
    public float Time { get; private set; }

    public string Name => source.Clip!.Name;

    public float Length => source.Clip!.Length;

    public float PlaybackPosition => source.Time;

    public float NormalisedTime => Time / Duration;

    // A source that has played out ends its effect whatever time is left: nothing would ever count that down.
    internal bool IsFinished => Time <= 0.0001f || source.IsStopped;

    internal void LastFor(float seconds) => Time = Duration = seconds;

    internal void CountDown()
    {
        if (source.IsPlaying)
        {
            Time -= Frame.Delta;
        }
    }
}

namespace Game.Audio;

/// <summary>How one piece of music gives way to the next.</summary>
public enum MusicTransition
{
    /// <summary>At once.</summary>
    Swift,

    /// <summary>The old one fades out, then the new one in.</summary>
    LinearFade,

    /// <summary>The old one fades out while the new one fades in.</summary>
    CrossFade,
}

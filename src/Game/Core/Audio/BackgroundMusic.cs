namespace Game.Audio;

/// <summary>The music that plays and, while a transition runs, the music that it leads to.</summary>
public readonly record struct BackgroundMusic(
    AudioClip? CurrentClip,
    AudioClip? NextClip = null,
    MusicTransition MusicTransition = MusicTransition.Swift,
    float TransitionDuration = 0);

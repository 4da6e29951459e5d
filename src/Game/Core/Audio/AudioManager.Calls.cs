/*
 * Forwards the calls for music, effects and clips to the MusicPlayer, EffectPlayer and ClipLibrary
 * behind them. OnCreate makes those three, so none of this works before it has run. An address
 * form hands ClipLibrary.WithClip a lambda that calls the clip form of the same name; it returns
 * nothing, because the clip may arrive later. Effects asked for by address go through
 * RequestEffect, which raises EffectRequested first.
 */
namespace Game.Audio;

// The address forms take their clip from the play-list, or load it first.
public sealed partial class AudioManager
{
    /// <summary>Raised with the address of each effect that is asked for, before its clip is loaded.</summary>
    public event Action<string>? EffectRequested;

    public bool IsMusicPlaying => music.IsPlaying;

    public AudioClip? CurrentMusicClip => music.CurrentClip;

    /// <summary>
    /// This is the live list itself and not a copy: it changes as effects start and end.
    /// </summary>
    public IReadOnlyList<SoundEffect> SoundFxPool => effects.Live;

    /// <summary>The clips kept at hand, so that each is loaded once.</summary>
    public IReadOnlyList<AudioClip> Playlist => clips.Playlist;

    /// <summary>Switches the music once its clip is at hand.</summary>
    public void PlayBGM(
        string address, MusicTransition transition = MusicTransition.Swift, float duration = 1, float? volume = null,
        float pitch = 1, bool add2List = true, Node? bind = null, float position = 0) =>
        clips.WithClip(address, add2List, bind, clip => PlayBGM(clip, transition, duration, volume, pitch, position));

    /// <inheritdoc cref="MusicPlayer.Play"/>
    public void PlayBGM(
        AudioClip? clip, MusicTransition transition = MusicTransition.Swift, float duration = 1, float? volume = null,
        float pitch = 1, float position = 0) =>
        music.Play(clip, transition, duration, volume, pitch, position);

    public void StopBGM() => music.Stop();

    public void PauseBGM() => music.Pause();

    /// <inheritdoc cref="MusicPlayer.Resume"/>
    public void ResumeBGM() => music.Resume();

    /// <summary>Plays an effect once, as soon as its clip is at hand.</summary>
    public void PlayOneShot(
        string address, Vector2 location = default, float volume = 1, bool add2List = true, Node? bind = null,
        float pitch = 1, Action? callback = null) =>
        RequestEffect(address, add2List, bind, clip => PlayOneShot(clip, location, volume, pitch, callback));

    /// <summary>
    /// A null clip gives null and no callback. The effect is never a singleton, so repeated calls
    /// overlap.
    /// </summary>
    public AudioSource? PlayOneShot(AudioClip? clip, Vector2 location = default, float volume = 1, float pitch = 1, Action? callback = null) =>
        effects.PlayOnce(clip, location, volume, pitch, callback);

    /// <summary>
    /// With add2List false the play-list is neither searched nor added to. The load is bound to the
    /// node in bind, or to the manager's own node when that is null.
    /// </summary>
    public void PlaySFX(
        string address, float duration, Vector2 location = default, float volume = 1, bool add2List = true, Node? bind = null,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        RequestEffect(address, add2List, bind, clip => PlaySFX(clip, duration, location, volume, singleton, pitch, callback));

    /// <inheritdoc cref="EffectPlayer.PlayFor"/>
    public AudioSource? PlaySFX(
        AudioClip? clip, float duration, Vector2 location = default, float volume = 1,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        effects.PlayFor(clip, duration, location, volume, singleton, pitch, callback);

    /// <summary>
    /// The repeats become a duration: 3 of a clip of length 0.5 last 1.5. A negative count lasts
    /// until StopAllSFX.
    /// </summary>
    public void RepeatSFX(
        string address, int repeat, Vector2 location = default, float volume = 1, bool add2List = true, Node? bind = null,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        RequestEffect(address, add2List, bind, clip => RepeatSFX(clip, repeat, location, volume, singleton, pitch, callback));

    /// <inheritdoc cref="EffectPlayer.Repeat"/>
    public AudioSource? RepeatSFX(
        AudioClip? clip, int repeat, Vector2 location = default, float volume = 1,
        bool singleton = false, float pitch = 1, Action? callback = null) =>
        effects.Repeat(clip, repeat, location, volume, singleton, pitch, callback);

    /// <summary>
    /// Reaches just the effects that are live now; one started afterwards plays.
    /// </summary>
    public void PauseAllSFX() => effects.PauseAll();

    public void ResumeAllSFX() => effects.ResumeAll();

    /// <inheritdoc cref="EffectPlayer.StopAll"/>
    public void StopAllSFX() => effects.StopAll();

    /// <summary>
    /// Gives the first live effect that matches both name and flag, or -1. The index goes stale as
    /// soon as an effect ends.
    /// </summary>
    public int IndexOfSoundFxPool(string name, bool singleton) => effects.IndexOf(name, singleton);

    /// <summary>
    /// Null is ignored, and a clip added twice is listed twice.
    /// </summary>
    public void AddToPlaylist(AudioClip? clip) => clips.AddToPlaylist(clip);

    /// <summary>
    /// Takes out one entry and then sorts the rest by name; without an entry of that name the list
    /// stays as it is.
    /// </summary>
    public void RemoveFromPlaylist(AudioClip? clip) => clips.RemoveFromPlaylist(clip);

    /// <summary>
    /// A load still under way can add its clip after this.
    /// </summary>
    public void EmptyPlaylist() => clips.EmptyPlaylist();

    /// <summary>
    /// The match is exact and case-sensitive, on the name without folder or extension, and gives
    /// null when nothing fits.
    /// </summary>
    public AudioClip? GetClipFromPlaylist(ReadOnlySpan<char> name) => clips.GetClipFromPlaylist(name);

    /// <summary>
    /// The clips are added once the load reports. With overwrite the old ones go only if at least
    /// one clip has loaded, so a load that brings nothing leaves the list intact.
    /// </summary>
    public void LoadPlaylistFromLocator(string[] addresses, bool overwrite, Node? bind = null) => clips.LoadPlaylistFromLocator(addresses, overwrite, bind);

    /// <inheritdoc cref="ClipLibrary.LoadClipFromLocator"/>
    public void LoadClipFromLocator(string address, bool add2Playlist, Action<AudioClip>? callback, Node? bind = null) =>
        clips.LoadClipFromLocator(address, add2Playlist, callback, bind);

    /// <summary>
    /// The event is raised whether the clip is at hand, has to be loaded or fails to load.
    /// </summary>
    private void RequestEffect(string address, bool add2List, Node? bind, Action<AudioClip> play)
    {
        EffectRequested?.Invoke(address);
        clips.WithClip(address, add2List, bind, play);
    }
}

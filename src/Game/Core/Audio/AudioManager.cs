namespace Game.Audio;

/// <summary>
/// Plays the music and the sound effects, and keeps the player's switches and volumes for them. The music, the effects
/// and the clips that both play each have a piece of their own, to which the calls below are passed on.
/// </summary>
public sealed partial class AudioManager : Component, ILateUpdate
{
    private const string BgMusicVolKey = "BGMVol";
    private const string SoundFxVolKey = "SFXVol";

    // Despite their names these two hold 1 for on.
    private const string BgMusicMuteKey = "BGMMute";
    private const string SoundFxMuteKey = "SFXMute";

    private static readonly LaunchLocal<AudioManager?> Known = new(() => null);

    // Made when this manager becomes the one; a second manager destroys itself before its first frame ends.
    private MusicPlayer music = null!;
    private EffectPlayer effects = null!;
    private ClipLibrary clips = null!;

    /// <summary>Created on first use.</summary>
    public static AudioManager Instance => Known.Value ?? Scene.Add(new Node()).Add(new AudioManager());

    public bool IsMusicOn { get => music.On; set => ToggleBGMMute(value); }

    public bool IsSoundOn { get => effects.On; set => ToggleSFXMute(value); }

    public float MusicVolume { get => music.Volume; set => SetBGMVolume(value); }

    public float SoundVolume { get => effects.Volume; set => SetSFXVolume(value); }

    public bool IsMasterMute { get => !IsMusicOn && !IsSoundOn; set => ToggleMute(!value); }

    private static IKeyValueStore Store => Stage.Current.Platform.Store;

    public void ToggleMute(bool on)
    {
        ToggleBGMMute(on);
        ToggleSFXMute(on);
    }

    public void ToggleBGMMute(bool on) => music.On = on;

    public void ToggleSFXMute(bool on) => effects.On = on;

    public void SetBGMVolume(float volume) => music.Volume = volume;

    public void SetSFXVolume(float volume) => effects.Volume = volume;

    public void SaveAllPreferences()
    {
        SaveSFXPreferences();
        SaveBGMPreferences();
    }

    public void SaveBGMPreferences() => Save(BgMusicMuteKey, IsMusicOn, BgMusicVolKey, MusicVolume);

    public void SaveSFXPreferences() => Save(SoundFxMuteKey, IsSoundOn, SoundFxVolKey, SoundVolume);

    public void ClearAllPreferences()
    {
        Array.ForEach([BgMusicVolKey, SoundFxVolKey, BgMusicMuteKey, SoundFxMuteKey], Store.Delete);
    }

    void ILateUpdate.LateUpdate()
    {
        if (Known.Value != this)
        {
            return;
        }

        effects.EndFinished();
        music.Advance();
    }

    protected override void OnCreate()
    {
        if (Known.Value is not null)
        {
            Owner.Destroy();
            return;
        }

        Known.Value = this;
        Owner.Name = nameof(AudioManager);
        (music, effects, clips) = (new(Owner), new(Owner), new(Owner));
        IsMusicOn = Store.GetInt(BgMusicMuteKey, 1) != 0;
        MusicVolume = Store.GetFloat(BgMusicVolKey, 1);
        IsSoundOn = Store.GetInt(SoundFxMuteKey, 1) != 0;
        SoundVolume = Store.GetFloat(SoundFxVolKey, 1);
    }

    protected override void OnDestroy()
    {
        if (Known.Value == this)
        {
            SaveAllPreferences();
        }
    }

    /// <summary>
    /// The store writes the preferences at its own pace, by the end of the frame or soon after it: a volume dragged
    /// across a slider, saved at every frame, is not a write at every frame.
    /// </summary>
    private static void Save(string switchKey, bool on, string volumeKey, float volume)
    {
        Store.SetInt(switchKey, on ? 1 : 0);
        Store.SetFloat(volumeKey, volume);
    }
}

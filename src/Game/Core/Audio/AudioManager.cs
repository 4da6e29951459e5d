namespace Game.Audio;

/// <summary>Plays the music and the sound effects, and keeps the player's switches and volumes for them.</summary>
public sealed partial class AudioManager : Component, ILateUpdate
{
    private const string BgMusicVolKey = "BGMVol";
    private const string SoundFxVolKey = "SFXVol";

    // Despite their names these two hold 1 for on.
    private const string BgMusicMuteKey = "BGMMute";
    private const string SoundFxMuteKey = "SFXMute";

    private static readonly LaunchLocal<AudioManager?> Known = new(() => null);
    private static readonly Logger Log = new(nameof(AudioManager));

    private bool _musicOn = true;
    private float _musicVolume = 1;
    private bool _soundFxOn = true;
    private float _soundFxVolume = 1;

    /// <summary>Created on first use.</summary>
    public static AudioManager Instance => Known.Value ?? Scene.Add(new Node()).Add(new AudioManager());

    public bool IsMusicOn { get => _musicOn; set => ToggleBGMMute(value); }

    public bool IsSoundOn { get => _soundFxOn; set => ToggleSFXMute(value); }

    public float MusicVolume { get => _musicVolume; set => SetBGMVolume(value); }

    public float SoundVolume { get => _soundFxVolume; set => SetSFXVolume(value); }

    public bool IsMasterMute { get => !_musicOn && !_soundFxOn; set => ToggleMute(!value); }

    private static IKeyValueStore Store => Stage.Current.Platform.Store;

    public void ToggleMute(bool on)
    {
        ToggleBGMMute(on);
        ToggleSFXMute(on);
    }

    public void ToggleBGMMute(bool on)
    {
        _musicOn = on;
        musicSource.Mute = !on;
        crossfadeSource?.Mute = !on;
    }

    public void ToggleSFXMute(bool on)
    {
        _soundFxOn = on;
        sfxPool.ForEach(ApplyPreferences);
    }

    public void SetBGMVolume(float volume) => musicSource.Volume = _musicVolume = Math.Clamp(volume, 0, 1);

    public void SetSFXVolume(float volume)
    {
        _soundFxVolume = Math.Clamp(volume, 0, 1);
        sfxPool.ForEach(ApplyPreferences);
    }

    public void SaveAllPreferences()
    {
        SaveSFXPreferences();
        SaveBGMPreferences();
    }

    public void SaveBGMPreferences() => Save(BgMusicMuteKey, _musicOn, BgMusicVolKey, _musicVolume);

    public void SaveSFXPreferences() => Save(SoundFxMuteKey, _soundFxOn, SoundFxVolKey, _soundFxVolume);

    public void ClearAllPreferences()
    {
        Array.ForEach([BgMusicVolKey, SoundFxVolKey, BgMusicMuteKey, SoundFxMuteKey], Store.Delete);
        Store.Flush();
    }

    void ILateUpdate.LateUpdate()
    {
        EndFinishedEffects();
        AdvanceTransition();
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
        Owner.Add(musicSource);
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

    private static void Save(string switchKey, bool on, string volumeKey, float volume)
    {
        Store.SetInt(switchKey, on ? 1 : 0);
        Store.SetFloat(volumeKey, volume);
        Store.Flush();
    }
}

namespace Game.UI;

/// <summary>
/// Switches the music and the effects. The audio manager's switches are the true ones: they are stored at
/// every change, and the record's copies, which may be from an older save, are brought into line with them.
/// </summary>
public sealed class ConfigViewModel : DialogViewModel
{
    private readonly AudioManager audio = AudioManager.Instance;

    public ConfigViewModel() => (GameData.MusicIsOn, GameData.EffectIsOn) = (audio.IsMusicOn, audio.IsSoundOn);

    /// <summary>Asks for the privacy notice.</summary>
    public InteractionRequest LoadViewReq { get; } = new();

    public void MdfMusicValue(bool on)
    {
        Play(on ? AudioClipPath.BtnClick : AudioClipPath.CloseBtn);
        GameData.MusicIsOn = audio.IsMusicOn = on;
        audio.SaveBGMPreferences();
    }

    public void MdfEffectValue(bool on)
    {
        if (on)
        {
            Play(AudioClipPath.BtnClick);
        }

        GameData.EffectIsOn = audio.IsSoundOn = on;
        audio.SaveSFXPreferences();
    }

    public void OnPrivateInfo()
    {
        Play(AudioClipPath.BtnClick);
        LoadViewReq.Raise();
    }
}

namespace Game.UI;

/// <summary>The message that all pop-ups share.</summary>
public sealed class TipViewModel : ViewModelBase
{
    public const float DefaultDuration = 3;

    public string Tip
    {
        get;
        set
        {
            SetProperty(ref field, value);
            Duration = DefaultDuration;
        }
    } = "";

    /// <summary>The message says that something was done, and carries a tick in place of the notice mark.</summary>
    public bool Success { get; set => SetProperty(ref field, value); }

    /// <summary>Seconds that the pop-up still stays.</summary>
    public float Duration { get; set; }

    public void OnClose()
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.CloseBtn);
        Duration = 0;
    }
}

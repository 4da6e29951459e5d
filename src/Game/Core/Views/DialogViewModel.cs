using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>What every dialog's view-model has: the player's record, and a way to close.</summary>
public abstract class DialogViewModel : ViewModelBase
{
    public GameDataObservable GameData { get; } = Services.Get<GameDataService>().Get();

    public InteractionRequest CloseRequest { get; } = new();

    public virtual void OnClose()
    {
        Play(AudioClipPath.CloseBtn);
        CloseRequest.Raise();
    }

    protected static void Play(string sound) => AudioManager.Instance.PlayOneShot(sound);

    /// <summary>Answers a video button: it clicks, and the reward is given only if the video is watched.</summary>
    protected static void OfferVideo(Action reward)
    {
        Play(AudioClipPath.BtnClick);
        Services.Get<IAd>().AutoShowRewardVideoAd(reward);
    }
}

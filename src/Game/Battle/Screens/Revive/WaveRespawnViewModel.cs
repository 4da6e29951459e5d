using Game.Observables;
using Game.Server;
using Game.Units;

namespace Game.UI;

/// <summary>The offer at the castle's first fall. The castle state holds the battle until the castle stands again or the wave ends.</summary>
public sealed class WaveRespawnViewModel : DialogViewModel
{
    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();

    // Skills already cast go on during the pause, and may yet win the wave.
    public WaveRespawnViewModel() => Messenger.Subscribe(Lifetime, MessengerKey.StopWave, Close);

    public bool IsOpen { get; private set; } = true;

    public void OnClick(bool withAd)
    {
        if (!IsOpen)
        {
            return;
        }

        if (withAd)
        {
            OfferVideo(Revive);
        }
        else
        {
            Play(AudioClipPath.CloseBtn);
            Messenger.Publish(MessengerKey.StopWave, false);
        }
    }

    private void Revive()
    {
        if (!IsOpen)
        {
            return;
        }

        castleState.HpPlus(Numbers.Saturate(castleState.MaxHp));
        castleState.MpPlus(Numbers.Saturate(castleState.MaxMp));
        UnitManager.Instance.OnCastleRespawn();
        Close();
        Messenger.Publish(MessengerKey.ResetArcherSkillCD);
    }

    private void Close()
    {
        IsOpen = false;
        CloseRequest.Raise();
    }
}

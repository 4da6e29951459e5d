using Game.Global;

namespace Game.Observables;

/// <summary>The castle in battle, never stored. Its first fall in a wave offers a revive; the second loses the wave.</summary>
public sealed partial class CastleStateObservable : ObservableObject
{
    private bool respwan;

    /// <summary>The pause under the revive offer, which ends when the castle stands again or the wave is over.</summary>
    private Lifetime? fall;

    public long HP
    {
        get;
        private set
        {
            SetProperty(ref field, Math.Max(0, value));
            if (field > 0)
            {
                fall?.End();
            }
            else if (WaveBegan && TimeScale != 0)
            {
                Fall();
            }
        }
    }

    [ObservableProperty]
    public partial long MaxHp { get; set; }

    public long MP
    {
        get;
        private set => SetProperty(ref field, (long)MathF.Min(value, MaxMp));
    }

    [ObservableProperty]
    public partial long MaxMp { get; set; }

    /// <summary>A wave runs. Beginning one hides the main menu; ending it does not bring the menu back.</summary>
    public bool WaveBegan
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (value)
            {
                HideMainMenu = true;
            }
            else
            {
                fall?.End();
            }
        }
    }

    [ObservableProperty]
    public partial bool HideMainMenu { get; set; }

    /// <summary>The current sub-wave.</summary>
    [ObservableProperty]
    public partial float WaveNum { get; set; }

    [ObservableProperty]
    public partial float MaxWaveNum { get; set; }

    public void HpPlus(int n) => HP += n;

    public void HpPlusWithBuff(int n) => HP += Buff.CountCastleDef(n);

    public void MpPlus(int n) => MP += n;

    public void MpPlusWithBuff(int n) => MP += Buff.MpReply(n);

    /// <summary>Refills HP and MP, and makes the revive available again.</summary>
    public void Reset() => (HP, MP, respwan) = (MaxHp, MaxMp, false);

    private void Fall()
    {
        if (respwan)
        {
            Messenger.Publish(MessengerKey.StopWave, false);
            WaveBegan = false;
            return;
        }

        respwan = true;
        float speed = RealTimeScale;
        Pause(fall = new());
        Messenger.Publish(MessengerKey.ShowRespawn, speed);
    }
}

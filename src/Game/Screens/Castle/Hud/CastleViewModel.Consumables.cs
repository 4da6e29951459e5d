using Game.Units;

namespace Game.UI;

// Double speed, repel and the war drum.
public sealed partial class CastleViewModel
{
    private const int DrumSeconds = 30;
    private const float BeatInterval = 0.3f;

    private static readonly Refusal Drumming = new("擂鼓助威中");

    // A battle asks the buttons' refusals at each change of its state, many times a frame: each is made once.
    private Refusal? speedOut, repelOut, drumOut;

    /// <summary>This battle's double speed is paid for, so switching back to it is free.</summary>
    [ObservableProperty]
    public partial bool IsAlUseSpeed { get; private set; }

    [ObservableProperty]
    public partial bool DrumActive { get; private set; }

    /// <summary>The zero date-time plus the drum's remaining battle time.</summary>
    [ObservableProperty]
    public partial DateTimeOffset DrumTime { get; private set; }

    /// <summary>
    /// Why the speed button would not switch now: a panel holds the battle at speed 0, or normal speed has no charge
    /// to pay with and none was paid in this battle.
    /// </summary>
    public Refusal? SpeedRefusal => InBattle(CastleStateObservable.RealTimeScale switch
    {
        1 when !IsAlUseSpeed && GameDataObservable.Speed2Cnt <= 0 => (speedOut ??= OutOfStock("二倍速次数不足，请在商城购买", UpgradeViewModel.ViewType.Shop)),
        1 or 2 => null,
        _ => Refusal.Silent,
    });

    public Refusal? RepelRefusal => InBattle(GameDataObservable.RepelCnt <= 0 ? (repelOut ??= OutOfStock("击退次数不足，请在商城购买", UpgradeViewModel.ViewType.RepelShop)) : null);

    /// <summary>Why the drum would not start now: there is no charge, or it beats already.</summary>
    public Refusal? DrumRefusal => InBattle(
        GameDataObservable.DrumCnt < 1 ? (drumOut ??= OutOfStock("擂鼓次数不足，请在商城购买", UpgradeViewModel.ViewType.DrumShop))
        : DrumActive ? Drumming
        : null);

    public InteractionRequest PlayerDrumAnimReq { get; } = new();

    /// <summary>Asks for the consumables shop, naming what has run out.</summary>
    public InteractionRequest<UpgradeViewModel.ViewType> LoadViewReq { get; } = new();

    public void SetSpeed()
    {
        Click();
        if (SpeedRefusal.Told())
        {
            return;
        }

        var state = CastleStateObservable;
        if (state.RealTimeScale == 2)
        {
            state.RealTimeScale = 1;
            return;
        }

        GameDataObservable.Speed2Cnt -= IsAlUseSpeed ? 0 : 1;
        state.RealTimeScale = 2;
        IsAlUseSpeed = true;
    }

    public void SetRepel()
    {
        Click();
        if (RepelRefusal.Told())
        {
            return;
        }

        GameDataObservable.RepelCnt--;
        UnitManager.Instance.OnCastleRespawn();
    }

    public void OnDrum()
    {
        Click();
        if (DrumRefusal.Told())
        {
            return;
        }

        GameDataObservable.DrumCnt--;
        DrumTime = DrumTime.AddSeconds(DrumSeconds);
        Click();
        Routines.Run(Drum(), Lifetime);
    }

    /// <summary>The battle's buttons outlast its wave, until the result is closed: pressed then, they only click.</summary>
    private Refusal? InBattle(Refusal? refusal) => CastleStateObservable.WaveBegan ? refusal : Refusal.Silent;

    /// <summary>Sends a player who has none left to the shop.</summary>
    private Refusal OutOfStock(string words, UpgradeViewModel.ViewType shop) => new(words, () => LoadView(shop));

    private void LoadView(UpgradeViewModel.ViewType type)
    {
        Click();
        LoadViewReq.Raise(type);
    }

    private IEnumerator<Wait> Drum()
    {
        DrumActive = true;
        float beat = 0, second = 0;
        while (DrumTime.Ticks > 0 && CastleStateObservable.WaveBegan)
        {
            beat += CastleStateObservable.DelatTime;
            second += CastleStateObservable.DelatTime;
            if (Interval.Reached(second, 1))
            {
                DrumTime = DrumTime.AddSeconds(-1);
                second--;
            }

            if (Interval.Reached(beat, BeatInterval))
            {
                beat = 0;
                AudioManager.Instance.PlayOneShot(AudioClipPath.Drum2);
                PlayerDrumAnimReq.Raise();
                UnitManager.Instance.ArcherNpcFouceAttack();
            }

            yield return Wait.Frame;
        }

        (DrumTime, DrumActive) = (default, false);
    }
}

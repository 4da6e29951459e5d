using Game.Units;

namespace Game.UI;

// Double speed, repel and the war drum.
public sealed partial class CastleViewModel
{
    private const int DrumSeconds = 30;
    private const float BeatInterval = 0.3f;

    /// <summary>This battle's double speed is paid for, so switching back to it is free.</summary>
    public bool IsAlUseSpeed { get; private set; }

    [ObservableProperty]
    public partial bool DrumActive { get; private set; }

    /// <summary>The zero date-time plus the drum's remaining battle time.</summary>
    [ObservableProperty]
    public partial DateTimeOffset DrumTime { get; private set; }

    /// <summary>Whether a press of the speed button would be refused: at normal speed, with no charge and none used in this battle.</summary>
    public bool SpeedRefused => CastleStateObservable.RealTimeScale != 2 && !IsAlUseSpeed && GameDataObservable.Speed2Cnt <= 0;

    public bool RepelRefused => GameDataObservable.RepelCnt <= 0;

    /// <summary>Whether a press of the drum would be refused: it beats already, or there is no charge.</summary>
    public bool DrumRefused => DrumActive || GameDataObservable.DrumCnt <= 0;

    public InteractionRequest PlayerDrumAnimReq { get; } = new();

    /// <summary>Asks for the consumables shop, naming what has run out.</summary>
    public InteractionRequest<UpgradeViewModel.ViewType> LoadViewReq { get; } = new();

    public void SetSpeed()
    {
        if (!PressInBattle())
        {
            return;
        }

        var state = CastleStateObservable;
        if (state.RealTimeScale == 2)
        {
            state.RealTimeScale = 1;
        }
        else if (state.RealTimeScale == 1
            && (IsAlUseSpeed || InStock(GameDataObservable.Speed2Cnt, "二倍速次数不足，请在商城购买", UpgradeViewModel.ViewType.Shop)))
        {
            GameDataObservable.Speed2Cnt -= IsAlUseSpeed ? 0 : 1;
            state.RealTimeScale = 2;
            IsAlUseSpeed = true;
        }
    }

    public void SetRepel()
    {
        if (PressInBattle() && InStock(GameDataObservable.RepelCnt, "击退次数不足，请在商城购买", UpgradeViewModel.ViewType.RepelShop))
        {
            GameDataObservable.RepelCnt--;
            UnitManager.Instance.OnCastleRespawn();
        }
    }

    public void OnDrum()
    {
        if (!PressInBattle() || !InStock(GameDataObservable.DrumCnt, "擂鼓次数不足，请在商城购买", UpgradeViewModel.ViewType.DrumShop))
        {
            return;
        }

        if (DrumActive)
        {
            Tip.Show("擂鼓助威中");
            return;
        }

        GameDataObservable.DrumCnt--;
        DrumTime = DrumTime.AddSeconds(DrumSeconds);
        Click();
        Routines.Run(Drum(), Lifetime);
    }

    /// <summary>The buttons outlast the wave, until its result is closed; pressed then, they only click.</summary>
    private bool PressInBattle()
    {
        Click();
        return CastleStateObservable.WaveBegan;
    }

    /// <summary>Sends a player who has none left to the shop.</summary>
    private bool InStock(long count, string refusal, UpgradeViewModel.ViewType shop)
    {
        if (count <= 0)
        {
            Tip.Show(refusal);
            LoadView(shop);
        }

        return count > 0;
    }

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

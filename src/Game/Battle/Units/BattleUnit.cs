using Game.Observables;
using Game.Server;

namespace Game.Units;

/// <summary>A figure on the field, with a bar under it, that moves at the battle's speed.</summary>
public abstract class BattleUnit : Component
{
    public Skeleton Ska { get; private set; } = null!;

    public abstract UnitStateSliderViewModel ViewModel { get; }

    protected CastleStateObservable CastleState { get; private set; } = null!;

    /// <summary>The director calls this while a wave runs and is not paused.</summary>
    public abstract void OnLate();

    protected override void OnCreate()
    {
        CastleState = Services.Get<CastleStateService>().Get();
        Ska = Owner.GetInChildren<Skeleton>()!;
        Owner.GetInChildren<UnitStateSliderView>()!.ViewModel = ViewModel;
        Messenger.Subscribe(Lifetime, MessengerKey.SwitchTimeScale, SwitchTimeScale);
        SwitchTimeScale();
    }

    protected virtual void SwitchTimeScale() => Ska.Speed = CastleState.TimeScale;
}

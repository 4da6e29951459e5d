using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>A panel that holds the battle still until it is closed or destroyed.</summary>
public abstract class PausingViewModel : DialogViewModel
{
    private readonly Lifetime pause = new();

    protected PausingViewModel() => Lifetime.OnEnd(OnResume);

    public CastleStateObservable CastleStateObservable { get; } = Services.Get<CastleStateService>().Get();

    public void OnPause() => CastleStateObservable.Pause(pause);

    public void OnResume() => pause.End();

    public override void OnClose()
    {
        OnResume();
        base.OnClose();
    }
}

namespace Engine;

/// <summary>
/// The span for which something exists. The subscriptions, bindings, routines, tweens and loads that are
/// started with one end with it.
/// </summary>
public sealed class Lifetime
{
    private List<Action>? endings;

    public bool Ended { get; private set; }

    /// <summary>Runs the action when the lifetime ends, or at once if it has.</summary>
    public void OnEnd(Action action)
    {
        if (Ended)
        {
            action();
        }
        else
        {
            (endings ??= []).Add(action);
        }
    }

    public void End()
    {
        Ended = true;
        var actions = endings;
        endings = null;
        actions?.ForEach(Guard.Run);
    }
}

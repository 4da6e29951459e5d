namespace Engine;

public enum AnimationType
{
    Enter,
    Exit,
    Activation,
    Passivation,
}

/// <summary>How a view comes or goes.</summary>
public abstract class ViewAnimation : Component
{
    private readonly Queue<Action> endings = new();

    public AnimationType AnimationType { get; init; }

    /// <summary>Adds a step for the end of the next or the running play. All run, in order, even if one destroys the view.</summary>
    public ViewAnimation OnEnd(Action action)
    {
        endings.Enqueue(action);
        return this;
    }

    public abstract ViewAnimation Play();

    protected void NotifyEnd()
    {
        while (endings.TryDequeue(out var action))
        {
            Guard.Run(action);
        }
    }
}

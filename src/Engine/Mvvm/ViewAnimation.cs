namespace Engine;

/// <summary>The role that an animation plays for its view; the last two are a window's.</summary>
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
    private readonly Queue<Action> beginnings = new();
    private readonly Queue<Action> endings = new();

    public AnimationType AnimationType { get; init; }

    /// <summary>Adds a step for the start of the next play.</summary>
    public ViewAnimation OnStart(Action action)
    {
        beginnings.Enqueue(action);
        return this;
    }

    /// <summary>Adds a step for the end of the next or the running play. All run, in order, even if one destroys the view.</summary>
    public ViewAnimation OnEnd(Action action)
    {
        endings.Enqueue(action);
        return this;
    }

    public abstract ViewAnimation Play();

    protected void NotifyStart() => RunAll(beginnings);

    protected void NotifyEnd() => RunAll(endings);

    private static void RunAll(Queue<Action> steps)
    {
        while (steps.TryDequeue(out var step))
        {
            Guard.Run(step);
        }
    }
}

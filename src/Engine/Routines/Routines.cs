namespace Engine;

/// <summary>Starts work that spans frames. Without a lifetime it may last for the whole launch.</summary>
public static class Routines
{
    /// <summary>Runs the first step at once.</summary>
    public static Routine Run(IEnumerator<Wait> steps, Lifetime? lifetime = null)
    {
        var stage = Stage.Current;
        var routine = new Routine(steps, lifetime);
        stage.Routines.Add(routine);
        routine.Advance(stage);
        return routine;
    }

    /// <summary>A delayed call; with no delay, in the next frame.</summary>
    public static Routine After(float seconds, Action action, Lifetime? lifetime = null) => Run(Delayed(seconds, action), lifetime);

    /// <summary>Runs an action at a fixed rate, the first time at once.</summary>
    public static Routine Every(float seconds, Action action, Lifetime? lifetime = null) => Run(AtFixedRate(seconds, action), lifetime);

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerator<Wait> AtFixedRate(float period, Action action)
    {
        while (true)
        {
            Guard.Run(action);
            yield return Wait.Seconds(period);
        }
    }
}

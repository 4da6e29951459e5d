namespace Engine;

/// <summary>A running sequence of steps that waits across frames.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame times miss round numbers by a hair; that must not cost a whole frame.</summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private readonly Lifetime? lifetime;
    private bool stopped;
    private long lastFrame = -1;
    private double due;

    /// <summary>The last wait was for a time, not for the next frame.</summary>
    private bool timed;

    internal Routine(IEnumerator<Wait> steps, Lifetime? lifetime) => (this.steps, this.lifetime) = (steps, lifetime);

    public bool IsRunning => !stopped && lifetime is not { Ended: true };

    public void Stop() => stopped = true;

    internal void Advance(Stage stage)
    {
        if (!IsRunning || stage.FrameCount == lastFrame || stage.Time + Tolerance < due)
        {
            return;
        }

        lastFrame = stage.FrameCount;

        // A timed wait ended at its due moment, somewhere inside this frame, and the next one counts from there: a
        // chain of waits keeps the clock's pace instead of losing the rest of a frame at each link. Never from further
        // back than the frame's start, so that waits shorter than a frame do not pile up a debt.
        double from = timed ? Math.Max(due, stage.Time - stage.Delta) : stage.Time;
        try
        {
            if (steps.MoveNext())
            {
                float wait = steps.Current.Duration;
                (due, timed) = (from + wait, wait > 0);
                return;
            }
        }
        catch (Exception error)
        {
            Guard.Report(error);
        }

        stopped = true;
    }
}

/// <summary>Advances the routines once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void Advance(Stage stage)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Advance(stage);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

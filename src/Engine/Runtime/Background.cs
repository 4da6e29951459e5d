namespace Engine;

/// <summary>
/// The one way to start work on another thread. What is handed to it must touch nothing of a launch, only what is made
/// for any thread (the drawings, the tables' readers, a sound's decoder); its outcome comes back through its task, which
/// is asked whether it has completed and never waited for.
/// </summary>
public static class Background
{
#pragma warning disable RS0030 // This is the door that the ban on other threads points to.
    /// <summary>Short work, on the shared threads.</summary>
    public static Task Run(Action work) => Task.Run(work);

    /// <inheritdoc cref="Run(Action)"/>
    public static Task<T> Run<T>(Func<T> work) => Task.Run(work);

    /// <summary>Work of a second or more, on a thread of its own, so that short work is not held up behind it.</summary>
    public static Task RunLong(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// Short work on each of <paramref name="items"/>, side by side on the shared threads, and then <paramref name="then"/>,
    /// which runs also when a piece of the work has failed, so that whoever waits for its end is let go.
    /// </summary>
    public static Task RunEach<T>(IEnumerable<T> items, Action<T> work, Action then) => Task.Run(() =>
    {
        try
        {
            Parallel.ForEach(items, work);
        }
        finally
        {
            then();
        }
    });

    /// <summary>Short work on the shared threads once <paramref name="task"/> has ended, however it ended.</summary>
    public static Task After(Task task, Action work) =>
        task.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
#pragma warning restore RS0030
}

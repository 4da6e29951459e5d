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
#pragma warning restore RS0030
}

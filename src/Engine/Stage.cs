using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// One launch of the game: its scene and the one way through a frame. The engine's static entry points all
/// lead to the calling thread's stage, so launches on different threads share nothing.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer stall (a dragged window, a sleeping laptop) is dropped, not replayed.</summary>
    private const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Stage? current;

    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>The platform clock's count at the launch, from which the store is told the time.</summary>
    private readonly long launched;

    public Stage(Platform platform)
    {
        Platform = platform;
        launched = platform.Clock.GetTimestamp();
        current = this;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }

    public Scene Scene { get; } = new();

    public AssetLoader Assets { get; } = new();

    public Pointer Pointer { get; } = new();

    public ServiceContainer Services { get; } = new();

    /// <summary>The most frames a second that the host should step.</summary>
    public int FrameRateCap { get; set; } = 60;

    public bool LogsEnabled { get; set; } = true;

    /// <summary>How much is alive; none of it should keep growing while the game is played.</summary>
    public (int Nodes, int Subscriptions, int Routines) Census => (Scene.NodeCount, Subscriptions, Routines.Count);

    internal RoutineRunner Routines { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    internal int Subscriptions { get; set; }

    internal float Delta { get; set; }

    internal double Time { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Runs an action at the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step(float seconds)
    {
        Delta = Math.Min(seconds, LongestFrame);
        Time += Delta;
        FrameCount++;

        Assets.CompleteLoads();
        while (posted.TryDequeue(out var action))
        {
            Guard.Run(action);
        }

        Pointer.Dispatch(Scene);
        Scene.StartComponents();
        Physics.Advance(this);
        Scene.Update();
        Routines.Advance(this);
        Scene.LateUpdate();
        Scene.EndFrame();
        Platform.Store.FlushWhenDue(Platform.Clock.GetElapsedTime(launched));
    }

    /// <summary>The orderly exit: destroys every object, so that each may save, then flushes the store.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Scene.Clear();
        Platform.Store.Flush();
        current = null;
    }
}

namespace Tests;

/// <summary>A bare stage with no game on it. An exception in a callback fails the test unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Stage = new(new Platform { Store = new MemoryStore(), ReportError = Errors.Add, Random = new(1) });

    protected Stage Stage { get; }

    protected List<Exception> Errors { get; } = [];

    /// <summary>What the test's callbacks did, in order.</summary>
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(HeadlessGame.FrameTime);
        }
    }

    protected string TakeCalls()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected static Canvas OnScreen(params Node[] widgets) => Scene.Add(new Canvas("Canvas") { Children = widgets });
}

using System.Diagnostics;
using Desktop;
using Tools.Headless;

namespace Tools.Bench;

/// <summary>What a frame cost. Times are in milliseconds.</summary>
/// <param name="Work">The step and the making of the quads.</param>
/// <param name="Whole">That, and drawing and presenting them.</param>
/// <param name="Replay">Drawing and presenting the finished quads once more, where that was asked for.</param>
/// <param name="DrawCalls">Batches handed to the renderer.</param>
/// <param name="Bytes">Allocated on the game's thread.</param>
internal readonly record struct FrameCost(double Work, double Whole, double Replay, int DrawCalls, long Bytes);

/// <summary>A click, and the seconds that were played after it.</summary>
internal readonly record struct Tap(Vector2 Point, float Seconds);

/// <summary>The game in a real window at its real pace, with every frame timed.</summary>
internal sealed class TimedGame(Display display, GameOptions options) : IDisposable
{
    public HeadlessGame Game { get; } = new(options);

    /// <summary>The click arrives with the next frame.</summary>
    public void Press(Vector2 point)
    {
        Game.Stage.Pointer.Move(point);
        Game.Stage.Pointer.Down(point);
        Game.Stage.Pointer.Up(point);
    }

    public List<FrameCost> Click(string path, float seconds)
    {
        Press(Game.PointOf(path));
        return Play(seconds);
    }

    public List<FrameCost> Play(float seconds) => [.. Enumerable.Range(0, (int)MathF.Round(seconds / HeadlessGame.FrameTime)).Select(_ => Frame())];

    public FrameCost Frame(bool replay = false)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        Game.Step();
        var list = display.Compose(Game.Stage);
        double work = Since(start);
        Show(list);
        double whole = Since(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (replay)
        {
            Show(list);
        }

        var cost = new FrameCost(work, whole, Since(start) - whole, list.Batches.Length, bytes);
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(HeadlessGame.FrameTime * 1000 - Since(start), 0)));
        return cost;
    }

    /// <summary>Back to the castle, with nothing open.</summary>
    public void Restart()
    {
        Game.Restart();
        Click("StartBtn", 0.5f);
    }

    public void Dispose() => Game.Dispose();

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private void Show(DrawList list)
    {
        display.Draw(list);
        display.Present();
    }
}

namespace Tests;

/// <summary>Game time follows the wall clock whatever the frames are like, except that a stall is cut short.</summary>
public sealed class PaceTests : EngineTest
{
    private const double StepSeconds = 0.02;

    /// <summary>The shortest wait that the battle chains, a skill's strikes at double speed.</summary>
    private const float Link = 0.05f;

    private const float TweenSeconds = 20;

    /// <summary>Frame lengths in seconds, by frame number.</summary>
    private static readonly Dictionary<string, Func<int, double>> Lengths = new()
    {
        ["30 fps"] = _ => 1.0 / 30,
        ["40 fps"] = _ => 1.0 / 40,
        ["60 fps"] = _ => 1.0 / 60,
        ["144 fps"] = _ => 1.0 / 144,
        ["240 fps"] = _ => 1.0 / 240,
        ["15 and 35 ms"] = i => i % 2 == 0 ? 0.015 : 0.035,
        ["8 and 42 ms"] = i => i % 2 == 0 ? 0.008 : 0.042,
        ["jitter"] = i => 1.0 / 240 + new Random(i).NextDouble() * (1.0 / 30 - 1.0 / 240),
        ["stall"] = i => i == 200 ? 3 : 0.025,
    };

    public static TheoryData<string> Patterns => [.. Lengths.Keys];

    [Theory]
    [MemberData(nameof(Patterns))]
    public void Physics_routines_and_tweens_keep_the_wall_clocks_pace(string pattern)
    {
        // Each pattern fills ten seconds of the wall clock. The stall's three seconds count as a tenth of one.
        double gameSeconds = pattern == "stall" ? 10.1 : 10;
        var clock = Scene.Add(new Node()).Add(new StepClock());
        int links = 0;
        Routines.Run(Chain(() => links++));
        float tween = 0;
        Tween.Run(clock.Owner, TweenSeconds, Ease.Linear, t => tween = t);

        foreach (float frame in Frames(pattern))
        {
            Stage.Step(frame);
        }

        var times = (Physics: clock.Seconds, Routines: links * (double)Link, Tweens: tween * (double)TweenSeconds);
        Assert.True(
            new[] { times.Physics, times.Routines, times.Tweens }.All(time => Math.Abs(time - gameSeconds) <= StepSeconds + 1e-6),
            $"{pattern}: physics {times.Physics:F3} s, routines {times.Routines:F3} s, tweens {times.Tweens:F3} s; {gameSeconds} s expected");
    }

    /// <summary>The frames of the pattern's wall-clock time, the last one cut to fit.</summary>
    private static IEnumerable<float> Frames(string pattern)
    {
        var length = Lengths[pattern];
        double wall = pattern == "stall" ? 13 : 10;
        double done = 0;
        for (int i = 0; wall - done > 1e-9; i++)
        {
            float frame = (float)Math.Min(length(i), wall - done);
            done += frame;
            yield return frame;
        }
    }

    private static IEnumerator<Wait> Chain(Action linked)
    {
        while (true)
        {
            yield return Wait.Seconds(Link);
            linked();
        }
    }

    /// <summary>Adds up the time that the physics steps cover.</summary>
    private sealed class StepClock : Component, IFixedUpdate
    {
        public double Seconds { get; private set; }

        public void FixedUpdate() => Seconds += Frame.Delta;
    }
}

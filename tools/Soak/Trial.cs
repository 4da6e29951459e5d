/*
 * Ties one game to its checks and drives them in step. Each Step advances the game by a frame and
 * calls AfterFrame on the checks; on every tenth frame count they also get a Sweep with the live
 * widgets and the time since the last one. Restart relaunches the same game and lets the checks
 * take new baselines. The trial owns the game, so its user must dispose it.
 */
using Tools.Headless;

namespace Tools.Soak;

/// <summary>One save, played over many launches, with every check looking on.</summary>
public sealed class Trial : IDisposable
{
    /// <summary>Frames between two looks at the whole scene.</summary>
    private const int SweepInterval = 10;

    private readonly RecordCheck record;
    private readonly DrawingCheck drawing;
    private readonly Check[] checks;
    private float sinceSweep;

    public Trial(GameOptions options, Totals totals)
    {
        // These two settings override whatever the caller's options say.
        Game = new(options with { Tutorial = true, StayOnTitle = true });
        checks =
        [
            record = new(Game), drawing = new(Game), new QuantityCheck(Game), new WaveCheck(Game), new StuckCheck(Game), new DialogCheck(Game),
            new Sightings(Game, totals),
        ];
        Array.ForEach(checks, check => check.Launched());
    }

    public HeadlessGame Game { get; }

    public void Step(float seconds = HeadlessGame.FrameTime)
    {
        Game.Step(TimeSpan.FromSeconds(seconds));
        Array.ForEach(checks, static check => check.AfterFrame());
        // Cleared only after AfterFrame, while the checks can still read this frame's sounds.
        Game.Sounds.Clear();
        sinceSweep += Frame.Delta;
        if (Frame.Count % SweepInterval == 0)
        {
            var live = Game.All<Widget>();
            Array.ForEach(checks, check => check.Sweep(live, sinceSweep));
            sinceSweep = 0;
        }
    }

    public void Wait(float seconds, float frameTime = HeadlessGame.FrameTime)
    {
        // Rounds up to whole frames: 1 second in frames of 0.3 takes 4 steps.
        for (; seconds > 0; seconds -= frameTime)
        {
            Step(frameTime);
        }
    }

    /// <summary>Ends on the title screen of a new launch.</summary>
    public void Restart(bool orderly = true, TimeSpan away = default, int? falseStart = null)
    {
        // Must precede Launched, which would overwrite the measurements that the reloaded record
        // is compared with.
        record.Across(orderly, () => Game.Relaunch(away, falseStart));
        Array.ForEach(checks, check => check.Launched());
    }

    public void Dispose()
    {
        drawing.Dispose();
        Game.Dispose();
    }
}

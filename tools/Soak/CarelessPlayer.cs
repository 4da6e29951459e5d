using Game.Ad.StandIn;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>Clicks whatever is in reach, in fits and starts, on a machine that stutters, sleeps and loses power.</summary>
internal sealed partial class CarelessPlayer(Trial trial, Totals totals, Random random)
{
    /// <summary>A launch of this many frames has had time to leak.</summary>
    private const int LongLaunch = 25_000;

    private static readonly int[] LaunchLengths = [50, 200, 200, 500, 500, 1000, 1000, 2000, 2000, 4000, 4000, 4000, 8000, 8000, LongLaunch + 10_000];

    /// <summary>The most frames between two gestures, from frantic to idle.</summary>
    private static readonly int[] Tempos = [1, 4, 15, 15, 40, 150];

    private static readonly float[] FrameTimes = [0.025f, 0.025f, 0.025f, 0.016f, 0.06f];

    /// <summary>How much likelier than others a control is to be picked. Evenly spread clicks would seldom finish anything.</summary>
    private static readonly Dictionary<string, double> Appeal = new()
    {
        ["BattleBtn"] = 1.5,
        ["StartBtn"] = 6,
        ["PreBattleBtn"] = 0.5,
        ["SkipBtn"] = 0.08,
        ["BattleConfigBtn"] = 0.2,
        ["SpeedBtn"] = 0.3,
        ["RepelBtn"] = 0.1,
        ["AutoDrumBtn"] = 0.1,
    };

    private int tempo = Tempos[2];
    private float frameTime = HeadlessGame.FrameTime;
    private float jitter;

    private HeadlessGame Game => trial.Game;

    public void PlayUntil(long frame)
    {
        while (totals.Frames < frame)
        {
            long start = totals.Frames;
            for (long end = Math.Min(start + Any(LaunchLengths), frame); totals.Frames < end;)
            {
                Act();
                Pass(random.Next(tempo + 1));
            }

            if (totals.Frames - start >= LongLaunch || totals.Frames >= frame)
            {
                totals.Did("leak audits");
                GrowthCheck.Audit(trial);
            }
            else
            {
                Quit();
            }
        }
    }

    private void Act()
    {
        if (Chance(0.02))
        {
            (tempo, frameTime, jitter) = (Any(Tempos), Any(FrameTimes), Chance(0.5) ? 0 : random.NextSingle());
        }

        if (Chance(0.006))
        {
            var jump = AnySpan();
            totals.Did(jump.Ticks < 0 ? "clock jumps back" : "clock jumps forward");
            Game.Clock.AdjustTime(Game.Clock.GetUtcNow() + jump);
        }

        if (Chance(0.005))
        {
            Game.FailNextVideo();
        }

        var live = Game.All<Widget>();
        if (live.Exists(widget => widget.Get<VideoPlayer>() is not null) && Chance(0.4))
        {
            for (double end = Frame.Time + VideoPlayer.Length; Frame.Time < end;)
            {
                Pass(1);
            }
        }
        else
        {
            Gesture(live.FindAll(widget => Reach.IsControl(widget) && HeadlessGame.IsReachable(widget)));
        }
    }

    /// <summary>Goes within a few frames of a last action, which is when a save is most easily caught half done.</summary>
    private void Quit()
    {
        Act();
        Pass(random.Next(1, 6));
        bool orderly = Chance(0.5);
        totals.Did(orderly ? "restarts, orderly" : "restarts, killed");
        trial.Restart(orderly, Chance(0.5) ? AnySpan() : default, Chance(0.2) ? random.Next(8) : null);
    }

    private void Pass(int frames)
    {
        for (; frames > 0; frames--)
        {
            totals.Frames++;
            bool stall = jitter > 0 && Chance(0.002);
            trial.Step(stall ? 3 * random.NextSingle() : frameTime * (1 + jitter * (2 * random.NextSingle() - 1)));
        }
    }

    /// <summary>From a second to a month, one time in three backwards.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, 6.4 * random.NextDouble()) * (Chance(1 / 3.0) ? -1 : 1));

    private bool Chance(double share) => random.NextDouble() < share;

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}

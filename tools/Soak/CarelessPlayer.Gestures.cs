/*
 * Turns the controls in reach into one random pointer gesture. Gesture has Aim choose a point,
 * then rolls for the kind and carries it out through Press, Hold or the pointer itself, with Pass
 * running the frames in between. All draws come from one random, so adding or removing one changes
 * every later choice for the same seed.
 */
namespace Tools.Soak;

internal sealed partial class CarelessPlayer
{
    /// <summary>The most frames for which a press waits for the wave to end.</summary>
    private const int LongestHold = 600;

    private Pointer Pointer => Game.Stage.Pointer;

    private void Gesture(List<Widget> controls)
    {
        var (point, name) = Aim(controls);
        // The bounds add up: 62 in 100 are clicks, then come 10, 8, 10, 4 and 2, and the last 4
        // are long presses.
        switch (random.Next(100))
        {
            case < 62:
                totals.Did("clicks", name);
                Press(point, point, random.Next(4));
                break;
            case < 72:
                totals.Did("double clicks", name);
                Press(point, point, 0);
                Pass(random.Next(8));
                Press(point, point, 0);
                break;
            case < 80:
                totals.Did("bursts of clicks within one frame", name);
                Press(point, point, 0);
                // One to three more clicks, with no call to Pass between them, so that they all
                // land in the same frame.
                for (int more = random.Next(1, 4); more > 0; more--)
                {
                    var other = Aim(controls).Point;
                    Press(other, other, 0);
                }

                break;
            case < 90:
                totals.Did("drags", name);
                Press(point, Aim(controls).Point, random.Next(2, 30));
                break;
            case < 94:
                totals.Did("wheel turns", name);
                Pointer.Wheel(point, random.Next(-5, 6));
                break;
            case < 96:
                // A button let go outside the window is never heard of again.
                totals.Did("presses never released", name);
                Pointer.Down(point);
                break;
            default:
                Hold(point, name);
                break;
        }
    }

    private void Press(Vector2 from, Vector2 to, int frames)
    {
        Pointer.Move(from);
        Pointer.Down(from);
        // With 0 frames the button goes down and up at once. Otherwise the last step has a share
        // of exactly 1, so the pointer is at the target before the release.
        for (int i = 1; i <= frames; i++)
        {
            Pass(1);
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Pointer.Up(to);
    }

    /// <summary>When a wave looks like ending, keeps the button down until it has.</summary>
    private void Hold(Vector2 point, string name)
    {
        var state = Game.State;
        // A wave counts as near its end in the last round, or when less than half the HP is left,
        // and only while time runs.
        bool ending = state is { WaveBegan: true, TimeScale: > 0 } && (state.WaveNum == state.MaxWaveNum || state.HP < state.MaxHp / 2);
        totals.Did("long presses", name);
        Pointer.Down(point);
        for (int left = ending ? LongestHold : 0; left > 0 && state is { WaveBegan: true, TimeScale: > 0 }; left--)
        {
            Pass(1);
        }

        // A hold that ran out of frames or met a pause is not counted, as the wave is still on.
        if (ending && !state.WaveBegan)
        {
            totals.Count("long presses across a wave's end");
        }

        Pass(random.Next(20));
        Pointer.Up(point);
    }

    /// <summary>Mostly a point of a control; sometimes one just beside it, or anywhere, even outside the picture.</summary>
    private (Vector2 Point, string Name) Aim(List<Widget> controls)
    {
        // A weighted draw: each control takes its appeal off the pick until nothing is left. With
        // appeals of 6 and 1, a pick of 6.5 passes the first (0.5 left) and stops at the second.
        // An empty list finds no control and aims anywhere.
        double pick = random.NextDouble() * controls.Sum(AppealOf);
        return Chance(0.92) && controls.Find(control => (pick -= AppealOf(control)) <= 0) is { } target
            ? (Around(target.ScreenBounds, Chance(0.9) ? 0.9f : 1.5f), target.Name)
            : (Around(new(Vector2.Zero, Camera.ScreenSize), 1.1f), "(anywhere)");

        static double AppealOf(Widget control) => Appeal.GetValueOrDefault(control.Name, 1);
    }

    /// <summary>
    /// A spread of 1 covers the area exactly; 1.5 reaches a quarter of its size beyond each edge.
    /// </summary>
    private Vector2 Around(Bounds area, float spread) => area.Center + spread * area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
}

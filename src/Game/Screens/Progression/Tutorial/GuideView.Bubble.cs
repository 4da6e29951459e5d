using static Game.UI.GuideToolTip;

namespace Game.UI;

// Where the bubble goes: off a side of the target with its tail's tip on the target's edge, or, where nothing there
// is clear, anywhere on the screen without its tail; the nearest spot to the target that covers nothing.
public sealed partial class GuideView
{
    /// <summary>From one spot tried along a target's edge to the next, and across the screen.</summary>
    private const float EdgePace = 8, ScreenPace = 24;

    /// <summary>The sides of the target on which the bubble may stand: above right, above left, below right, below left.</summary>
    private static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>Where the bubble may stand, off the screen's edges.</summary>
    private static readonly Bounds Room = new Insets(12).Shrink(new(Vector2.Zero, Camera.ScreenSize));

    private readonly List<Spot> spots = [];

    /// <summary>The spots beside the target or, when not, those anywhere; nearest first.</summary>
    private void ListSpots(Bounds? focus, bool beside)
    {
        var size = ToolTip.Measure();
        var center = (focus ?? DefaultToolTipRect.ScreenBounds).Center;
        spots.Clear();
        if (beside && focus is { } hole)
        {
            foreach (var side in Sides)
            {
                var offset = side * (new Vector2(Gap) + size / 2);
                for (float x = hole.Min.X; x < hole.Max.X + EdgePace; x += EdgePace)
                {
                    Add(new(Math.Min(x, hole.Max.X) + offset.X, (side.Y > 0 ? hole.Max.Y : hole.Min.Y) + offset.Y), side);
                }

                for (float y = hole.Min.Y; y < hole.Max.Y + EdgePace; y += EdgePace)
                {
                    Add(new((side.X > 0 ? hole.Max.X : hole.Min.X) + offset.X, Math.Min(y, hole.Max.Y) + offset.Y), side);
                }
            }
        }
        else if (!beside)
        {
            for (float x = Room.Min.X + size.X / 2; x <= Room.Max.X - size.X / 2; x += ScreenPace)
            {
                for (float y = Room.Min.Y + size.Y / 2; y <= Room.Max.Y - size.Y / 2; y += ScreenPace)
                {
                    Add(new(x, y), Vector2.Zero);
                }
            }
        }

        spots.Sort(Comparer<Spot>.Create((a, b) => Vector2.DistanceSquared(a.Center, center).CompareTo(Vector2.DistanceSquared(b.Center, center))));

        // The speaker keeps to the far end from the target, unless only the near one has room.
        void Add(Vector2 at, Vector2 side)
        {
            float far = side.X != 0 ? side.X : at.X < center.X ? -1 : 1;
            spots.Add(ToolTip.SpotAt(at, side, far, focus?.Center));
            spots.Add(ToolTip.SpotAt(at, side, -far, focus?.Center));
        }
    }

    /// <summary>Where no spot is clear: the one that covers least, or the middle of the screen for a bubble too big for it.</summary>
    private Spot LeastCovering(Bounds? focus, Bounds hand)
    {
        var best = (Spot: ToolTip.SpotAt(DefaultToolTipRect.ScreenBounds.Center, Vector2.Zero, -1, null), Cost: int.MaxValue);
        foreach (var spot in spots)
        {
            int cost = Covering(spot, focus, stopAtFirst: false);
            cost = cost < int.MaxValue && Meets(spot, hand) ? cost + 1 : cost;
            best = cost < best.Cost ? (spot, cost) : best;
        }

        return best.Spot;
    }

    /// <summary>
    /// How many readouts the bubble, its tail and its speaker would cover at a spot, with the target's glow as one
    /// more; the most of all when they would not be on the screen.
    /// </summary>
    private int Covering(in Spot spot, Bounds? focus, bool stopAtFirst)
    {
        var (bubble, tail, speaker) = ToolTip.Footprint(spot);
        bool tailed = spot.Side != Vector2.Zero;
        if (!Inside(bubble) || !Inside(speaker) || (tailed && !Inside(tail)))
        {
            return int.MaxValue;
        }

        // Only the tail comes near the target.
        int cost = 0;
        if (focus is { } hole)
        {
            var glow = new Insets(-Glow).Shrink(hole);
            cost += Overlap(bubble, glow) || Overlap(speaker, glow) || (tailed && Overlap(tail, hole)) ? 1 : 0;
        }

        var readouts = sight.Readouts;
        for (int i = 0; i < readouts.Count && !(stopAtFirst && cost > 0); i++)
        {
            cost += Overlap(bubble, readouts[i]) || Overlap(speaker, readouts[i]) || (tailed && Overlap(tail, readouts[i])) ? 1 : 0;
        }

        return cost;

        static bool Inside(in Bounds box) => Room.Contains(box.Min) && Room.Contains(box.Max);
    }

    /// <summary>The bubble, its tail or its speaker would lie over a box.</summary>
    private bool Meets(in Spot spot, Bounds box)
    {
        var (bubble, tail, speaker) = ToolTip.Footprint(spot);
        return Overlap(bubble, box) || Overlap(speaker, box) || (spot.Side != Vector2.Zero && Overlap(tail, box));
    }
}

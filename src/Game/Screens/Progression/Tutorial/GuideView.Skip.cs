using static Game.UI.GuideToolTip;

namespace Game.UI;

// Where the skip button goes: the first spot along the screen's edges that is clear of the whole HUD and of all that
// the step shows. It stays for the whole guide, so it is placed also while a step's target is looked up.
public sealed partial class GuideView
{
    private readonly List<Bounds> taken = [];

    /// <summary>Down the left edge, then the right, then along the bottom and the top.</summary>
    private void PlaceSkip(Bounds? focus, Bounds hand, Spot? bubble)
    {
        taken.Clear();
        taken.AddRange(sight.Readouts);
        taken.AddRange(sight.Hud);
        taken.Add(hand);
        if (focus is { } hole)
        {
            taken.Add(new Insets(-Glow).Shrink(hole));
        }

        if (bubble is { } spot)
        {
            var (box, tail, speaker) = ToolTip.Footprint(spot);
            taken.AddRange([box, tail, speaker]);
        }

        var (size, edge) = (SkipBtn.Size, new Insets(SkipMargin).Shrink(Screen));
        var best = (At: Vector2.Zero, Cost: int.MaxValue);
        foreach (var at in SkipSpots(new(edge.Min + size / 2, edge.Max - size / 2)))
        {
            int cost = Hits(Bounds.Around(at, size), taken);
            if (cost < best.Cost)
            {
                best = (at, cost);
                if (cost == 0)
                {
                    break;
                }
            }
        }

        SkipBtn.Anchor = Anchors.Center;
        SkipBtn.WorldPosition = best.At;
    }

    private static IEnumerable<Vector2> SkipSpots(Bounds centers)
    {
        foreach (float x in new[] { centers.Min.X, centers.Max.X })
        {
            for (float y = centers.Max.Y; y >= centers.Min.Y; y -= EdgePace)
            {
                yield return new(x, y);
            }
        }

        foreach (float y in new[] { centers.Min.Y, centers.Max.Y })
        {
            for (float x = centers.Min.X; x <= centers.Max.X; x += EdgePace)
            {
                yield return new(x, y);
            }
        }
    }
}

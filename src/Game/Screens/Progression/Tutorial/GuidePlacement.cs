namespace Game.UI;

/// <summary>
/// Where the pieces of a guide's step stand, worked out from rectangles alone: the hole's frame and glow, the bubble
/// with its tail and its speaker, the pointing hand and the skip button. Each piece stands where it covers nothing that
/// must stay in sight; each stands wholly inside the step's panel or wholly outside it, never across its frame, and the
/// hand keeps off the edges of the boxes drawn in the panel too; nothing leaves the screen.
/// </summary>
public static class GuidePlacement
{
    /// <summary>The hole is this much wider than the target on each side, where the screen leaves room for it.</summary>
    public const float Air = 8;

    /// <summary>The width of a panel's painted rim, on which no piece may stand.</summary>
    public const float PanelRim = 12;

    /// <summary>How far the frame and, past it, the glow reach out from the hole.</summary>
    public const float FrameWidth = 4, GlowWidth = 16;

    /// <summary>Between the bubble and the target, which the tail bridges.</summary>
    public const float Gap = 20;

    /// <summary>The skip button's distance from the screen's edges, and the bubble's.</summary>
    public const float SkipMargin = 8, BubbleMargin = 12;

    /// <summary>How far the hand's fingertip may stand back from the hole to clear a frame.</summary>
    public const float HandDrawBack = 40;

    /// <summary>The hand's sizes and places, tried in turn: around the target, on it, then a smaller hand around it.</summary>
    private static readonly (float Scale, bool OnTarget)[] HandTries = [(1, false), (1, true), (0.8f, true), (0.65f, true), (0.8f, false), (0.65f, false)];

    /// <summary>From one spot tried along a target's edge to the next, and across the screen.</summary>
    private const float EdgePace = 8, ScreenPace = 24, SkipPace = 16;

    /// <summary>The sides of the target on which the bubble may stand: above right, above left, below right, below left.</summary>
    private static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>The hand points up, down, to the right or to the left, in that order of preference.</summary>
    private static readonly Vector2[] HandWays = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>Points along the target's edge, as fractions of it, in order of preference.</summary>
    private static readonly float[] HandAlong = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f, 0, 1];

    /// <summary>
    /// The hole over a target's extent: its air all round, less all round where the frame would reach a neighbour in
    /// sight, such as the bar above a bar, and less where the screen's edge would cut the frame. A target that runs to the screen's edge loses that
    /// sliver to the veil.
    /// </summary>
    public static Bounds Hole(Bounds target, Bounds screen, IReadOnlyList<Bounds>? around = null)
    {
        float left = Air, top = Air, right = Air, bottom = Air;
        foreach (var box in around ?? [])
        {
            // The target's own show in the hole.
            if (Overlap(box, target))
            {
                continue;
            }

            if (box.Min.Y < target.Max.Y && box.Max.Y > target.Min.Y)
            {
                left = box.Max.X <= target.Min.X ? Math.Min(left, target.Min.X - box.Max.X - FrameWidth) : left;
                right = box.Min.X >= target.Max.X ? Math.Min(right, box.Min.X - target.Max.X - FrameWidth) : right;
            }

            if (box.Min.X < target.Max.X && box.Max.X > target.Min.X)
            {
                bottom = box.Max.Y <= target.Min.Y ? Math.Min(bottom, target.Min.Y - box.Max.Y - FrameWidth) : bottom;
                top = box.Min.Y >= target.Max.Y ? Math.Min(top, box.Min.Y - target.Max.Y - FrameWidth) : top;
            }
        }

        // As much air on every side, so that the frame stands evenly round the target.
        float air = Math.Max(Math.Min(Math.Min(left, right), Math.Min(top, bottom)), 0);
        return new Insets(-air).Shrink(target).Intersect(new Insets(FrameWidth).Shrink(screen));
    }

    public static GuideLayout Place(GuideScene scene)
    {
        var glow = scene.Hole is { } hole ? Glow(hole, scene) : default;

        // What flies keeps the bubble and the hand off its way, and flies over the skip button, which stays.
        var seen = scene.Flying.Count == 0 ? scene : scene with { InSight = [.. scene.InSight, .. scene.Flying] };
        var hands = Hands(seen);
        var hand = hands.Count > 0 ? hands[0] : ((Bounds Box, Vector2 Way, float Scale)?)null;
        Spot? bubble = null;
        if (scene.Bubble is { } shape)
        {
            List<Spot> spots = [], tried = [];
            for (int family = 0; family < 2 && bubble is null; family++)
            {
                Spots(seen, shape, beside: family == 0, spots);
                tried.AddRange(spots);
                foreach (var spot in spots)
                {
                    int fits = hands.FindIndex(free => !Meets(shape, spot, free.Box));
                    if ((hands.Count == 0 || fits >= 0) && Covering(seen, shape, spot, stopAtFirst: true) == 0)
                    {
                        (hand, bubble) = (fits >= 0 ? hands[fits] : null, spot);
                        break;
                    }
                }
            }

            // A clean bubble before a hand, which the highlight and the tail stand in for.
            if (bubble is null && tried.FindIndex(spot => Covering(seen, shape, spot, stopAtFirst: true) == 0) is >= 0 and var clean)
            {
                (hand, bubble) = (null, tried[clean]);
            }

            // Where only flying rewards leave no room, the bubble waits for them to pass rather than stand under them.
            if (bubble is null && seen != scene && tried.Exists(spot => Covering(scene, shape, spot, stopAtFirst: true) == 0))
            {
                tried.Clear();
            }
            else
            {
                bubble ??= LeastCovering(seen, shape, tried, hand?.Box ?? GuideLayout.Away);
            }
        }

        var footprint = bubble is { } placed ? Footprint(scene.Bubble!.Value, placed) : default;
        var taken = new List<Bounds>(scene.InSight) { hand?.Box ?? GuideLayout.Away };
        foreach (var hud in scene.Hud)
        {
            if (Shows(hud, scene.Panel))
            {
                taken.Add(hud);
            }
        }

        if (scene.Hole is { } frame)
        {
            taken.Add(new Insets(-GlowWidth).Shrink(frame));
        }

        if (bubble is not null)
        {
            taken.AddRange([footprint.Bubble, footprint.Speaker]);
            if (footprint.Tail is { } tail)
            {
                taken.Add(tail);
            }
        }

        return new(glow, bubble, footprint, hand, Skip(scene, taken));
    }

    /// <summary>
    /// Whether pieces placed earlier may stay in a scene that has changed around them: the bubble, its speaker and the
    /// hand cover nothing in sight or flying, and the skip button nothing in sight and none of the HUD that shows.
    /// </summary>
    public static bool Keeps(GuideScene scene, in GuideLayout layout)
    {
        // A piece that had no place may have one now.
        if ((scene.Bubble is not null && layout.Bubble is null) || (scene.HandRest is not null && scene.Hole is not null && layout.Hand is null))
        {
            return false;
        }

        List<Bounds> pieces = [];
        if (layout.Bubble is not null)
        {
            pieces.AddRange([layout.Footprint.Bubble, layout.Footprint.Speaker]);
            if (layout.Footprint.Tail is { } tail)
            {
                pieces.Add(tail);
            }
        }

        foreach (var piece in pieces)
        {
            if (Hits(piece, scene.InSight) > 0 || Hits(piece, scene.Flying) > 0)
            {
                return false;
            }
        }

        if (layout.Hand is var (hand, _, _) && scene.Hole is { } hole && (HandHits(hand, hole, scene.InSight) > 0 || Hits(hand, scene.Flying) > 0))
        {
            return false;
        }

        foreach (var hud in scene.Hud)
        {
            if (Shows(hud, scene.Panel) && Overlap(layout.Skip, hud))
            {
                return false;
            }
        }

        return Hits(layout.Skip, scene.InSight) == 0;
    }

    /// <summary>
    /// The hand stands wholly inside the panel's rim or wholly outside the panel, and so with each box drawn in it that
    /// holds the target; it keeps out of the boxes that do not, such as a readout's beside its text.
    /// </summary>
    public static bool HandClear(in Bounds hand, in Bounds hole, Bounds? panel, IReadOnlyList<Bounds> frames)
    {
        if (!Clear(hand, panel))
        {
            return false;
        }

        for (int i = 0; i < frames.Count; i++)
        {
            if (Overlap(frames[i], hole) ? !Clear(hand, frames[i]) : Overlap(hand, frames[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>What the bubble, its tail and its speaker cover at a spot. The tail is none where the bubble stands apart.</summary>
    public static Footprint Footprint(in BubbleShape shape, in Spot spot)
    {
        var bubble = Bounds.Around(spot.Center, shape.Size);
        Bounds? tail = null;
        if (spot.Side != Vector2.Zero)
        {
            var corner = spot.Center - spot.Side * shape.Size / 2;
            var (near, far) = (corner - spot.Side * shape.TailPivot * shape.TailSize, corner + spot.Side * (Vector2.One - shape.TailPivot) * shape.TailSize);
            tail = new(Vector2.Min(near, far), Vector2.Max(near, far));
        }

        var feet = spot.Center + Feet(shape, spot.End);
        var speaker = shape.Speaker.Transform(Matrix3x2.CreateScale(spot.Face, 1) * Matrix3x2.CreateTranslation(feet));
        return new(bubble, tail, speaker);
    }

    /// <summary>Where the speaker stands on the bubble's top edge, at one end (-1 the left, 1 the right), from its centre.</summary>
    public static Vector2 Feet(in BubbleShape shape, float end) => new(end * (shape.Size.X / 2 - shape.FeetInset), shape.Size.Y / 2);

    /// <summary>All that the hand covers as it bobs, when its fingertip comes no nearer a point than that point.</summary>
    public static Bounds HandBox(Bounds rest, Vector2 tip, Vector2 way)
    {
        var turned = rest.Transform(Turn(way));
        float reach = Vector2.Dot(turned.Max, Vector2.Max(way, Vector2.Zero)) - Vector2.Dot(turned.Min, Vector2.Max(-way, Vector2.Zero));
        var offset = tip - way * reach;
        return new(turned.Min + offset, turned.Max + offset);
    }

    /// <summary>Turns the hand from pointing up to pointing one way.</summary>
    public static Matrix3x2 Turn(Vector2 way) => Matrix3x2.CreateRotation(MathF.Atan2(-way.X, way.Y));

    /// <summary>More than a hairline in common.</summary>
    public static bool Overlap(in Bounds a, in Bounds b) => a.Intersect(b).Size is { X: > 1, Y: > 1 };

    /// <summary>Wholly inside the panel's rim, or wholly outside the panel.</summary>
    public static bool Clear(in Bounds box, Bounds? panel) =>
        panel is not { } frame || !Overlap(box, frame) || Inside(box, new Insets(PanelRim).Shrink(frame));

    /// <summary>What of the HUD the skip button keeps clear of: all of it but what the panel wholly hides.</summary>
    public static bool Shows(in Bounds hud, Bounds? panel) => panel is not { } frame || !Inside(hud, frame);

    /// <summary>
    /// How far the glow reaches out on each side: all of its width, less where it would reach something that must
    /// stay in sight or pass the screen's edge.
    /// </summary>
    private static Insets Glow(Bounds hole, GuideScene scene)
    {
        float left = Math.Min(GlowWidth, hole.Min.X - scene.Screen.Min.X), right = Math.Min(GlowWidth, scene.Screen.Max.X - hole.Max.X);
        float bottom = Math.Min(GlowWidth, hole.Min.Y - scene.Screen.Min.Y), top = Math.Min(GlowWidth, scene.Screen.Max.Y - hole.Max.Y);
        var (min, max) = (hole.Min - new Vector2(GlowWidth), hole.Max + new Vector2(GlowWidth));
        foreach (var box in scene.InSight)
        {
            // The target's own show in the hole.
            if (Overlap(box, hole))
            {
                continue;
            }

            left = Overlap(box, new(min, new(hole.Min.X, max.Y))) ? Math.Min(left, hole.Min.X - box.Max.X) : left;
            right = Overlap(box, new(new(hole.Max.X, min.Y), max)) ? Math.Min(right, box.Min.X - hole.Max.X) : right;
            bottom = Overlap(box, new(min, new(max.X, hole.Min.Y))) ? Math.Min(bottom, hole.Min.Y - box.Max.Y) : bottom;
            top = Overlap(box, new(new(min.X, hole.Max.Y), max)) ? Math.Min(top, box.Min.Y - hole.Max.Y) : top;
        }

        return new(Math.Max(left, 0), Math.Max(top, 0), Math.Max(right, 0), Math.Max(bottom, 0));
    }

    /// <summary>
    /// The places for the hand, in order, where it covers nothing and keeps the frame rule: its fingertip at the hole's
    /// edge or, to clear a frame, drawn back a little from it; or lying on the target. None when there is no such place,
    /// or no hand.
    /// </summary>
    private static List<(Bounds Box, Vector2 Way, float Scale)> Hands(GuideScene scene)
    {
        List<(Bounds Box, Vector2 Way, float Scale)> hands = [];
        if (scene.HandRest is not { } rest || scene.Hole is not { } hole)
        {
            return hands;
        }

        // Where no place around the target is clean, as between a button and the readout above it, the hand lies on the
        // target beside its words, smaller if it must, and points at them: the nearest to the middle first. Where neither
        // is, a smaller hand around the target.
        foreach (var (scale, onTarget) in HandTries)
        {
            var small = new Bounds(rest.Min * scale, rest.Max * scale);
            foreach (var way in HandWays)
            {
                if (onTarget)
                {
                    for (float x = hole.Min.X; x <= hole.Max.X; x += EdgePace)
                    {
                        for (float y = hole.Min.Y; y <= hole.Max.Y; y += EdgePace)
                        {
                            Take(HandBox(small, new(x, y), way), way, scale, onTarget);
                        }
                    }

                    continue;
                }

                var (across, from) = (new Vector2(Math.Abs(way.Y), Math.Abs(way.X)), hole.Center - way * hole.Size / 2);
                for (float back = 0; back <= HandDrawBack; back += EdgePace)
                {
                    foreach (float along in HandAlong)
                    {
                        Take(HandBox(small, from + across * (along - 0.5f) * hole.Size - way * back, way), way, scale, onTarget);
                    }
                }
            }

            if (hands.Count > 0)
            {
                if (onTarget)
                {
                    hands.Sort((a, b) => Vector2.DistanceSquared(Tip(a), hole.Center).CompareTo(Vector2.DistanceSquared(Tip(b), hole.Center)));
                }

                break;
            }
        }

        return hands;

        void Take(Bounds box, Vector2 way, float scale, bool onTarget)
        {
            // A reward's way may hold the target, as when it flies up from a slot: unlike the target's cell, it always counts.
            if (Inside(box, onTarget ? hole : scene.Screen) && HandHits(box, hole, scene.InSight) == 0 && Hits(box, scene.Flying) == 0
                && HandClear(box, hole, scene.Panel, scene.Frames))
            {
                hands.Add((box, way, scale));
            }
        }

        static Vector2 Tip((Bounds Box, Vector2 Way, float Scale) hand) => hand.Box.Center + hand.Way * hand.Box.Size / 2;
    }

    /// <summary>
    /// How many things in sight the hand covers. The target itself, and what holds it, such as its cell, count only
    /// when the hand is not on the target; what is in it, such as its words and pictures, always.
    /// </summary>
    public static int HandHits(in Bounds hand, in Bounds hole, IReadOnlyList<Bounds> inSight)
    {
        var (onTarget, target) = (Inside(hand, hole), new Insets(Air + 1).Shrink(hole));
        int hits = 0;
        for (int i = 0; i < inSight.Count; i++)
        {
            hits += Overlap(hand, inSight[i]) && !(onTarget && Inside(target, inSight[i])) ? 1 : 0;
        }

        return hits;
    }

    /// <summary>The spots beside the target or, when not, those anywhere; nearest first.</summary>
    private static void Spots(GuideScene scene, BubbleShape shape, bool beside, List<Spot> spots)
    {
        var size = shape.Size;
        var center = scene.Hole?.Center ?? scene.DefaultBubble;
        var room = new Insets(BubbleMargin).Shrink(scene.Screen);
        spots.Clear();
        if (beside && scene.Hole is { } hole)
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
            for (float x = room.Min.X + size.X / 2; x <= room.Max.X - size.X / 2; x += ScreenPace)
            {
                for (float y = room.Min.Y + size.Y / 2; y <= room.Max.Y - size.Y / 2; y += ScreenPace)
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
            spots.Add(SpotAt(shape, at, side, far, scene.Hole?.Center));
            spots.Add(SpotAt(shape, at, side, -far, scene.Hole?.Center));
        }
    }

    /// <summary>A spot at which the speaker stands at one end and looks at a point, or to the right when there is none.</summary>
    private static Spot SpotAt(in BubbleShape shape, Vector2 center, Vector2 side, float end, Vector2? lookAt) =>
        new(center, side, end, lookAt is { } point && point.X < center.X + Feet(shape, end).X ? -1 : 1);

    /// <summary>Where no spot is clear: the one that covers least, or the default spot for a bubble too big for any.</summary>
    private static Spot LeastCovering(GuideScene scene, BubbleShape shape, List<Spot> spots, Bounds hand)
    {
        var best = (Spot: SpotAt(shape, scene.DefaultBubble, Vector2.Zero, -1, null), Cost: int.MaxValue);
        foreach (var spot in spots)
        {
            int cost = Covering(scene, shape, spot, stopAtFirst: false);
            cost = cost < int.MaxValue && Meets(shape, spot, hand) ? cost + 1 : cost;
            best = cost < best.Cost ? (spot, cost) : best;
        }

        return best.Spot;
    }

    /// <summary>
    /// How many things in sight the bubble, its tail and its speaker would cover at a spot, with the target's glow as
    /// one more; the most of all when they would leave the screen or stand across the panel's frame.
    /// </summary>
    private static int Covering(GuideScene scene, BubbleShape shape, in Spot spot, bool stopAtFirst)
    {
        var (bubble, tail, speaker) = Footprint(shape, spot);
        var room = new Insets(BubbleMargin).Shrink(scene.Screen);
        if (!Inside(bubble, room) || !Inside(speaker, room) || (tail is { } t && !Inside(t, room)) || !Clear(bubble, scene.Panel) || !Clear(speaker, scene.Panel) || (tail is { } cut && !Clear(cut, scene.Panel)))
        {
            return int.MaxValue;
        }

        // Only the tail comes near the target.
        int cost = 0;
        if (scene.Hole is { } hole)
        {
            var glow = new Insets(-GlowWidth).Shrink(hole);
            cost += Overlap(bubble, glow) || Overlap(speaker, glow) || (tail is { } near && Overlap(near, hole)) ? 1 : 0;
        }

        var seen = scene.InSight;
        for (int i = 0; i < seen.Count && !(stopAtFirst && cost > 0); i++)
        {
            cost += Overlap(bubble, seen[i]) || Overlap(speaker, seen[i]) || (tail is { } over && Overlap(over, seen[i])) ? 1 : 0;
        }

        return cost;
    }

    /// <summary>The bubble, its tail or its speaker would lie over a box.</summary>
    private static bool Meets(in BubbleShape shape, in Spot spot, Bounds box)
    {
        var (bubble, tail, speaker) = Footprint(shape, spot);
        return Overlap(bubble, box) || Overlap(speaker, box) || (tail is { } t && Overlap(t, box));
    }

    /// <summary>
    /// The first spot down the left edge, then the right, then along the bottom and the top, and at last anywhere,
    /// from the top left, that covers nothing taken and stands clear of the panel's rim. It stays for the whole guide,
    /// so it keeps clear of the HUD besides, lest it be taken for part of it.
    /// </summary>
    private static Bounds Skip(GuideScene scene, List<Bounds> taken)
    {
        var size = scene.Skip;
        var edge = new Insets(SkipMargin).Shrink(scene.Screen);
        var best = (Box: Bounds.Around(new(edge.Min.X + size.X / 2, edge.Max.Y - size.Y / 2), size), Cost: int.MaxValue);
        foreach (var at in SkipSpots(new(edge.Min + size / 2, edge.Max - size / 2)))
        {
            var box = Bounds.Around(at, size);
            int cost = Clear(box, scene.Panel) ? Hits(box, taken) : int.MaxValue - 1;
            if (cost < best.Cost)
            {
                best = (box, cost);
                if (cost == 0)
                {
                    break;
                }
            }
        }

        return best.Box;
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

        for (float y = centers.Max.Y; y >= centers.Min.Y; y -= SkipPace)
        {
            for (float x = centers.Min.X; x <= centers.Max.X; x += SkipPace)
            {
                yield return new(x, y);
            }
        }
    }

    public static bool Inside(in Bounds box, in Bounds room) => room.Contains(box.Min) && room.Contains(box.Max);

    private static int Hits(in Bounds box, IReadOnlyList<Bounds> others)
    {
        int hits = 0;
        for (int i = 0; i < others.Count; i++)
        {
            hits += Overlap(box, others[i]) ? 1 : 0;
        }

        return hits;
    }
}

/// <summary>What a step's pieces are placed around, in screen units with y up.</summary>
/// <param name="Hole">Over the target; none for a step without one.</param>
/// <param name="Panel">The frame of the dialog that the step is about; none on the castle screen.</param>
/// <param name="InSight">Whatever the player must still see: words, bars, buttons, pictures, flying rewards.</param>
/// <param name="Hud">All of the HUD, seen or hidden.</param>
/// <param name="DefaultBubble">Where the bubble stands when nothing else is better.</param>
/// <param name="Bubble">None when the step has no words.</param>
/// <param name="HandRest">The hand's picture about its position, pointing up, over its whole bob; none when there is no hand.</param>
public readonly record struct GuideScene(
    Bounds Screen,
    Bounds? Hole,
    Bounds? Panel,
    IReadOnlyList<Bounds> InSight,
    IReadOnlyList<Bounds> Hud,
    Vector2 DefaultBubble,
    BubbleShape? Bubble,
    Bounds? HandRest,
    Vector2 Skip)
{
    /// <summary>Rewards on their way to the HUD, which the bubble and the hand keep off and which fly over the skip button.</summary>
    public IReadOnlyList<Bounds> Flying { get; init; } = [];

    /// <summary>The boxes drawn in the panel, such as cells and readouts, whose edges the hand keeps off.</summary>
    public IReadOnlyList<Bounds> Frames { get; init; } = [];
}

/// <summary>The bubble's size as its text makes it, and what its tail and speaker add to it.</summary>
/// <param name="TailPivot">The tail's pivot, which stands on the bubble's corner.</param>
/// <param name="Speaker">The speaker's box about his feet, facing right.</param>
/// <param name="FeetInset">From the bubble's end to where the speaker stands.</param>
public readonly record struct BubbleShape(Vector2 Size, Vector2 TailSize, Vector2 TailPivot, Bounds Speaker, float FeetInset);

/// <summary>
/// Where the bubble stands. <see cref="Side"/> is the side of the target on which it stands, with its tail at the
/// corner that faces the target, or zero when it stands apart and has no tail. The speaker stands at one
/// <see cref="End"/> of its top, and looks one way: <see cref="Face"/> 1 is to the right.
/// </summary>
public readonly record struct Spot(Vector2 Center, Vector2 Side, float End, float Face);

public readonly record struct Footprint(Bounds Bubble, Bounds? Tail, Bounds Speaker);

/// <param name="Glow">How far the glow reaches past the hole on each side.</param>
/// <param name="Bubble">None when the step has no words, or while flying rewards leave it no room.</param>
/// <param name="Hand">
/// The box that the hand covers as it bobs, the way it points and its size against the picture's; none without a hand
/// or a clean place for it.
/// </param>
public readonly record struct GuideLayout(Insets Glow, Spot? Bubble, Footprint Footprint, (Bounds Box, Vector2 Way, float Scale)? Hand, Bounds Skip)
{
    /// <summary>Where nothing is in the way: the hand's place while it is hidden.</summary>
    public static readonly Bounds Away = new(new(-1e4f), new(-1e4f));
}

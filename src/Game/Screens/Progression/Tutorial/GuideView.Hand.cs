namespace Game.UI;

// Where the pointing hand goes: on the first side of the target, and the first point along its edge, where it covers
// nothing of what the player reads. Its fingertip stops at the hole, so that it covers nothing of the target either.
public sealed partial class GuideView
{
    /// <summary>The hand points up, down, to the right or to the left, in that order of preference.</summary>
    private static readonly Vector2[] HandWays = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>Points along the target's edge, as fractions of it, in order of preference.</summary>
    private static readonly float[] HandAlong = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f, 0, 1];

    private readonly List<(Bounds Box, Vector2 Way, int Cost)> hands = [];

    /// <summary>
    /// The places for the hand, in order, where it covers nothing; the least bad one alone if there is none. A hidden
    /// hand has one place, out of the way.
    /// </summary>
    private void ListHands(Bounds? focus)
    {
        hands.Clear();
        if (!Hand.Active || focus is not { } hole)
        {
            hands.Add((Away, Vector2.Zero, 0));
            return;
        }

        var least = (Box: Away, Way: Vector2.UnitY, Cost: int.MaxValue);
        foreach (var way in HandWays)
        {
            var (across, from) = (new Vector2(Math.Abs(way.Y), Math.Abs(way.X)), hole.Center - way * hole.Size / 2);
            foreach (float along in HandAlong)
            {
                var box = HandBox(from + across * (along - 0.5f) * hole.Size, way);
                int cost = Screen.Contains(box.Min) && Screen.Contains(box.Max) ? Hits(box, sight.Readouts) : int.MaxValue - 1;
                if (cost == 0)
                {
                    hands.Add((box, way, 0));
                }

                least = cost < least.Cost ? (box, way, cost) : least;
            }
        }

        if (hands.Count == 0)
        {
            hands.Add(least);
        }
    }

    private void PlaceHand(Bounds box, Vector2 way)
    {
        Hand.Rotation = MathF.Atan2(-way.X, way.Y) * 180 / MathF.PI;
        Hand.WorldPosition = box.Center - Vector2.Transform(HandRest.Center, Turn(way));
    }

    /// <summary>All that the hand covers as it bobs, when its fingertip comes no nearer a point than that point.</summary>
    private Bounds HandBox(Vector2 tip, Vector2 way)
    {
        var rest = HandRest.Transform(Turn(way));
        float reach = Vector2.Dot(rest.Max, Vector2.Max(way, Vector2.Zero)) - Vector2.Dot(rest.Min, Vector2.Max(-way, Vector2.Zero));
        var offset = tip - way * reach;
        return new(rest.Min + offset, rest.Max + offset);
    }

    /// <summary>The hand's picture about the hand's position, pointing up, over the whole of its bob.</summary>
    private Bounds HandRest
    {
        get
        {
            var picture = (Widget)Hand.Children[0];
            var bob = new Vector2(0, picture.Get<UIShake>()?.Distance ?? 0);
            var box = picture.LocalBounds;
            return new(box.Min - bob, box.Max + bob);
        }
    }

    /// <summary>Turns the hand from pointing up to pointing one way.</summary>
    private static Matrix3x2 Turn(Vector2 way) => Matrix3x2.CreateRotation(MathF.Atan2(-way.X, way.Y));
}

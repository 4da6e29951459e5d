namespace Game.UI;

/// <summary>
/// Where a notice stands, worked out from rectangles alone: the spot nearest to the one that it prefers that lies wholly
/// on the screen, wholly inside or wholly outside each panel, and over nothing that the player reads or presses.
/// </summary>
public static class NoticePlacement
{
    /// <summary>Kept free between a notice and the screen's edge, and between a notice and a frame outside it.</summary>
    public const float Margin = 4;

    /// <summary>A dialog's frame: its painted rim with the corner studs, on which no notice may stand from inside.</summary>
    public const float FrameRim = 24;

    /// <summary>The rim of a surface inside a dialog, such as a card or a well.</summary>
    public const float SurfaceRim = 4;

    /// <summary>Kept free between a notice and what it keeps off, so that the two never touch.</summary>
    public const float Air = 3;

    /// <summary>What covering a part of something that the notice lies wholly on counts, against cutting across it.</summary>
    private const float OnPicture = 0.25f;

    /// <summary>From one spot tried to the next.</summary>
    private const float Pace = 8;

    /// <summary>A step sideways costs this many steps up or down: a notice keeps to the column that it rises in.</summary>
    private const float Sideways = 2;

    /// <summary>The moves from the preferred spot, cheapest first, over twice the screen in each direction.</summary>
    private static readonly Vector2[] Moves = BuildMoves(Camera.ScreenSize);

    /// <summary>
    /// The box of that size nearest to the preferred centre that is clear of the screen's edge, the panels and the
    /// obstacles. Where a crowded dialog leaves no such box, the frames still hold: the box that keeps to the panels'
    /// rule and covers the least of the obstacles, or, with no room even for that, the preferred box moved onto the screen.
    /// </summary>
    public static Bounds Place(Vector2 size, Vector2 preferred, Bounds screen, IReadOnlyList<Panel> panels, IReadOnlyList<Bounds> obstacles)
    {
        var room = new Insets(Margin).Shrink(screen);
        Bounds? least = null;
        float leastCovered = float.MaxValue;
        foreach (var move in Moves)
        {
            var box = Bounds.Around(preferred + move, size);
            if (!Inside(box, room) || !ClearOfAll(box, panels))
            {
                continue;
            }

            float covered = Covered(box, obstacles);
            if (covered == 0)
            {
                return box;
            }

            if (covered < leastCovered)
            {
                (least, leastCovered) = (box, covered);
            }
        }

        return least ?? Onto(Bounds.Around(preferred, size), room);
    }

    /// <summary>Apart from every obstacle, and wholly inside each frame's rim or wholly outside the frame with a margin.</summary>
    public static bool IsClear(in Bounds box, IReadOnlyList<Panel> panels, IReadOnlyList<Bounds> obstacles) =>
        ClearOfAll(box, panels) && Covered(box, obstacles) == 0;

    private static bool ClearOfAll(in Bounds box, IReadOnlyList<Panel> panels)
    {
        for (int i = 0; i < panels.Count; i++)
        {
            if (!ClearOf(box, panels[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How much of the obstacles, each with the air kept round the box, the box covers, weighed; 0 when it touches none.</summary>
    private static float Covered(in Bounds box, IReadOnlyList<Bounds> obstacles)
    {
        var aired = new Insets(-Air).Shrink(box);
        float covered = 0;
        for (int i = 0; i < obstacles.Count; i++)
        {
            if (Overlap(aired, obstacles[i]))
            {
                // Lying on part of a large picture hides less than cutting across words or a button.
                var common = aired.Intersect(obstacles[i]).Size;
                covered += common.X * common.Y * (Inside(aired, obstacles[i]) ? OnPicture : 1);
            }
        }

        return covered;
    }

    /// <summary>Wholly inside the panel's rim, or apart from the panel by the margin.</summary>
    public static bool ClearOf(in Bounds box, in Panel panel) =>
        Inside(box, new Insets(panel.Rim).Shrink(panel.Box)) || !Overlap(box, new Insets(-Margin).Shrink(panel.Box));

    /// <summary>More than a hairline in common.</summary>
    public static bool Overlap(in Bounds a, in Bounds b) => a.Intersect(b).Size is { X: > 1, Y: > 1 };

    public static bool Inside(in Bounds box, in Bounds room) => room.Contains(box.Min) && room.Contains(box.Max);

    private static Bounds Onto(Bounds box, Bounds room)
    {
        var shift = Vector2.Max(room.Min - box.Min, Vector2.Zero) + Vector2.Min(room.Max - box.Max, Vector2.Zero);
        return new(box.Min + shift, box.Max + shift);
    }

    /// <summary>
    /// Every move within the screen's size, in order of cost; at equal cost upward before downward and left before
    /// right, so that the choice hangs on nothing but the rule. Sorted by bucket, as the cost counts whole paces.
    /// </summary>
    private static Vector2[] BuildMoves(Vector2 screen)
    {
        int across = (int)(screen.X / Pace), up = (int)(screen.Y / Pace);
        var byCost = new List<Vector2>[(int)(Sideways * across) + up + 1];
        for (int y = up; y >= -up; y--)
        {
            for (int x = -across; x <= across; x++)
            {
                int cost = (int)(Sideways * Math.Abs(x)) + Math.Abs(y);
                (byCost[cost] ??= []).Add(new(x * Pace, y * Pace));
            }
        }

        return [.. byCost.Where(moves => moves is not null).SelectMany(moves => moves)];
    }
}

/// <summary>A surface that a notice stands wholly inside, clear of its rim, or wholly outside.</summary>
public readonly record struct Panel(Bounds Box, float Rim);

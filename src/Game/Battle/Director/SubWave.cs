using Game.LocalCfg;

namespace Game.Units;

/// <summary>Who comes in a sub-wave, in which order, and where each one starts.</summary>
internal static class SubWave
{
    private const float ColumnGap = 0.5f;
    private const float LaneGap = 0.4f;
    private const float Nudge = 0.3f;
    private const float SamePlace = 0.001f;

    /// <summary>The ordinary monsters shuffled, then the bosses as the table lists them.</summary>
    public static List<string> Order((string Name, int Count)[] groups)
    {
        List<string> names = [], bosses = [];
        foreach (var (name, count) in groups)
        {
            var list = MonsterCfgRepository.GetByName(name)?.Type == MonsterType.Boss ? bosses : names;
            list.AddRange(Enumerable.Repeat(name, Math.Max(count, 0)));
        }

        for (int n = names.Count; n > 1; n--)
        {
            int k = Dice.Range(0, n);
            (names[n - 1], names[k]) = (names[k], names[n - 1]);
        }

        return [.. names, .. bosses];
    }

    /// <summary>Points on five lanes that trail away behind the anchor, which is the first of them.</summary>
    public static List<Vector2> BornPositions(Vector2 anchor, int count)
    {
        List<Vector2> points = [anchor];
        float xOffset = 0;
        while (points.Count < count)
        {
            xOffset += Dice.Range(0, 4) == 3 ? ColumnGap : 0;
            var point = anchor + new Vector2(xOffset, LaneGap * Dice.Range(-2, 3));
            if (points.Exists(taken => Math.Abs(taken.X - point.X) < SamePlace && Math.Abs(taken.Y - point.Y) < SamePlace))
            {
                xOffset += ColumnGap;
                point.X += Nudge;
            }

            points.Add(point);
        }

        return points;
    }
}

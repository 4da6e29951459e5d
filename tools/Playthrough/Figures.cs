/*
 * Judges a run by turning its list of battles into rows that pair a measure with an aim and a
 * verdict. The caller asks IsHopeless between a steady player's battles whether to stop, then
 * takes the rows from OfSteady or OfIdle, according to the player. Nothing is kept between calls.
 */
namespace Tools.Playthrough;

/// <summary>One measure of a playthrough beside its aim.</summary>
internal sealed record Figure(string Name, string Measured, string Aim, bool Holds)
{
    /// <summary>
    /// The widths are minimums: a name longer than 46 characters pushes the later columns to the
    /// right.
    /// </summary>
    public override string ToString() => $"{(Holds ? "ok" : "MISSED"),-7}{Name,-46}{Measured,-14}{Aim}";
}

/// <summary>What makes a good campaign. A shorter run is judged on the figures that its waves can decide.</summary>
internal static class Figures
{
    public const int LastWave = 100;

    private const int Opening = 5;
    private const int Milestone = 30;
    /// <summary>
    /// IsHopeless triples this, so the 25th battle at one frontier gives a run up, while the 9th
    /// already misses the figure.
    /// </summary>
    private const int LongestHoldUp = 8;

    /// <summary>So far past the longest hold-up allowed that playing on would tell nothing new.</summary>
    public static bool IsHopeless(List<Battle> battles) => battles is [.., var last] && battles.Count(battle => battle.Frontier == last.Frontier) > 3 * LongestHoldUp;

    /// <param name="firstSitting">How long the stamina lasted; null if it never ran out.</param>
    public static List<Figure> OfSteady(List<Battle> battles, int waves, TimeSpan? firstSitting)
    {
        var opening = battles.FindAll(battle => battle.Frontier <= Opening);
        // MaxBy throws when there is nothing to compare, so the list must hold at least one
        // battle.
        var holdUp = battles.CountBy(battle => battle.Frontier).MaxBy(wave => wave.Value);
        var won = battles.FindAll(battle => battle.Won);
        List<Figure> figures =
        [
            AtMost($"defeats in waves 1 to {Opening}", opening.Count(battle => !battle.Won), 0),
            AtMost("of these, battles with nothing to buy after", opening.Count(battle => battle.Purchases.Count == 0), 0),
            AtMost($"battles in the longest hold-up (wave {holdUp.Key})", holdUp.Value, LongestHoldUp),
            Share("won battles that last 20 to 120 s", won, battle => battle.Seconds is >= 20 and <= 120, percent: 90),
        ];
        // Without a first sitting there is no time to judge, and the row is left out. The cast
        // drops the fraction, so 29.9 minutes count as 29 and miss the aim.
        if (firstSitting is { TotalMinutes: var minutes })
        {
            figures.Add(AtLeast("minutes before the stamina first runs out", (int)minutes, 30));
        }

        if (waves >= Milestone)
        {
            figures.Add(WonWithin(battles, Milestone, 45));
            figures.Add(Share("won battles after wave 10 below 70 % HP", won.FindAll(battle => battle.Wave > 10), battle => battle.LowestHp < 0.7f, percent: 25));
        }

        if (waves >= LastWave)
        {
            figures.Add(WonWithin(battles, LastWave, 250));
            // A run may be set to go past wave 100, so defeats beyond it are kept out.
            figures.Add(AtLeast("defeats on the way", battles.Count(battle => !battle.Won && battle.Wave <= LastWave), 10));
        }

        return figures;
    }

    public static List<Figure> OfIdle(List<Battle> battles, int waves)
    {
        const int Earliest = 4, Latest = 9;
        int? wave = battles.Find(battle => !battle.Won)?.Wave;
        // Without a defeat, a run of 8 waves still holds, as the first defeat may yet come in wave
        // 9. A run of 9 has ruled that out and misses.
        return [new("wave of the first defeat", wave?.ToText() ?? "none", $"{Earliest} to {Latest}", wave is null ? waves < Latest : wave is >= Earliest and <= Latest)];
    }

    private static Figure AtMost(string name, int measured, int limit) => new(name, measured.ToText(), $"at most {limit}", measured <= limit);

    private static Figure AtLeast(string name, int measured, int limit) => new(name, measured.ToText(), $"at least {limit}", measured >= limit);

    private static Figure Share(string name, List<Battle> battles, Func<Battle, bool> counts, int percent)
    {
        int count = battles.Count(counts);
        // Multiplying both sides avoids rounding: at 90 %, 9 of 10 holds (900 >= 900) and 8 of 9
        // misses (800 < 810). No battles at all hold, as 0 >= 0.
        return new(name, $"{count} of {battles.Count}", $"at least {percent} %", count * 100 >= battles.Count * percent);
    }

    private static Figure WonWithin(List<Battle> battles, int wave, int limit)
    {
        // Lost and repeated battles count too. FindIndex gives -1 for a wave never won, which
        // becomes 0 and fails.
        int number = battles.FindIndex(battle => battle.Won && battle.Wave == wave) + 1;
        return new($"battles to win wave {wave}", number > 0 ? number.ToText() : "never", $"at most {limit}", number > 0 && number <= limit);
    }
}

namespace Tools.Playthrough;

/// <summary>How one battle went, and what the player bought after it.</summary>
/// <param name="Frontier">The highest unlocked wave when it began.</param>
/// <param name="Seconds">At normal speed, without pauses.</param>
/// <param name="LowestHp">As a share of the castle's full HP.</param>
internal sealed record Battle(int Wave, int Frontier, bool Won, float Seconds, float LowestHp)
{
    public const string Heading = "battle wave result seconds lowest HP     gold   in hand  purchases";

    /// <summary>What the battle itself paid.</summary>
    public long Gold { get; init; }

    /// <summary>The gold left after the purchases.</summary>
    public long InHand { get; init; }

    public IReadOnlyList<string> Purchases { get; init; } = [];

    public override string ToString() =>
        $"{Wave,4} {(Won ? "won" : "LOST"),-6} {Seconds,7:0} {LowestHp,9:0%} {Gold,8} {InHand,9}  {string.Join(", ", Purchases)}";
}

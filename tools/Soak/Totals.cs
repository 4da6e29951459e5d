namespace Tools.Soak;

/// <summary>What a run has done. A clean run says little unless the player got everywhere.</summary>
public sealed class Totals
{
    private const int TrailLength = 12;

    private readonly SortedDictionary<string, long> counts = new(StringComparer.Ordinal);
    private readonly Queue<string> trail = new();

    /// <summary>Frames of careless play; those that an audit sits out are not among them.</summary>
    public long Frames { get; set; }

    /// <summary>The player's last few actions, each with its frame.</summary>
    public string Trail => string.Join(", ", trail);

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    /// <summary>Counts an action of the player, and keeps it in the trail.</summary>
    public void Did(string action, string? target = null)
    {
        Count(action);
        trail.Enqueue($"{Frames} {action} {target}".TrimEnd());
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }

    public override string ToString() => string.Concat(counts.Select(count => $"{count.Value,9}  {count.Key}\n"));
}

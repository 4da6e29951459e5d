namespace Game.Observables;

/// <summary>One castle archer.</summary>
public sealed class ArcherData
{
    /// <summary>The tier of his appearance.</summary>
    public int Level { get; set; }
}

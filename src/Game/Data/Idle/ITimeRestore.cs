namespace Game.Observables;

/// <summary>Something that is restored as the wall clock runs.</summary>
public interface ITimeRestore
{
    /// <summary>When the running period began; the zero date-time when none runs.</summary>
    DateTimeOffset Start { get; set; }

    void SetDefault();
}

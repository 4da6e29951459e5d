namespace Tools.Headless;

/// <summary>A store in memory whose writes fail, for the reason given, while <see cref="Failure"/> is set.</summary>
public sealed class FailingStore : MemoryStore
{
    private StoreFault? fault;

    public StoreFault? Failure { get; set; }

    public override StoreFault? Fault => fault;

    /// <summary>Like a store on disk, it tries when something has changed, or when the write before failed.</summary>
    public override bool Flush()
    {
        if (Changed || fault is not null)
        {
            (Changed, fault) = (false, Failure);
        }

        return fault is null;
    }
}

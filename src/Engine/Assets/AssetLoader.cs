namespace Engine;

/// <summary>A hold on a loaded asset, which stays at hand until every hold is released.</summary>
public sealed class AssetLoad
{
    private readonly AssetLoader loader;
    private readonly string address;
    private Action<AssetLoad>? completed;
    private bool released;

    internal AssetLoad(AssetLoader loader, string address, Action<AssetLoad> completed) =>
        (this.loader, this.address, this.completed) = (loader, address, completed);

    /// <summary>Null until the load completes, and when it failed or was released first.</summary>
    public object? Asset { get; private set; }

    public void ReleaseWith(Lifetime lifetime) => lifetime.OnEnd(Release);

    public void Release()
    {
        if (!released)
        {
            released = true;
            loader.Release(address);
        }
    }

    internal void Complete()
    {
        Asset = released ? null : loader.Fetch(address);
        Guard.Run(this, completed!);
        completed = null;
    }
}

/// <summary>Loads assets by address: at once when the asset is at hand, else at the start of the next frame.</summary>
public sealed class AssetLoader
{
    private readonly Dictionary<string, (int Holds, object? Asset)> held = [];
    private readonly Queue<AssetLoad> pending = new();

    public AssetCatalog Catalog { get; } = new();

    public bool IsHeld(string address) => held.ContainsKey(address);

    /// <summary>Starts a load that is released with <paramref name="lifetime"/>; without one, the caller releases it.</summary>
    public void Load(string address, Lifetime? lifetime, Action<AssetLoad> completed)
    {
        var (holds, asset) = held.GetValueOrDefault(address);
        held[address] = (holds + 1, asset);
        var load = new AssetLoad(this, address, completed);
        lifetime?.OnEnd(load.Release);
        if (asset is null)
        {
            pending.Enqueue(load);
        }
        else
        {
            load.Complete();
        }
    }

    internal void CompleteLoads()
    {
        for (int count = pending.Count; count > 0; count--)
        {
            pending.Dequeue().Complete();
        }
    }

    internal object? Fetch(string address)
    {
        var (holds, asset) = held[address];
        try
        {
            asset ??= Catalog.Load(address);
        }
        catch (Exception error)
        {
            Guard.Report(error);
        }

        held[address] = (holds, asset);
        return asset;
    }

    internal void Release(string address)
    {
        var (holds, asset) = held[address];
        if (holds > 1)
        {
            held[address] = (holds - 1, asset);
        }
        else
        {
            held.Remove(address);
        }
    }
}

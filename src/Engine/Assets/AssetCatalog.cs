namespace Engine;

/// <summary>A function that builds an object tree and fills its components' fields.</summary>
public sealed record Template(Func<Node> Build)
{
    /// <summary>Builds the tree and puts it into the scene as a root.</summary>
    public Node Instantiate() => Scene.Add(Node.Build(Build));
}

/// <summary>What lies at each asset address.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object?>> sources = [];

    public IEnumerable<string> Addresses => sources.Keys;

    public void Add(string address, Func<object?> load) => sources.Add(address, load);

    public void AddTemplate(string address, Func<Node> build) => Add(address, () => new Template(build));

    public bool Remove(string address) => sources.Remove(address);

    internal object? Load(string address) => sources.GetValueOrDefault(address)?.Invoke();
}

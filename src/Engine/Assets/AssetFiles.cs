namespace Engine;

/// <summary>The read-only files that ship in the assets folder beside the program.</summary>
public static class AssetFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static string? ReadTable(string key)
    {
        string path = PathOf($"tables/{key}.json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}

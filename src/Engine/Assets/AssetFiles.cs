namespace Engine;

/// <summary>The read-only files that ship in the assets folder beside the program.</summary>
public static class AssetFiles
{
    private static readonly string Root = RootBeside(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static string? ReadTable(string key)
    {
        string path = PathOf($"tables/{key}.json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>
    /// The assets folder of a program in <paramref name="program"/>: beside it, or, in a macOS application, where
    /// the bundle keeps its resources (the program in Contents/MacOS, the assets in Contents/Resources).
    /// </summary>
    public static string RootBeside(string program)
    {
        string beside = Path.Combine(program, "assets");
        string bundled = Path.GetFullPath(Path.Combine(program, "..", "Resources", "assets"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }
}

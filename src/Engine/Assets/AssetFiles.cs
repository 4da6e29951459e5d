#pragma warning disable RS0030 // The files that ship beside the program: the door that the ban on files points to.

namespace Engine;

/// <summary>The read-only files that ship in the assets folder beside the program.</summary>
public static class AssetFiles
{
    private static readonly string Root = RootBeside(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The paths of the files in a folder that match a pattern such as "*.svg", and with <paramref name="nested"/> those of its folders too.</summary>
    public static IEnumerable<string> Find(string folder, string pattern, bool nested = false) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, nested ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly);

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

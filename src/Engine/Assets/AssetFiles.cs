using SkiaSharp;

namespace Engine;

/// <summary>
/// The read-only files that ship in the assets folder beside the program: the door that the ban on files points to,
/// lifted here around each line that touches a file.
/// </summary>
public static class AssetFiles
{
#pragma warning disable RS0030 // Where the program lies is where its assets lie.
    private static readonly string Root = RootBeside(AppContext.BaseDirectory);
#pragma warning restore RS0030

    public static string PathOf(string name) => Path.Combine(Root, name);

#pragma warning disable RS0030 // Reads a shipped file.
    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static Stream OpenRead(string name) => File.OpenRead(PathOf(name));
#pragma warning restore RS0030

#pragma warning disable RS0030 // Reads a shipped file.
    /// <summary>A font, read from its file as its glyphs are needed rather than held in memory whole.</summary>
    public static SKTypeface Typeface(string name) => SKTypeface.FromFile(PathOf(name));
#pragma warning restore RS0030

    /// <summary>The paths of the files in a folder that match a pattern such as "*.svg", and with <paramref name="nested"/> those of its folders too.</summary>
    public static IEnumerable<string> Find(string folder, string pattern, bool nested = false) =>
#pragma warning disable RS0030 // Lists shipped files.
        Directory.EnumerateFiles(PathOf(folder), pattern, nested ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly);
#pragma warning restore RS0030

    public static string? ReadTable(string key)
    {
        string path = PathOf($"tables/{key}.json");
#pragma warning disable RS0030 // Reads a shipped file.
        return File.Exists(path) ? File.ReadAllText(path) : null;
#pragma warning restore RS0030
    }

    /// <summary>
    /// The assets folder of a program in <paramref name="program"/>: beside it, or, in a macOS application, where
    /// the bundle keeps its resources (the program in Contents/MacOS, the assets in Contents/Resources).
    /// </summary>
    public static string RootBeside(string program)
    {
        string beside = Path.Combine(program, "assets");
#pragma warning disable RS0030 // Looks for the shipped folder.
        string bundled = Path.GetFullPath(Path.Combine(program, "..", "Resources", "assets"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
#pragma warning restore RS0030
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tests.Content;

namespace Tests;

/// <summary>The game's version, set once in the build, as the builds and the log give it.</summary>
internal static class GameVersion
{
    public static string Set { get; } = XDocument.Load(Path.Combine(AssetRules.ProjectRoot(), "Directory.Build.props"))
        .Descendants("Version").Single().Value;
}

/// <summary>A test of the program itself, which finds its data folder through XDG_DATA_HOME as only Linux does.</summary>
public sealed class OnLinuxFactAttribute : FactAttribute
{
    public OnLinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Only on Linux can the program be given a data folder of its own.";
        }
    }
}

public sealed class StartLogTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("gatewarden-home-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [OnLinuxFact]
    public void Each_start_begins_its_lines_in_the_log_with_the_version_and_the_system()
    {
        // A start that cannot open its window still has its lines in the log, after the one that says what it came from.
        string[] failures = [Start(), Start()];

        string[] lines = File.ReadAllLines(Path.Combine(home, "Gatewarden", "log.txt"));
        var first = new Regex($@"^\S+ \S+ \S+ Gatewarden {Regex.Escape(GameVersion.Set)}(\+[0-9a-f]+)? on {Regex.Escape(RuntimeInformation.OSDescription)} \({RuntimeInformation.OSArchitecture}\), \.NET \d+\.");
        Assert.Equal(4, lines.Length);
        Assert.All(new[] { lines[0], lines[2] }, line => Assert.Matches(first, line));
        Assert.All(new[] { (lines[1], failures[0]), (lines[3], failures[1]) }, pair => Assert.EndsWith(pair.Item2, pair.Item1));
    }

    /// <summary>Starts the program on a display driver that does not exist, and tells what it said when it gave up.</summary>
    private string Start()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Gatewarden"))
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "none-such", ["SDL_AUDIO_DRIVER"] = "dummy", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var program = Process.Start(start)!;
        string said = program.StandardError.ReadToEnd().Trim();
        program.WaitForExit();
        Assert.Equal(1, program.ExitCode);
        return said;
    }
}

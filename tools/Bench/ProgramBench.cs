using System.Diagnostics;
using System.Text.Json.Nodes;
using Game.UI;
using Tools.Headless;
using static Tools.Bench.Scorecard;

namespace Tools.Bench;

/// <summary>Runs the built program as a child with a data folder of its own, and works it through the X server's pointer.</summary>
internal static class ProgramBench
{
    private const int Launches = 7;
    private const int BattleSeconds = 15;

    /// <param name="card">Takes the figures.</param>
    /// <param name="scratch">A folder to make data folders in.</param>
    /// <param name="tour">Clicks for a late save, of which the first ticks the title screen's agreement.</param>
    public static void Measure(Scorecard card, string scratch, List<Tap> tour)
    {
        var times = Enumerable.Range(0, Launches).Select(i => (Bare: TimeBareWindow(), Game: TimeLaunch(Path.Combine(scratch, i.ToText()), tour[0].Point))).ToList();
        double bare = Median(times.Select(time => time.Bare)), game = Median(times.Select(time => time.Game));
        card.Add("launch to an answered click, against a window", game / bare, 3, "x", $"{game:0} ms against {bare:0}");
        var (peak, own) = PeakMemory(Path.Combine(scratch, "tour"), tour);
        card.Add("peak memory: the program, screens and a wave", peak, 250, "MB", $"private {own}");
    }

    private static double TimeBareWindow()
    {
        var clock = Stopwatch.StartNew();
        using var bare = Process.Start(new ProcessStartInfo(Beside("Tools"), [BareWindow.Command]) { RedirectStandardOutput = true })!;
        double time = bare.StandardOutput.ReadLine() == "shown" ? clock.Elapsed.TotalMilliseconds : throw new InvalidOperationException("No window opened.");
        bare.WaitForExit();
        return time;
    }

    /// <summary>Clicks on the agreement from the start, until the tick shows in a new player's store.</summary>
    private static double TimeLaunch(string home, Vector2 agree)
    {
        using var clicks = new Child(Click(agree, "--repeat", "3000", "--delay", "10"));
        var clock = Stopwatch.StartNew();
        using var game = Launch(home);
        Await(() => Stored(home)?[Loading.AgreeKey] is not null);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static (double Total, double Private) PeakMemory(string home, List<Tap> tour)
    {
        using (var store = new FileStore(Path.Combine(home, "Gatewarden")))
        {
            new HeadlessGame(new() { Store = store, Save = FullGarrison.Fill, StayOnTitle = true }).Dispose();
        }

        using var game = Launch(home);
        using var memory = new MemorySampler(game.Process.Id);
        Thread.Sleep(3000);
        foreach (var (point, seconds) in tour)
        {
            using var click = Click(point);
            click.WaitForExit();
            Thread.Sleep(TimeSpan.FromSeconds(seconds * 1.5));
        }

        Thread.Sleep(BattleSeconds * 1000);
        var peak = (PeakMegabytes(game.Process), memory.PeakMegabytes);
        game.Quit();

        // The tour ends on the drum, so a drum spent shows that it was followed.
        using var after = new FileStore(Path.Combine(home, "Gatewarden"));
        using var reloaded = new HeadlessGame(new() { Store = after, StayOnTitle = true });
        return reloaded.Data.DrumCnt < FullGarrison.Drums ? peak : throw new InvalidOperationException("The program lost its way through the screens.");
    }

    private static Child Launch(string home) =>
        new(Process.Start(new ProcessStartInfo(Beside("Gatewarden")) { Environment = { ["XDG_DATA_HOME"] = home, ["SDL_AUDIO_DRIVER"] = "dummy" } })!);

    /// <summary>The window is the size of the screen, so a point of the one is a point of the other.</summary>
    private static Process Click(Vector2 point, params string[] options) =>
        Process.Start("xdotool", ["mousemove", ((int)point.X).ToText(), ((int)(Camera.ScreenSize.Y - point.Y)).ToText(), "click", .. options, "1"]);

    private static JsonNode? Stored(string home)
    {
        try
        {
            string path = Path.Combine(home, "Gatewarden", "store.json");
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Await(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (clock.Elapsed.TotalSeconds > 20)
            {
                throw new TimeoutException("The program took no click. The screen must be 1280 x 720, with no window manager.");
            }
        }
    }

    private static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, program);

    /// <summary>A process that does not outlive its measurement.</summary>
    private sealed record Child(Process Process) : IDisposable
    {
        /// <summary>Asks it to end in order, as closing its window does.</summary>
        public void Quit()
        {
            using var signal = Process.Start("sh", ["-c", $"kill {Process.Id}"]);
            Process.WaitForExit();
        }

        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}

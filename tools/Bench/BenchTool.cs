using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Desktop;
using Game;
using SDL;
using Tools.Headless;

namespace Tools.Bench;

/// <summary>Measures the game in a real window, and holds each figure against its goal.</summary>
internal static class BenchTool
{
    public static int Run()
    {
        const string Start = "Start it with: xvfb-run -s '-screen 0 1280x720x24' dotnet run ...";
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine($"The benchmark needs Linux and xdotool. {Start}");
            return 2;
        }

        // The program's window fills the screen, and the clicks are aimed at the game's own points: on another size
        // they would miss, and the launches would wait for a click that never lands.
        var screen = ScreenSize();
        if (screen != Camera.ScreenSize)
        {
            string seen = screen is { } size ? $"this one is {size.X} x {size.Y}" : "xdotool, which it needs, did not tell the size";
            Console.Error.WriteLine($"The benchmark needs a screen of {Camera.ScreenSize.X} x {Camera.ScreenSize.Y}, and {seen}. {Start}");
            return 2;
        }

        var scratch = Directory.CreateTempSubdirectory("gatewarden-bench-");
        try
        {
            var card = new Scorecard();
            var tour = MeasureFrames(card, Path.Combine(scratch.FullName, "frames"));
            ProgramBench.Measure(card, scratch.FullName, tour);
            return card.Print() ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static Vector2? ScreenSize()
    {
        try
        {
            using var query = Process.Start(new ProcessStartInfo("xdotool", ["getdisplaygeometry"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            string[] size = query.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
            query.WaitForExit();
            return query.ExitCode == 0 && size is [var width, var height] ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture)) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static List<Tap> MeasureFrames(Scorecard card, string folder)
    {
        WarmUp.Start();
        using var display = new Display();

        // Stays connected after the window has gone: an X server whose last client leaves resets, and refuses the next meanwhile.
        SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        using var audio = AudioDevice.Open();
        using var store = new FileStore(folder);
        using var player = new TimedGame(display, new() { Store = store, Mixer = audio?.Mixer, Save = FullGarrison.Fill, StayOnTitle = true, Tutorial = true });

        // First, while nothing in this process has been seen yet.
        using var memory = new MemorySampler(Environment.ProcessId);
        var tour = FirstSightBench.Measure(card, player);
        BattleBench.Measure(card, player, memory);
        return tour;
    }
}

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
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("The benchmark needs Linux and xdotool. Start it with: xvfb-run -s '-screen 0 1280x720x24' dotnet run ...");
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

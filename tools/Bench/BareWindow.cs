using SDL;
using static SDL.SDL3;

namespace Tools.Bench;

/// <summary>The least that any program with a window must do, for the launch to be held against.</summary>
internal static unsafe class BareWindow
{
    public const string Command = "bare-window";

    /// <summary>Prints a line once the first frame is shown.</summary>
    public static int Run()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare"u8, 1280, 720, 0), (byte*)null);
        SDL_RenderClear(renderer);
        Console.WriteLine(SDL_RenderPresent(renderer) ? "shown" : "failed");
        return 0;
    }
}

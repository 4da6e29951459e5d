using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>A player who started the game from an icon sees no console: a refusal to start is also put in a box.</summary>
public static unsafe class RefusalBox
{
    public static void Show(string message)
    {
        if (SomeoneCanAnswer())
        {
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "守城人", message, null);
        }
    }

    /// <summary>With no screen, or under a driver that draws to nothing, a box would wait for ever for its click.</summary>
    private static bool SomeoneCanAnswer()
    {
        string? driver = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER");
        if (driver is "dummy" or "offscreen" or "evdev")
        {
            return false;
        }

        return !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
    }
}

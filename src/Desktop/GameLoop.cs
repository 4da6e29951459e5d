using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Pointer events go in, the stage steps, its quads are drawn, and the thread sleeps out the frame.</summary>
internal sealed class GameLoop(Display display, Stage stage)
{
    /// <summary>Quicker than any hand can click twice.</summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private ulong lastPress;

    public void Run(CancellationToken quit)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan previous = default, due = default;
        while (!quit.IsCancellationRequested && PumpEvents())
        {
            var now = clock.Elapsed;
            stage.Step((float)(now - previous).TotalSeconds);
            previous = now;
            Guard.Run(this, static loop => loop.Draw());

            // A late frame moves the schedule instead of being caught up with.
            now = clock.Elapsed;
            due = TimeSpan.FromTicks(Math.Max(due.Ticks + TimeSpan.TicksPerSecond / stage.FrameRateCap, now.Ticks));
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        }
    }

    private void Draw()
    {
        display.Draw(display.Compose(stage));
        display.Present();
    }

    /// <summary>Under an X11 window manager that grabs a click and replays it, an instant tap arrives twice.</summary>
    private bool IsEcho(SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp - lastPress < EchoNanoseconds;

    /// <summary>False when the window has been closed.</summary>
    private unsafe bool PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    stage.Pointer.Move(display.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(e.button):
                    lastPress = e.button.timestamp;
                    stage.Pointer.Down(display.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    stage.Pointer.Up(display.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    stage.Pointer.Wheel(display.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    display.DropTextures();
                    break;
            }
        }

        return true;
    }
}

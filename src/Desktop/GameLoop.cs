using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Pointer events go in, the stage steps, its quads are drawn, and the thread sleeps out the frame.</summary>
internal sealed class GameLoop(Display display, Stage stage)
{
    /// <summary>Quicker than any hand can click twice.</summary>
    private const ulong EchoNanoseconds = 40_000_000;

    /// <summary>Long enough for a press, a pop-in or a fade that an event began to play out.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    private ulong lastPress;
    private bool eventCame;
    private bool asleep;

    /// <summary>Asked when the player closes the window; false when the game stays, as it does to ask first.</summary>
    public Func<bool> MayClose { get; init; } = () => true;

    /// <summary>True once the game itself has chosen to end.</summary>
    public Func<bool> Ended { get; init; } = () => false;

    /// <summary>
    /// For a window that only waits for an answer: once nothing has happened for a moment, the thread sleeps until
    /// the next event instead of drawing the same frame again and again.
    /// </summary>
    public bool Idles { get; init; }

    /// <summary>Whether the thread sleeps until an event comes. Any thread may read it.</summary>
    public bool Asleep => Volatile.Read(ref asleep);

    public unsafe void Run(CancellationToken quit)
    {
        // A signal's quit reaches a loop that sleeps, as an event.
        using var wake = quit.Register(static () => Post(SDL_EventType.SDL_EVENT_QUIT));
        var clock = Stopwatch.StartNew();
        TimeSpan previous = default, due = default, lastEvent = default;
        while (!quit.IsCancellationRequested && PumpEvents() && !Ended())
        {
            if (Idles && eventCame)
            {
                (eventCame, lastEvent) = (false, clock.Elapsed);
            }
            else if (Idles && clock.Elapsed - lastEvent > Settling)
            {
                Volatile.Write(ref asleep, true);
                SDL_WaitEvent(null);
                Volatile.Write(ref asleep, false);
                (previous, due, lastEvent) = (clock.Elapsed, clock.Elapsed, clock.Elapsed);
                continue;
            }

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

    /// <summary>Puts an event in the queue, from any thread.</summary>
    internal static unsafe void Post(SDL_EventType type)
    {
        var posted = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&posted);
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
            eventCame = true;
            switch (e.Type)
            {
                // Closing the last window, or the system's quit, asks the game first; a signal does not ask.
                case SDL_EventType.SDL_EVENT_QUIT when MayClose():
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

using Desktop;

namespace Tests;

[Collection(nameof(Display))]
public sealed class DisplayTests : EngineTest
{
    [Fact]
    public void The_software_renderer_covers_the_screen_with_a_large_rotated_picture()
    {
        using var display = Display.Offscreen(640, 360);
        OnScreen(new Image(Art.Sprite("field/field")) { Size = new Vector2(1280, 720) * 3, Rotation = 20 });
        display.Draw(display.Compose(Stage));

        var (pixels, _, _) = display.ReadPixels();
        Assert.DoesNotContain(pixels.Chunk(4), pixel => pixel is [0x1A, 0x12, 0x30, _]);
    }

    /// <summary>A page of pictures that grows keeps what it held: the pictures already there are not lost, nor painted again.</summary>
    [Fact]
    public void A_growing_page_keeps_its_pixels_on_the_software_renderer()
    {
        using var display = Display.Offscreen(640, 360);
        Scene.Add(new Canvas("First") { Order = 1, Children = [new Image(Art.Sprite("icons/castle")) { Size = new(200), Position = new(-400, 0) }] });
        display.Draw(display.Compose(Stage));
        var before = LeftHalf(display.ReadPixels());

        // Thirty more, at 300 pixels of the display each, need three times the page's first height.
        OnScreen([.. Art.List("icons").Take(30).Select(name => new Image(Art.Sprite(name)) { Size = new(600), Position = new(300, 0) })]);
        display.Draw(display.Compose(Stage));
        Assert.Equal(before, LeftHalf(display.ReadPixels()));

        static byte[] LeftHalf((byte[] Pixels, int Width, int Height) shot) =>
            [.. shot.Pixels.Chunk(shot.Width * 4).SelectMany(row => row[..(shot.Width * 2)])];
    }

    /// <summary>
    /// A window that waits for an answer, as the refusal's does, sleeps once nothing happens, and a signal still ends
    /// it. Should the signal not wake it, an event of no meaning does, so that the failure is said instead of hanging.
    /// </summary>
    [Fact]
    public async Task A_waiting_window_sleeps_until_an_event_and_a_signal_ends_it()
    {
        using var display = Display.Offscreen(640, 360);
        var loop = new GameLoop(display, Stage) { Idles = true };
        using var signal = new CancellationTokenSource();
        var signaller = Task.Run(() =>
        {
            bool slept = SpinWait.SpinUntil(() => loop.Asleep, TimeSpan.FromSeconds(30));
            signal.Cancel();
            bool woke = SpinWait.SpinUntil(() => !loop.Asleep, TimeSpan.FromSeconds(30));
            if (!woke)
            {
                GameLoop.Post(SDL.SDL_EventType.SDL_EVENT_USER);
            }

            return (slept, woke);
        });

        loop.Run(signal.Token);

        Assert.Equal((true, true), await signaller);
    }

    /// <summary>The gallery draws at twice the screen's size; only a window on a real screen is fitted to it.</summary>
    [Fact]
    public void A_display_with_no_screen_draws_at_the_size_asked_for()
    {
        using var display = Display.Offscreen(2560, 1440);
        display.Draw(display.Compose(Stage));

        var (_, width, height) = display.ReadPixels();
        Assert.Equal((2560, 1440), (width, height));
    }
}

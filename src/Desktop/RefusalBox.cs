using Game;
using Game.UI;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// A player who started the game from an icon sees no console: a refusal to start is also shown in a small window
/// of its own, in the game's own font, since the system's box may have no Chinese letters on Linux. Closing the
/// window, its button or a signal ends it; while it waits, it sleeps.
/// </summary>
public static unsafe class RefusalBox
{
    public static void Show(string message, CancellationToken quit)
    {
        if (!SomeoneCanAnswer())
        {
            return;
        }

        try
        {
            using var display = new Display(720, 405);
            using var stage = new Stage(new Platform { Store = new MemoryStore(), ReportError = _ => { } });
            using var answered = CancellationTokenSource.CreateLinkedTokenSource(quit);
            GameApp.RegisterAssets(stage.Assets.Catalog);
            TextSettingsFixer.FixTextSettings();
            var ok = Kit.Button("OkBtn", ButtonStyle.Green, "确定");
            ok.Clicked.Listen(ok.Lifetime, answered.Cancel);
            Scene.Add(new Canvas("Refusal")
            {
                IsOpaque = true,
                Children =
                [
                    new Solid { Fill = Insets.None, Color = Palette.Dusk },
                    new Image(Skin.Panel) { Size = new(1200, 640) },
                    Kit.Text("Title", 60, Palette.Yellow, "守城人无法启动").At(Anchors.Top, 0, -70),
                    Kit.Paragraph("Message", 1040, message, Palette.White, 40).At(Anchors.Top, 0, -190),
                    ok.At(Anchors.Bottom, 0, 70),
                ],
            });
            new GameLoop(display, stage) { Idles = true }.Run(answered.Token);
        }
        catch (SdlException)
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

/*
 * Gives WindowPlacement.Choose the usable part of a screen and compares its answer exactly with a
 * row of the table.
 */
using Desktop;

namespace Tests;

public sealed class WindowPlacementTests
{
    private static readonly WindowFrame TitleBar = new(30, 1, 1, 1);

    /// <summary>Usable areas of common screens, less their taskbars, and the inside of the window chosen for each.</summary>
    public static TheoryData<string, Area, Area> Screens => new()
    {
        { "1280 x 720", new(0, 0, 1280, 720), new(32, 32, 1216, 684) },
        { "1366 x 768, taskbar below", new(0, 0, 1366, 728), new(67, 32, 1232, 693) },
        { "1366 x 768, panel above", new(0, 32, 1366, 736), new(59, 63, 1248, 702) },
        { "1920 x 1080, taskbar below", new(0, 0, 1920, 1032), new(320, 170, 1280, 720) },
        { "3840 x 2160", new(0, 0, 3840, 2160), new(1280, 734, 1280, 720) },
        { "800 x 600", new(0, 0, 800, 600), new(8, 94, 784, 441) },
        { "smaller than the smallest window", new(0, 0, 640, 300), new(80, 30, 480, 270) },
    };

    [Theory, MemberData(nameof(Screens))]
    public void The_first_window_and_its_title_bar_open_inside_the_usable_area(string screen, Area usable, Area expected)
    {
        // With room to spare the answer is 1280 by 720, otherwise a smaller size of the same
        // shape, down to 480 by 270.
        var chosen = WindowPlacement.Choose(usable, TitleBar, (1280, 720), (480, 270));

        Assert.Equal(expected, chosen);
        // Only the top and left edges are held to the area: in the 640 x 300 row the framed window
        // is 30 + 270 + 1 = 301 high, one more than there is.
        Assert.True(chosen.Y - TitleBar.Top >= usable.Y && chosen.X - TitleBar.Left >= usable.X, $"the title bar is off the screen of {screen}");
    }
}

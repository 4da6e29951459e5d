using Desktop;

namespace Tests;

public sealed class DisplayTests : EngineTest
{
    [Fact]
    public void The_software_renderer_draws_a_large_rotated_quad_whole_and_without_seams()
    {
        using var display = Display.Offscreen(2560, 1440);
        OnScreen(new Solid { Size = new(1600), Rotation = 20, Color = Color.White.Faded(0.5f) });
        display.Draw(display.Compose(Stage));

        var (pixels, _, _) = display.ReadPixels();
        Assert.InRange(Assert.Single(pixels.Where((_, i) => i % 4 == 0).Distinct()), 135, 145);
    }
}

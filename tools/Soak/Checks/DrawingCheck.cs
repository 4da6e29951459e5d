/*
 * Renders the scene on every tenth sweep, acting as its own texture device that hands out numbers
 * and drops the pixels. Launched must come before the first picture, as it makes the renderer.
 */
using Tools.Headless;

namespace Tools.Soak;

/// <summary>Draws a frame now and then, to no screen, since drawing can throw too.</summary>
internal sealed class DrawingCheck(HeadlessGame game) : Check, ITextureDevice, IDisposable
{
    private const int SweepsBetweenPictures = 10;

    private SceneRenderer? renderer;
    private int sweeps;
    private nint textures;

    public override void Launched()
    {
        // The renderer of the previous launch goes first; at the first launch there is none.
        Dispose();
        renderer = new(this);
    }

    public override void Sweep(List<Widget> live, float seconds)
    {
        if (++sweeps % SweepsBetweenPictures == 0)
        {
            renderer!.Render(game.Stage.Scene, density: 1);
        }
    }

    public void Dispose() => renderer?.Dispose();

    /// <summary>
    /// The count runs on across launches, so no number is given out twice.
    /// </summary>
    nint ITextureDevice.CreateTexture(int width, int height) => ++textures;

    void ITextureDevice.Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
    }

    void ITextureDevice.DestroyTexture(nint texture)
    {
    }

    nint ITextureDevice.GrowTexture(nint texture, int width, int height, int taller) => ++textures;
}

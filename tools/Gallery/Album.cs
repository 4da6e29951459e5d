using System.Runtime.InteropServices;
using Desktop;
using SkiaSharp;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>A folder of screenshots. It also reports any text in them that does not fit its place.</summary>
internal sealed class Album : IDisposable
{
    // The renderer that needs no display does not filter, so it draws at twice the size and the picture is halved.
    private const int Oversample = 2;

    private readonly string folder;
    private readonly Display display;

    public Album(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        display = Display.Offscreen((int)Camera.ScreenSize.X * Oversample, (int)Camera.ScreenSize.Y * Oversample);
    }

    public int Faults { get; private set; }

    public void Take(HeadlessGame game, string name)
    {
        display.Draw(display.Compose(game.Stage));
        var (pixels, width, height) = display.ReadPixels();
        display.Present();

        using var drawn = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, drawn.GetPixels(), pixels.Length);
        using var halved = drawn.Resize(new SKSizeI(width / Oversample, height / Oversample), new SKSamplingOptions(SKFilterMode.Linear));
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        halved.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(file.Name);

        foreach (var label in game.All<Label>().Where(label => label.Overflows))
        {
            Faults++;
            Console.Error.WriteLine($"{name}: the text of '{label.Name}' does not fit: {label.Text}");
        }
    }

    public void Dispose() => display.Dispose();
}

namespace Desktop;

/// <summary>
/// Undoes premultiplied alpha for SDL's software renderer, which cannot blend it in a rotated quad and would
/// draw a black box there.
/// </summary>
internal sealed class StraightAlpha
{
    private Vertex[] vertices = [];

    /// <summary>
    /// The renderer's own order of bytes, blue first, so that it keeps the pixels as they come, where it could read
    /// them back: in any other order it would keep a converted copy and hand out only the unconverted one.
    /// </summary>
    public const SDL.SDL_PixelFormat Format = SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>Rows of premultiplied RGBA as straight BGRA.</summary>
    public static byte[] Of(ReadOnlySpan<byte> premultiplied)
    {
        byte[] pixels = premultiplied.ToArray();
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            for (int channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
            {
                pixels[channel] = (byte)Math.Min(255, (pixels[channel] * 255 + alpha / 2) / alpha);
            }

            (pixels[i], pixels[i + 2]) = (pixels[i + 2], pixels[i]);
        }

        return pixels;
    }

    public ReadOnlySpan<Vertex> Of(ReadOnlySpan<Vertex> premultiplied)
    {
        if (vertices.Length < premultiplied.Length)
        {
            vertices = new Vertex[premultiplied.Length * 2];
        }

        for (int i = 0; i < premultiplied.Length; i++)
        {
            var color = premultiplied[i].Color;
            vertices[i] = premultiplied[i] with { Color = (color / color.W) with { W = color.W } };
        }

        return vertices.AsSpan(0, premultiplied.Length);
    }
}

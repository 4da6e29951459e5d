/*
 * Makes and blends colours as plain floats, without clamping them to their range.
 */
namespace Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are dropped and alpha is 1: 0xFF8000 gives 255, 128, 0.
    /// </summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Multiplies the alpha, so fading by 0.5 twice leaves a quarter.
    /// </summary>
    public Color Faded(float alpha) => this with { A = A * alpha };
}

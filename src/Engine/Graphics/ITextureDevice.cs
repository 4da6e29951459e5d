namespace Engine;

/// <summary>Where atlases keep their pixels: rows of RGBA bytes with premultiplied alpha.</summary>
public interface ITextureDevice
{
    nint CreateTexture(int width, int height);

    void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    void DestroyTexture(nint texture);

    /// <summary>
    /// A texture <paramref name="taller"/> rows high in place of <paramref name="texture"/>, which goes, with its
    /// <paramref name="height"/> rows at the top of the new one: a page grows without painting again what it holds.
    /// </summary>
    nint GrowTexture(nint texture, int width, int height, int taller);
}

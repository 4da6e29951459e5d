namespace Engine;

/// <summary>Where atlases keep their pixels: rows of RGBA bytes with premultiplied alpha.</summary>
public interface ITextureDevice
{
    nint CreateTexture(int width, int height);

    void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    void DestroyTexture(nint texture);
}

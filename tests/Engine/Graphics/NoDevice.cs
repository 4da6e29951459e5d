namespace Tests;

/// <summary>Gives out textures and keeps no pixels, for tests of what is drawn where.</summary>
internal sealed class NoDevice : ITextureDevice
{
    public int Made => Sizes.Count;

    /// <summary>Each texture's size, in the order made.</summary>
    public List<(int Width, int Height)> Sizes { get; } = [];

    public List<nint> Destroyed { get; } = [];

    /// <summary>Pixels painted onto textures so far.</summary>
    public long Uploaded { get; private set; }

    public nint CreateTexture(int width, int height)
    {
        Sizes.Add((width, height));
        return Made;
    }

    public void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) => Uploaded += (long)width * height;

    public void DestroyTexture(nint texture) => Destroyed.Add(texture);

    public nint GrowTexture(nint texture, int width, int height, int taller)
    {
        DestroyTexture(texture);
        return CreateTexture(width, taller);
    }
}

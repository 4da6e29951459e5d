namespace Engine;

/// <summary>
/// The textures of pictures too large to share a page, for all the atlases of one density. The world and a screen
/// over it often draw the same background: each such texture is made once and held by every atlas that draws it.
/// </summary>
internal sealed class LargePictures(ITextureDevice device)
{
    private readonly Dictionary<Atlas.Key, (nint Texture, int Holders)> textures = [];

    /// <summary>The texture for a picture, and whether it is new and still to be painted.</summary>
    public (nint Texture, bool IsNew) Take(Atlas.Key key, int width, int height)
    {
        if (textures.TryGetValue(key, out var held))
        {
            textures[key] = held with { Holders = held.Holders + 1 };
            return (held.Texture, false);
        }

        nint texture = device.CreateTexture(width, height);
        textures[key] = (texture, 1);
        return (texture, true);
    }

    /// <summary>Lets go of a texture that <see cref="Take"/> gave, which goes when nobody holds it.</summary>
    public void Release(Atlas.Key key)
    {
        var (texture, holders) = textures[key];
        if (holders > 1)
        {
            textures[key] = (texture, holders - 1);
            return;
        }

        textures.Remove(key);
        device.DestroyTexture(texture);
    }
}

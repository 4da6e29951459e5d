namespace Game.Audio;

/// <summary>Puts the files under assets/sound at their addresses.</summary>
public static class AudioAssets
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (string address in AudioClipPath.All)
        {
            catalog.Add(address, () => AudioClip.Load(AssetFiles.PathOf($"sound/{address[AudioClipPath.PathPrefix.Length..]}")));
        }
    }
}

/*
 * Fills the asset catalogue with builders, keyed by address, for the text settings, the font and
 * the shared overlays and tip view. It hands over functions rather than finished objects, and
 * leaves the sound entries to AudioAssets.
 */
using Game.Ad.StandIn;

namespace Game;

/// <summary>The addresses of what every screen relies on.</summary>
internal static class CoreAssets
{
    public const string FontFile = "fonts/fusion-pixel-10px-proportional-sc.otf";

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(TextSettingsFixer.SettingPath, () => new TextSettings { LineSpacing = 1.4f, OutlineColor = Palette.Ink });
        catalog.Add(TextSettingsFixer.FontPath, () => Font.Load(FontFile));
        catalog.AddTemplate(Loading.Address, LoadingTemplate.Build);
        catalog.AddTemplate(AdMask.Address, AdMask.Build);
        catalog.AddTemplate(VideoPlayer.Address, VideoTemplate.Build);
        AudioAssets.Register(catalog);
        catalog.AddView<TipView>(TipTemplate.Build);
    }
}

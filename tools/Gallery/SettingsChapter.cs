/*
 * Opens the settings, flips the effect toggle so that the picture shows it changed, then
 * photographs the privacy text from there.
 */
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

internal static class SettingsChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        game.Open<ConfigView>();
        game.Click("EffectToggle");
        album.Take(game, "settings");
        game.Click("PrivateInfoBtn");
        album.Take(game, "settings-privacy");
    }
}

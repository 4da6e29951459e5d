/*
 * Takes one game from the title screen, where starting is refused until Agree is ticked, past both
 * legal documents and into play, where the message pop-up is shown by itself, after a save and
 * over the shop.
 */
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

internal static class TitleChapter
{
    public static void Shoot(Album album)
    {
        // Without StayOnTitle the launch would tick Agree and press StartBtn itself.
        using var game = new HeadlessGame(new() { StayOnTitle = true });
        album.Take(game, "title");
        game.Click("StartBtn");
        album.Take(game, "title-refused");
        game.Wait(3);
        game.Click("Agree");
        foreach (string url in new[] { Documents.UserAgreement, Documents.Privacy })
        {
            Documents.Open(url);
            game.Wait(1);
            album.Take(game, $"title-{Path.GetFileNameWithoutExtension(url)}");
            game.Click("CloseBtn");
        }

        game.Click("StartBtn");
        Tip.Show("体力不够，请购买体力。");
        game.Wait(1);
        album.Take(game, "tip");
        game.Click("SaveBtn");
        game.Wait(1);
        album.Take(game, "tip-saved");

        // A refused upgrade opens the shop, whose buttons the message must leave free.
        game.WaitUntil(() => !game.Shows("Tip"));
        game.Click("UpgradeCastle");
        game.Wait(1);
        album.Take(game, "tip-over-shop");
    }
}

/*
 * Photographs the talent screen of one game with no levels, after a refused upgrade, at mixed
 * levels and with every talent at its maximum.
 */
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

internal static class TalentsChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        game.Open<MainSkillListView>();
        album.Take(game, "talents-none");
        game.Click("UpLevelBtn");
        game.Wait(1);
        album.Take(game, "talents-refused");
        Tip.Hide();

        // The record is written directly, so these levels cost no points and need no clicks.
        var levels = game.Data.GlobalBuff;
        (levels.GoldLv, levels.ExpLv, levels.DamageLv, levels.CastleHpLv, game.Data.SkillPoint) = (3, 6, 11, 1, 4);
        game.Click("Skill1Btn");
        album.Take(game, "talents-some");

        foreach (var talent in Talent.All)
        {
            talent.SetLevel(levels, talent.MaxLevel);
        }

        game.Click("Skill9Btn");
        album.Take(game, "talents-highest");
    }
}

using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>The notice of a save that fails, on each kind of screen: main, a dialog, a battle, the title; and the question of a close that would lose progress.</summary>
internal static class SaveChapter
{
    public static void Shoot(Album album)
    {
        var store = new FailingStore { Failure = new(WriteFailure.NoRoom, "/home/player/.local/share/Gatewarden", "No space left on device") };
        using (var title = new HeadlessGame(new() { Store = store, StayOnTitle = true }))
        {
            title.Click("Agree");
            title.Step();
            album.Take(title, "save-failed-title");
        }

        store.Failure = store.Failure with { Reason = WriteFailure.NotAllowed };
        using var game = new HeadlessGame(new() { Store = store });
        game.Data.GoldPlus(100);
        game.Step(2);
        album.Take(game, "save-failed-main");
        game.Click("ShopBtn");
        game.Wait(1);
        album.Take(game, "save-failed-dialog");
        game.Click("Shop/CloseBtn");
        game.Open<MainSkillListView>();
        game.Wait(1);
        album.Take(game, "save-failed-wide-dialog");
        game.Click("TalentCloseBtn");
        game.Wait(1);
        game.Click("SaveBtn");
        game.Step(30);
        album.Take(game, "save-failed-tip");
        game.CloseWindow();
        album.Take(game, "save-failed-close");
        game.Click("BackBtn");
        game.Click("BattleBtn");
        game.Wait(3);
        album.Take(game, "save-failed-battle");
    }
}

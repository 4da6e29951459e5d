/*
 * Photographs the main screen and the dialogs after a battle in two games. The first starts with a
 * nearly fresh save and is played until its wave is won. The second has very large numbers
 * everywhere, to test the room for text, and is lost on purpose to reach the revive and defeat
 * dialogs.
 */
using Game.LocalCfg;
using Game.Observables;
using Game.String;
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>The main screen between battles and in one, and the dialogs that end a battle.</summary>
internal static class HudChapter
{
    public static void Shoot(Album album)
    {
        ShootNewGame(album);
        ShootLateGame(album);
    }

    /// <summary>
    /// Adds every monster's key to those the record already holds.
    /// </summary>
    private static void MeetEveryMonster(GameDataObservable data) => data.NewMonster.AddRange(MonsterCfgRepository.GetAll().Keys);

    private static void ShootNewGame(Album album)
    {
        using var game = new HeadlessGame(new() { Save = MeetEveryMonster });
        album.Take(game, "hud-new-game");
        game.Click("BattleBtn");
        game.Wait(2);
        album.Take(game, "hud-battle");
        // Waits for the dialog itself, since the length of a battle is not fixed here, then half a
        // second more before the picture.
        game.WaitUntil(() => game.Shows("WaveEnd"));
        game.Wait(0.5f);
        album.Take(game, "hud-win");
        game.Click("GiveBtn");
        album.Take(game, "hud-reward-flight");
    }

    private static void ShootLateGame(Album album)
    {
        // The replacement table has a single row, with id 100, so the ArcherLevel set in the save
        // must stay at 100 to find its nine-digit price.
        using var game = new HeadlessGame(new()
        {
            Tables = new Dictionary<string, string> { ["Excel/cfg_archer_level"] = """[{"id":100,"NeedGold":888888888}]""" },
            Save = data =>
            {
                (data.Gold, data.Level, data.Exp, data.SkillPoint, data.Energy.Value) = (99_999_999, 188, 9000, 3, 9999);
                (data.Wave, data.CastleLevel, data.ArcherLevel, data.Worker.AccumulateMoney) = (100, 999, 100, 5000);
                (data.Speed2Cnt, data.RepelCnt, data.DrumCnt) = (999, 48, 12);
                // These 19 join the archers that the record starts with.
                data.Archers.AddRange(Enumerable.Range(1, 19).Select(_ => new ArcherData { Level = 8 }));
                MeetEveryMonster(data);
            },
        });
        album.Take(game, "hud-late-game");
        game.Click("BattleBtn");
        game.Click("SpeedBtn");
        game.Click("AutoDrumBtn");
        game.Wait(5.1f);
        // Published directly, without a kill, to put a ten-digit reward on screen; 1,234,567,890
        // is still below the int limit of 2,147,483,647.
        Messenger.Publish(MessengerKey.MonsterReward, new MonsterReward { Gold = 1_234_567_890, Exp = 86_420, Position = new(1, -1) });
        game.Step(2);
        album.Take(game, "hud-drum");
        // A loss this large leaves no int amount of health above zero, whatever the castle had.
        game.State.HpPlus(-int.MaxValue);
        game.Wait(0.5f);
        album.Take(game, "hud-revive");
        game.Click("WaveRespawn/GiveUpBtn");
        album.Take(game, "hud-defeat");
    }
}

/*
 * Plays the offer to revive a fallen castle through the real battle screen: accepted, abandoned,
 * declined or overtaken by the end of the wave. Each test starts a battle with
 * HudWorld.StartBattle and brings the castle down, mostly with Fall, which also waits for the
 * offer to show. The buttons and the video are then worked as a player would, and the checks read
 * the game state and the panels shown.
 */
using Game.String;
using Game.UI;
using Game.Units;
using Tests.Screens;

namespace Tests.Battle;

public class ReviveTests
{
    [Fact]
    public void A_watched_video_raises_the_castle_once_and_the_battle_goes_on_at_its_speed()
    {
        using var game = HudWorld.StartBattle();
        game.Click("SpeedBtn");
        game.Wait(4);
        game.State.MpPlus(-20);
        Fall(game);
        game.Click("RespawnBtn");
        game.AbandonVideo();
        // A video broken off grants nothing: the castle stays down and the battle paused, but the
        // offer can be taken again below.
        Assert.Equal((0, 0), (game.State.HP, game.State.TimeScale));

        var monster = game.All<Monster>().Single().Owner;
        float before = monster.WorldPosition.X;
        int skillResets = 0;
        Messenger.Subscribe(new(), MessengerKey.ResetArcherSkillCD, () => skillResets++);
        game.Click("RespawnBtn");
        game.WatchVideo();
        // The time scale returns to 2, the speed chosen before the fall, and not to 1.
        Assert.Equal((100, 30, 2, 1), (game.State.HP, game.State.MP, game.State.TimeScale, skillResets));
        Assert.True(monster.WorldPosition.X > before);

        Fall(game);
        Assert.Equal((false, true), (game.Shows("WaveRespawn"), game.Shows("DefeatTitle")));
    }

    [Fact]
    public void Giving_up_is_one_defeat()
    {
        using var game = HudWorld.StartBattle();
        Fall(game);
        // The point is looked up before the first press, which may close the panel. Two presses in
        // quick succession must still give one end view.
        var giveUp = game.PointOf("GiveUpBtn");
        game.Stage.Pointer.Down(giveUp);
        game.Stage.Pointer.Up(giveUp);
        game.Click("GiveUpBtn");

        Assert.Single(game.All<WaveEndView>());
        Assert.Equal((false, true, 1), (game.Shows("WaveRespawn"), game.Shows("DefeatTitle"), game.State.TimeScale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_win_closes_the_offer_whether_or_not_it_has_arrived(int frames)
    {
        using var game = HudWorld.StartBattle();
        game.State.HpPlus(-1000);
        // With 0 frames the wave is won before the offer has appeared, with 20 after it.
        game.Step(frames);
        game.EndWave(won: true);

        Assert.False(game.Shows("WaveRespawn"));
        game.Click("GiveBtn");
        Assert.Equal((3, 1), (game.Data.Wave, game.State.TimeScale));
    }

    [Fact]
    public void A_video_that_outlasts_the_wave_revives_nothing()
    {
        using var game = HudWorld.StartBattle();
        Fall(game);
        game.Click("RespawnBtn");
        // The wave ends while the video is still running, so its reward comes too late and must
        // not disturb the end view.
        game.EndWave(won: true);
        game.WatchVideo();
        Assert.Equal((100, true), (game.State.HP, game.CanClick("GiveBtn")));
    }

    private static void Fall(HeadlessGame game)
    {
        // Far more than the castle's 100 hit points; they stop at 0.
        game.State.HpPlus(-1000);
        game.Wait(0.4f);
    }
}

using Game.UI;

namespace Tests.Screens;

/// <summary>Clicks that come faster than the screen changes, and quitting at the worst moment.</summary>
public class HastyClickTests
{
    [Theory]
    [InlineData("ConfigBtn", "ConfigBtn")]
    [InlineData("ConfigBtn", "TaskBtn")]
    [InlineData("ConfigBtn", "BattleBtn")]
    public void Of_two_clicks_in_one_frame_the_second_meets_the_dialog_of_the_first(string first, string second)
    {
        using var game = HudWorld.Start();
        ClickInOneFrame(game, first, second);
        Assert.Equal((1, 0, false), (game.All<ConfigView>().Count, game.All<TaskView>().Count, game.State.WaveBegan));
    }

    [Theory]
    [InlineData("BattleBtn")]
    [InlineData("PreBattleBtn")]
    public void Two_clicks_in_one_frame_start_one_wave(string second)
    {
        using var game = HudWorld.Start(data => data.Wave = 3);
        int stamina = game.Data.Energy.Value;
        ClickInOneFrame(game, "BattleBtn", second);
        Assert.Equal((3, stamina - CastleViewModel.BattleCost), (game.Data.CurWave, game.Data.Energy.Value));
    }

    [Fact]
    public void No_other_button_answers_once_a_video_is_asked_for()
    {
        using var game = HudWorld.StartBattle();
        HudWorld.Earn(100, 0);
        game.EndWave(won: true);
        ClickInOneFrame(game, "GiveAdBtn", "GiveBtn");
        game.WatchVideo();
        Assert.Equal(200, game.Data.Gold);
    }

    [Fact]
    public void A_double_click_on_giving_up_does_not_also_give_up_the_reward()
    {
        using var game = HudWorld.StartBattle();
        game.State.HpPlus(int.MinValue);
        game.Wait(0.4f);

        // Low on the button, where the result's own button is about to be.
        var button = game.Find<Widget>("GiveUpBtn").ScreenBounds;
        var point = button.Center with { Y = button.Min.Y + 12 };
        game.Tap(point);
        game.Wait(0.2f);
        game.Tap(point);
        game.Wait(0.4f);
        Assert.True(game.Shows("DefeatTitle"));

        game.Tap(point);
        game.Wait(0.4f);
        Assert.False(game.Shows("DefeatTitle"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_claimed_win_survives_quitting_while_its_dialog_leaves(bool orderly, int frames)
    {
        using var game = HudWorld.StartBattle();
        HudWorld.Earn(100, 0);
        game.EndWave(won: true);
        game.Tap("GiveBtn");
        game.Step(frames);
        if (orderly)
        {
            game.Dispose();
        }

        game.Relaunch();
        Assert.Equal((100, 3), (game.Data.Gold, game.Data.Wave));
    }

    private static void ClickInOneFrame(HeadlessGame game, string first, string second)
    {
        game.Stage.Pointer.Down(game.PointOf(first));
        game.Stage.Pointer.Up(game.PointOf(first));
        game.Click(second);
    }
}

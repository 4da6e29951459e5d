using Tests.Screens;

namespace Tests.Core;

/// <summary>A close that would lose what the failing save holds in memory asks first; any other close ends at once.</summary>
public sealed class CloseQuestionTests
{
    private static readonly StoreFault Full = new(WriteFailure.NoRoom, "/home/player/.local/share/Gatewarden", "No space left on device");

    [Fact]
    public void A_close_while_the_save_fails_asks_and_the_player_goes_back_or_quits()
    {
        var store = new FailingStore();
        using var game = HudWorld.Start(store: store);
        game.Wait(2);
        store.Failure = Full;
        game.Data.GoldPlus(100);

        // The last frame that began with everything written is the time from which the progress would be lost.
        DateTimeOffset whole;
        do
        {
            game.Step();
            whole = game.Clock.GetLocalNow();
        }
        while (store.Fault is null);

        game.Wait(90);
        Assert.False(game.CloseWindow());
        Assert.Equal("存档写入失败：磁盘空间已满", game.Text("CloseAskReason"));
        Assert.Equal($"现在退出，{whole:HH:mm:ss} 之后的进度将会丢失。", game.Text("CloseAskLoss"));
        Assert.True(game.CanClick("BackBtn") && game.CanClick("QuitBtn"));
        Assert.False(game.CanClick("BattleBtn"));

        game.Click("BackBtn");
        Assert.False(game.Shows("CloseAsk"));
        Assert.False(game.Quitting);
        game.Click("BattleBtn");
        Assert.True(game.State.HideMainMenu);

        // Asked again, a second close ends the game as the quit button does.
        Assert.False(game.CloseWindow());
        Assert.True(game.CloseWindow());
        game.Click("QuitBtn");
        Assert.True(game.Quitting);
    }

    [Fact]
    public void A_close_with_the_save_whole_ends_at_once()
    {
        var store = new FailingStore { Failure = Full };
        using var game = HudWorld.Start(store: store);
        game.Data.GoldPlus(100);
        game.Step(3);
        Assert.NotNull(store.Fault);

        store.Failure = null;
        game.Data.GoldPlus(1);
        game.Step(3);

        Assert.True(game.CloseWindow());
        Assert.False(game.Shows("CloseAsk"));
    }
}

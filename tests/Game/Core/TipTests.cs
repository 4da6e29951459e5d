using Game.UI;
using Tests.Screens;

namespace Tests;

public sealed class TipTests
{
    [Fact]
    public void Messages_share_one_pop_up_whose_stay_starts_again_until_it_is_leaving()
    {
        using var game = new HeadlessGame();
        Tip.Show("一");
        Tip.Show("二");
        game.Wait(2);
        Tip.Show("三");
        game.Wait(2.9f);
        Assert.Single(game.All<TipView>());
        Assert.Equal("三", game.TipText);

        game.Wait(0.2f);
        Assert.False(Tip.Exist);
        Tip.Show("四");
        game.Step();
        Assert.Equal(2, game.All<TipView>().Count);
        game.Wait(1);
        Assert.Single(game.All<TipView>());
        Assert.Equal("四", game.TipText);
    }

    [Fact]
    public void An_endless_pop_up_slides_out_when_closed_and_goes_at_once_when_hidden()
    {
        using var game = new HeadlessGame();
        Tip.ShowInfinity(WindowManager.Root.Current!, "一");
        game.Wait(10);
        game.Click("TipCloseBtn");
        Assert.Equal((false, true), (Tip.Exist, game.Shows("Tip")));

        game.Wait(1);
        Tip.Show("二");
        game.Step();
        Tip.Hide();
        game.Step();
        Assert.False(game.Shows("Tip"));
    }

    [Theory]
    [InlineData("BattleBtn")] // Too little stamina: the message stands over the main screen.
    [InlineData("UpgradeCastle")] // Too little gold: the shop opens under the message.
    [InlineData("AutoDrumBtn")] // The drum beats already: the message stands over the battle.
    public void A_message_covers_no_button_and_not_the_drum_that_it_speaks_of(string button)
    {
        using var game = HudWorld.Start(data => (data.Wave, data.Gold, data.Energy.Value, data.DrumCnt) = (2, 0, button == "BattleBtn" ? 4 : 50, 2));
        if (button == "AutoDrumBtn")
        {
            game.Click("BattleBtn");
            game.Click(button);
        }

        game.Click(button);
        Assert.NotNull(game.TipText);
        game.Wait(1);
        var strip = game.Find<Widget>("TipRect").ScreenBounds;
        Assert.True(new Bounds(Vector2.Zero, Camera.ScreenSize).Contains(strip.Min) && strip.Max.Y < Camera.ScreenSize.Y);

        game.WaitUntil(() => !game.Shows("Tip"), seconds: 5);
        var beneath = game.All<Widget>().FindAll(widget => (widget is IClickHandler && HeadlessGame.IsReachable(widget)) || (widget.Name == "AutoDrum" && widget.IsLive));
        Assert.NotEmpty(beneath);
        Assert.All(beneath, widget => Assert.False(widget.ScreenBounds.Overlaps(strip), widget.Name));
    }
}

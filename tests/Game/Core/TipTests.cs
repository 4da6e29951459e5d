using Game.UI;
using Tests.Progression;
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
    [InlineData("BattleBtn", 2)] // Too little stamina: the message stands over the main screen.
    [InlineData("UpgradeCastle", 2)] // Too little gold: the shop opens under the message.
    [InlineData("AutoDrumBtn", 2)] // The drum beats already: the message stands over the battle.
    [InlineData("AutoDrumBtn", 0)] // No drum left: the battle's shop opens under the message.
    public void A_message_covers_no_button_and_not_the_drum_that_it_speaks_of(string button, int drums)
    {
        using var game = HudWorld.Start(data => (data.Wave, data.Gold, data.Energy.Value, data.DrumCnt) = (2, 0, button == "BattleBtn" ? 4 : 50, drums));
        if (button == "AutoDrumBtn")
        {
            game.Click("BattleBtn");
            if (drums > 0)
            {
                game.Click(button);
            }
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

    /// <summary>
    /// At the foot the message may lie over a sliver of the lowest cells' edges on the talents, which reach nearly to
    /// the bottom of the screen; never over their words, their bars or the middle of a button.
    /// </summary>
    [Fact]
    public void A_message_over_the_talents_rests_beneath_their_words_and_bars()
    {
        using var game = TalentTests.Open(_ => { });
        game.Click("Skill2Btn");
        var view = game.Find<Widget>("UpLevelBtn").GetInParents<UIView>()!.Owner;
        var buttons = game.All<Widget>().FindAll(widget => widget is IClickHandler && HeadlessGame.IsReachable(widget));
        game.Click("UpLevelBtn");
        Assert.NotNull(game.TipText);
        game.Wait(1);
        var strip = game.Find<Widget>("TipRect").ScreenBounds;
        var read = view.GetAll<Widget>().FindAll(widget => widget.IsLive && (widget is Slider || (widget is Label { Text: var text } && !string.IsNullOrWhiteSpace(text))));
        Assert.All(read, widget => Assert.False(widget.ScreenBounds.Overlaps(strip), $"{widget.Name} {(widget as Label)?.Text}"));
        Assert.All(buttons, button => Assert.True(HeadlessGame.IsReachable(button), button.Name));
    }
}

using Game.UI;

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
}

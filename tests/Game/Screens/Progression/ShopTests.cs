/*
 * Checks the shop's gold packages and its locked tab by clicking named widgets in a headless game
 * and reading back texts, tips and the stored record. Each test starts its own game through
 * RewardWorld. Counts and gold are read from the store as well as from the screen, so a payment
 * that is only displayed would fail.
 */
using Game.String;

namespace Tests.Progression;

public sealed class ShopTests
{
    [Theory]
    [InlineData(1, "1000 3000 6000")]
    [InlineData(10, "1000 3000 6000")]
    [InlineData(11, "5000 15000 30000")]
    [InlineData(20, "5000 15000 30000")]
    [InlineData(21, "10000 30000 60000")]
    public void The_packages_grow_with_the_highest_wave(int wave, string amounts)
    {
        using var game = RewardWorld.Open("AddGoldBtn", data => data.Wave = wave);
        Assert.Equal(amounts, $"{game.Text("GoldCntText1")} {game.Text("GoldCntText2")} {game.Text("GoldCntText3")}");
    }

    [Theory]
    [InlineData(1, 5000)]
    [InlineData(2, 15000)]
    [InlineData(3, 30000)]
    public void A_package_pays_with_its_last_video_at_the_wave_of_that_moment(int package, long gold)
    {
        using var game = RewardWorld.Open("ShopBtn");
        string button = $"GoldBtn{package}";
        // Neither the failed nor the abandoned video may count: the first one watched below must
        // still bring the counter to 1.
        game.MissVideos(button);
        // Package n needs n videos, so package 3 stores 1 and then 2 here, across restarts, while
        // package 1 skips the loop.
        for (int watched = 1; watched < package; watched++)
        {
            game.ClickAndWatch(button);
            Assert.Equal((watched.ToText(), watched), (game.Text($"GoldText{package}"), game.Stored().ShopBuyGold[package - 1]));
            game.Restart();
            game.Click("ShopBtn");
        }

        Assert.Equal(0, game.Data.Gold);
        game.Click(button);
        // The wave passes 10 between the click and the payment, so package 1 pays 5000 instead of
        // 1000.
        game.Data.Wave = 11;
        game.WatchVideo();
        Assert.Equal((gold, "0"), (game.Stored().Gold, game.Text($"GoldText{package}")));
        Assert.Equal([0, 0, 0], game.Stored().ShopBuyGold);
        Assert.Equal(gold.ToText(), game.Text("Shop/PurseText"));
    }

    [Fact]
    public void The_locked_tab_only_says_so()
    {
        using var game = RewardWorld.Open("AddGoldBtn");
        Assert.False(game.CanClick("RareTab"));
        game.Click("RareTabLock");
        Assert.Equal("99级解锁，敬请期待。", game.TipText);
        Assert.True(game.CanClick("GoldBtn1"));

        game.Click("Shop/CloseBtn");
        Assert.False(game.Shows("Shop"));
        Assert.Equal([AudioClipPath.CloseBtn], game.Sounds);
    }
}

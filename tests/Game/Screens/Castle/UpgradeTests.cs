/*
 * Checks what gold buys on the castle screen, and when its buttons and red points appear. Each
 * test sets the gold or the wave in a game from HudWorld, clicks, and compares the shown texts
 * with the data. The expected sums follow from HudWorld's tables: castle levels 2 and 3 cost 100
 * and 500, and archer level n costs 10 × n to leave.
 */
using Game.UI;

namespace Tests.Screens;

public class UpgradeTests
{
    [Fact]
    public void The_castle_goes_on_past_its_table_at_the_last_price()
    {
        // 1100 pays for exactly three upgrades: 100 + 500 + 500. The table ends at level 3, so
        // level 4 repeats its price of 500 and adds 50 HP to its 300.
        using var game = HudWorld.Start(data => data.Gold = 1100);
        Assert.Equal("100金", game.Text("CastleCostText"));
        Assert.Equal([("2", "500金", "200"), ("3", "500金", "300"), ("4", "500金", "350")], [Upgrade(), Upgrade(), Upgrade()]);
        Assert.Equal(0, game.Data.Gold);
        Assert.Contains("\"castleLevel\":4", game.Store.GetString(Game.Observables.GameDataObservable.Key), StringComparison.Ordinal);

        (string, string, string) Upgrade()
        {
            // The texts are read after the click, and the three calls in the expected list run
            // from left to right, so each tuple shows the next level.
            game.Click("UpgradeCastle");
            return (game.Text("CastleLevelText"), game.Text("CastleCostText"), game.Text("HpText"));
        }
    }

    [Fact]
    public void Archers_are_added_up_to_twenty_then_improved_up_to_the_last_level()
    {
        using var game = HudWorld.Start(data => data.Gold = 10_000);
        // These are 21 upgrades, from level 1 to 22, at 10 × (1 + 2 + … + 21) = 2310 gold. Levels
        // up to 20 each add an archer; the last two raise the level of archers already there.
        for (int level = 2; level <= 22; level++)
        {
            game.Click("UpgradeArcher");
            Assert.Equal(Math.Min(level, 20), game.Data.Archers.Count);
        }

        Assert.Contains(game.Data.Archers, archer => archer.Level == 5);
        // One more click at the top level must only show the tip and take no gold.
        game.Click("UpgradeArcher");
        Assert.Equal(("已达最大等级", "22", 10_000 - 2310), (game.TipText, game.Text("ArcherLevelText"), game.Data.Gold));
    }

    /// <summary>
    /// Each amount is one short of the first price, 100 for the castle and 10 for an archer.
    /// </summary>
    [Theory]
    [InlineData("UpgradeCastle", 99)]
    [InlineData("UpgradeArcher", 9)]
    public void Too_little_gold_opens_the_shop(string button, int gold)
    {
        using var game = HudWorld.Start(data => data.Gold = gold);
        game.Click(button);

        Assert.Equal(("金币不足", gold, 1, 1), (game.TipText, game.Data.Gold, game.Data.CastleLevel, game.Data.ArcherLevel));
        Assert.Single(game.All<ShopView>());
    }

    /// <summary>
    /// What is left must cover the next price: 599 - 100 = 499 is short of 500, while 600 leaves
    /// just enough. For archers 29 - 10 = 19 is short of 20. The last case exceeds the range of an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("UpgradeCastle", "RedPointCastle", 599, false)]
    [InlineData("UpgradeCastle", "RedPointCastle", 600, true)]
    [InlineData("UpgradeArcher", "RedPointArcher", 29, false)]
    [InlineData("UpgradeArcher", "RedPointArcher", 30, true)]
    [InlineData("UpgradeCastle", "RedPointCastle", 3_000_000_000, true)]
    public void A_red_point_follows_the_new_price(string button, string point, long gold, bool stays)
    {
        using var game = HudWorld.Start(data => data.Gold = gold);
        Assert.True(game.Shows(point));
        game.Click(button);
        Assert.Equal(stays, game.Shows(point));
    }

    [Fact]
    public void Features_appear_as_their_waves_are_won_and_point_to_what_waits()
    {
        // The order matters: the first n names are the ones expected at wave n.
        string[] features = ["ShopBtn", "SkillBtn", "TreasureBtn", "WorkerBtn"];
        using var game = HudWorld.Start(data => data.Worker.AccumulateMoney = 100);
        for (int wave = 1; wave <= features.Length; wave++)
        {
            game.Data.Wave = wave;
            Assert.Equal(features[..wave], features.Where(game.CanClick));
        }

        Assert.False(game.Shows("RedPointSkill") || game.Shows("RedPointWorker"));
        (game.Data.SkillPoint, game.Data.Worker.AccumulateMoney) = (1, 101);
        // The worker's red point needs more than 100, so 101 is the first amount that shows it.
        Assert.True(game.Shows("RedPointSkill") && game.Shows("RedPointWorker"));
    }
}

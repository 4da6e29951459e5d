/*
 * Checks the worker screen: hiring, the gold that piles up, and collecting it plainly or doubled
 * by a video. One worker makes half a gold a second, so expected amounts follow from the number of
 * workers and the time that passes. Crew seeds workers and a pile before the game starts, and
 * Places counts the taken and locked places on the screen. Amounts that depend on running time are
 * compared as ranges, because the pile goes on growing while the test acts.
 */
using Game.Observables;

namespace Tests.Progression;

public sealed class WorkerTests
{
    [Fact]
    public void Hiring_takes_the_exact_price_and_sends_a_player_who_is_short_to_the_shop()
    {
        using var game = RewardWorld.Open("WorkerBtn", data => data.Gold = 100);
        Assert.Equal((0, 10), Places(game));
        Assert.False(game.Shows("ClaimRewards") || game.Shows("ClainRewardsWithAd"));

        game.Click("HireBtn");
        Assert.Equal((1, 9), Places(game));
        Assert.Equal((0, 1), (game.Stored().Gold, game.Stored().Worker.Count));
        // The next worker costs 250, and one worker makes 0.5 × 3600 = 1800 an hour.
        Assert.Equal(("250", "1800"), (game.Text("Worker/CostText"), game.Text("ProductionRate")));

        // One coin less than the price must leave both the gold and the crew untouched.
        game.Data.Gold = 249;
        game.Click("HireBtn");
        Assert.Equal(("金币不足", 249, 1), (game.TipText, game.Data.Gold, game.Data.Worker.Count));
        Assert.True(game.CanClick("GoldBtn1"));
    }

    [Fact]
    public void The_tenth_worker_is_the_last()
    {
        using var game = RewardWorld.Open("WorkerBtn", data => Crew(data, 9));
        // The test sets no gold, and the table in RewardWorld has price rows for levels 1 and 2
        // only.
        game.Click("HireBtn");
        Assert.Equal((10, 0), Places(game));
        Assert.False(game.Shows("HireBtn"));
    }

    [Fact]
    public void Gold_made_while_away_is_collected_whole_and_the_fraction_stays()
    {
        using var game = RewardWorld.Open("WorkerBtn", data => Crew(data, 1));
        game.Restart(TimeSpan.FromHours(10));
        game.Click("WorkerBtn");
        // Ten hours at 1800 make 18000, with a few more gold allowed for running time. The pile is
        // not cut down to the 14400 shown beside it, which equals eight hours' work.
        Assert.Matches(@"^1800\d / 14400$", game.Text("CurrentEarnings"));

        (game.Data.Worker.AccumulateMoney, game.Data.Worker.LastCalculationTime) = (12.7f, game.Clock.GetUtcNow());
        // A high gold talent is set to show that it does not raise the collected amount, which
        // stays 12.
        game.Data.GlobalBuff.GoldLv = 50;
        game.Tap("ClaimRewards");
        game.Step();
        Assert.Equal(12, game.Stored().Gold);
        // Only whole gold is paid, so 12.7 leaves 0.7; the upper bound leaves room for a tenth of
        // a second of work.
        Assert.InRange(game.Stored().Worker.AccumulateMoney, 0.7f, 0.75f);
    }

    [Fact]
    public void A_doubled_collection_pays_for_the_pile_as_it_is_when_the_video_ends()
    {
        using var game = RewardWorld.Open("WorkerBtn", data => Crew(data, 1, pile: 1000));
        game.MissVideos("ClainRewardsWithAd");
        Assert.Equal(0, game.Data.Gold);

        game.Click("ClainRewardsWithAd");
        game.Clock.Advance(TimeSpan.FromSeconds(1000));
        game.WatchVideo();
        // During the video 1000 seconds add 500 to the pile of 1000, and 1500 doubled is 3000. The
        // upper bound allows one more minute of work.
        Assert.InRange(game.Stored().Gold, 3000, 3060);
        Assert.Equal(0, game.Stored().Worker.AccumulateMoneyInt);
    }

    [Fact]
    public void A_huge_pile_doubled_does_not_wrap_round()
    {
        using var game = RewardWorld.Open("WorkerBtn", data => Crew(data, 1, pile: 2e9f));
        game.ClickAndWatch("ClainRewardsWithAd");
        // Doubled, the pile is 4,000,000,000, beyond what an int can hold. The payment stops at
        // int.MaxValue, where wrapping would have made it negative.
        Assert.Equal(int.MaxValue, game.Data.Gold);
    }

    [Fact]
    public void One_tick_serves_every_opening_and_goes_on_after_the_screen_closes()
    {
        using var game = RewardWorld.Open("WorkerBtn", data => Crew(data, 2));
        game.Click("WorkerCloseBtn");
        // The screen has been opened and closed once by now, so this number already includes the
        // tick that later openings must share.
        int routines = game.Stage.Census.Routines;
        for (int i = 0; i < 3; i++)
        {
            game.Click("WorkerBtn");
            game.Click("WorkerCloseBtn");
        }

        Assert.Equal(routines, game.Stage.Census.Routines);
        float before = game.Data.Worker.AccumulateMoney;
        game.Wait(20);
        // Two workers make one gold a second, so 20 seconds with the screen closed add about 20.
        Assert.InRange(game.Data.Worker.AccumulateMoney - before, 19, 21);
    }

    private static void Crew(GameDataObservable data, int workers, float pile = 0)
    {
        for (int i = 0; i < workers; i++)
        {
            // Workers are added one by one through the record's own method, without going through
            // the hire button.
            data.Worker.UnlockWork();
        }

        data.Worker.AccumulateMoney = pile;
    }

    /// <summary>
    /// Counts both pictures separately, so a place that shows both or neither upsets the expected
    /// pair, whose parts add up to 10.
    /// </summary>
    private static (int Taken, int Locked) Places(HeadlessGame game) => (
        Enumerable.Range(1, 10).Count(place => game.Shows($"Miner{place}")),
        Enumerable.Range(1, 10).Count(place => game.Shows($"MinerLock{place}")));
}

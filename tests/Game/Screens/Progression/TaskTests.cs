/*
 * Checks the task pop-up: what it shows, when it lets the player claim, and that an award is paid
 * once. The tasks come from the table in RewardWorld, where the first asks for wave 4 and leads to
 * a second that asks for wave 9. Open sets the wave that decides whether the first is done, and
 * AssertPaid compares the stored record after a claim.
 */
using Game.UI;

namespace Tests.Progression;

public sealed class TaskTests
{
    [Fact]
    public void A_task_that_is_not_done_shows_its_awards_and_cannot_be_claimed()
    {
        // Wave 4 is reached but not yet passed, so the task is still open; the other tests use
        // wave 5 or more.
        using var game = Open(wave: 4);
        Assert.Equal(("通关第4关获得奖励", "500", "5"), (game.Text("TaskDetail"), game.Text("Task/GoldText"), game.Text("Task/EnergyText")));
        Assert.False(game.Shows("Give") || game.Shows("GiveWithAd"));

        game.Click("ContinueBtn");
        Assert.False(game.Shows("Task"));
        Assert.Empty(game.Data.TaskCompletes);
    }

    [Fact]
    public void A_claim_pays_once_however_fast_it_is_clicked_and_leads_to_the_next_task()
    {
        using var game = Open(wave: 5);
        var sent = RewardWorld.WatchRewards();
        Assert.False(game.Shows("ContinueBtn"));
        // The points are taken while both buttons are there, so the later taps still land where
        // the buttons were after the first one has paid.
        var (give, doubled) = (game.PointOf("Give"), game.PointOf("GiveWithAd"));
        Array.ForEach([give, give, doubled], game.Tap);
        game.Wait(1);

        Assert.False(game.Shows("VideoClose"));
        Assert.Equal(["Gold 500", "Energy 5"], sent);
        AssertPaid(game, gold: 500, stamina: 35);
        game.Click("TaskBtn");
        Assert.Equal("通关第9关获得奖励", game.Text("TaskDetail"));
    }

    [Fact]
    public void A_doubled_claim_is_recorded_only_when_its_video_pays()
    {
        using var game = Open(wave: 5);
        var sent = RewardWorld.WatchRewards();
        game.MissVideos("GiveWithAd");
        Assert.Empty(game.Data.TaskCompletes);

        game.Tap("GiveWithAd");
        // While the video is pending, the pop-up can be neither closed nor claimed the plain way.
        Assert.False(game.CanClick("TaskCloseBtn") || game.CanClick("Give"));
        game.WatchVideo();
        // Both awards are doubled, and this list also fixes their order, which differs from that
        // of the plain claim.
        Assert.Equal(["Energy 10", "Gold 1000"], sent);
        AssertPaid(game, gold: 1000, stamina: 40);
    }

    [Fact]
    public void A_second_pop_up_of_a_paid_task_pays_nothing()
    {
        using var game = Open(wave: 5);
        // Both pop-ups hold the same task and are open before either is paid, so the second must
        // notice the payment when it is clicked.
        game.Open<TaskView>(view => view.ViewModel = new(game.All<TaskView>()[0].ViewModel.TaskCfg));
        game.Click("Give");
        game.Click("Give");
        AssertPaid(game, gold: 500, stamina: 35);
    }

    [Fact]
    public void An_unknown_condition_is_never_met_and_the_last_award_of_a_kind_counts()
    {
        using var game = Open(wave: 50);
        game.Click("TaskCloseBtn");
        // Condition kind 2 has no text and stays unmet even at wave 50. Of the two gold awards the
        // later one shows, 300 and not 400, and a stamina award of 0 still gets its icon.
        game.Open<TaskView>(view => view.ViewModel = new(new() { Conditions = [2, 7], Award = [(1, 100), (1, 300), (3, 8), (2, 0)] }));
        Assert.Equal(("", "300", "0"), (game.Text("TaskDetail"), game.Text("Task/GoldText"), game.Text("Task/EnergyText")));
        Assert.True(game.Shows("EnergyGo"));
        Assert.False(game.Shows("Give"));
    }

    private static HeadlessGame Open(int wave) => RewardWorld.Open("TaskBtn", data => data.Wave = wave);

    private static void AssertPaid(HeadlessGame game, long gold, int stamina)
    {
        var stored = game.Stored();
        // Stamina starts at 30, so an award of 5 gives 35 and a doubled one gives 40.
        Assert.Equal((gold, stamina), (stored.Gold, stored.Energy.Value));
        Assert.Equal([1], stored.TaskCompletes);
        Assert.False(game.Shows("Task"));
    }
}

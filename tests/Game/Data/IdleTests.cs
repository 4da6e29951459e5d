/*
 * Checks what goes on by the clock: stamina that refills and workers who earn, both while the game
 * runs and across a restart. The tests move the game's own clock, through Pass or Advance, and
 * then compare the totals. Stamina returns one point every 300 s up to a cap of 30, and each
 * worker earns 0.5 a second.
 */
namespace Tests.Data;

public class IdleTests
{
    [Fact]
    public void Spent_stamina_counts_down_and_comes_back_up_to_the_cap()
    {
        using var game = SmallWorld.Start();
        var energy = game.Data.Energy;

        energy.Value -= 2;
        game.Wait(1.1f);
        Assert.Equal(299, SecondsLeft(game));

        Pass(game, 300);
        Assert.Equal((29, true), (energy.Value, energy.Active));
        Pass(game, 300);
        Assert.Equal((30, false), (energy.Value, energy.Active));

        // A value above the cap is left alone: a whole period neither adds to the 50 nor cuts it
        // to 30.
        energy.Value = 50;
        Pass(game, 300);
        Assert.Equal(50, energy.Value);
    }

    [Theory]
    [InlineData(1_000, 13, 200)]
    [InlineData(10_000, 30, 0)]
    [InlineData(-86_400, 10, 300)]
    public void Time_away_restores_stamina_and_a_part_period_carries_over(int away, int stamina, int secondsLeft)
    {
        using var game = SmallWorld.Start();
        game.Data.Energy.Value = 10;

        // 1,000 s hold three periods and 100 s over, so 10 becomes 13 with 200 s left. 10,000 s
        // hold 33, which the cap cuts to 30. A clock set back a day gives nothing and starts a
        // full 300 s.
        game.Restart(TimeSpan.FromSeconds(away));

        Assert.Equal((stamina, secondsLeft, secondsLeft > 0), (game.Data.Energy.Value, SecondsLeft(game), game.Data.Energy.Active));
    }

    [Fact]
    public void Each_worker_earns_from_his_hiring_and_a_claim_leaves_the_fraction()
    {
        using var game = SmallWorld.Start();
        var worker = game.Data.Worker;
        worker.CalculateTotal();
        game.Clock.Advance(TimeSpan.FromHours(5));

        worker.UnlockWork();
        game.Clock.Advance(TimeSpan.FromSeconds(5.5));
        worker.UnlockWork();
        game.Clock.Advance(TimeSpan.FromSeconds(10));
        worker.UnlockWork();

        // The 5 hours before the first hiring earn nothing. One worker then makes 5.5 × 0.5 = 2.75
        // and two make 10 × 1 = 10, together 12.75; the third has had no time yet. Clear takes the
        // whole 12.
        Assert.Equal((12.75f, 12, 5400, 43200), (worker.AccumulateMoney, worker.AccumulateMoneyInt, worker.ProductionRate, worker.MaxMoney));
        worker.Clear();
        Assert.Equal(0.75f, worker.AccumulateMoney);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_loses_nothing_and_both_go_on_from_now(bool whileClosed)
    {
        using var game = SmallWorld.Start();
        game.Data.Energy.Value = 10;
        game.Data.Worker.UnlockWork();
        Pass(game, 100);

        if (whileClosed)
        {
            game.Data.Worker.CalculateTotal();
            game.Restart(TimeSpan.FromDays(-1));
        }
        else
        {
            Pass(game, -86_400);
        }

        Pass(game, 300);
        game.Data.Worker.CalculateTotal();
        Assert.Equal(11, game.Data.Energy.Value);
        // 100 s before the change and 300 s after it earn 200 at 0.5 a second; the range leaves
        // room for the seconds that Pass itself waits.
        Assert.InRange(game.Data.Worker.AccumulateMoneyInt, 200, 202);
    }

    private static int SecondsLeft(HeadlessGame game) => (int)game.Data.Energy.TimeDuration.TimeOfDay.TotalSeconds;

    /// <summary>Moves the wall clock, and steps long enough for what ticks each second to notice.</summary>
    private static void Pass(HeadlessGame game, int seconds)
    {
        // The clock is set to a point in time, so a negative count moves it back.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(seconds));
        game.Wait(1);
    }
}

using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class FrameRateTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_battle_keeps_the_wall_clocks_pace_at_any_frame_rate(int fps)
    {
        const float Seconds = 3, Walk = 0.6f, Step = 0.02f;
        using var game = Fight();
        var target = game.Spawn(Dummy, -3.5f);

        // Out of the hero's reach, which ends at 5.
        var (walker, frozen) = (game.Spawn(Walker, 7), game.Spawn(Walker, 6.6f));
        var archer = game.Place<Archer>();
        var (from, frozenFrom, gauge) = (walker.GetX(), frozen.GetX(), archer.SkillTimer);
        frozen.Frozen(0, 2);

        for (int i = 0; i < Seconds * fps; i++)
        {
            game.Step(TimeSpan.FromSeconds(1.0 / fps));
        }

        Assert.Equal(Walk * Seconds, from - walker.GetX(), tolerance: Walk * Step);
        Assert.Equal(Walk * (Seconds - 2), frozenFrom - frozen.GetX(), tolerance: Walk * 3 * Step);
        Assert.Equal(Seconds, archer.SkillTimer - gauge, tolerance: Step);

        // Shots at once, after one second and after two. At close range an arrow can arrive between two physics steps.
        Assert.Equal(30, target.Wounds());
    }

    /// <summary>Timers that sum frame times must fire on the frame that completes their interval, not on the one after.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Mana_comes_at_its_pace_at_any_frame_rate(int fps)
    {
        const int Seconds = 30;
        const float MpInterval = 0.75f;
        using var game = Fight();
        game.State.MpPlus(-FullMp);
        for (int i = 0; i < Seconds * fps; i++)
        {
            game.Step(TimeSpan.FromSeconds(1.0 / fps));
        }

        Assert.InRange(game.State.MP, Seconds / MpInterval - 1, Seconds / MpInterval + 1);
    }
}

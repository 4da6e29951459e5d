/*
 * Checks, in the small world, which castle model stands on the field and how large the castle's
 * health and mana are. Levels reach the model through CastleManager, and after a restart through
 * the stored castle level.
 */
using Game.Castle;
using Game.LocalCfg;

namespace Tests.Data;

public class CastleTests
{
    [Fact]
    public void Past_the_table_the_castle_keeps_its_look_and_goes_on_growing()
    {
        using var game = SmallWorld.Start(save => save.CastleLevel = 6);

        // The 500 is far more than fits, so MP ends at its maximum of 80.
        game.State.MpPlus(500);

        Assert.Equal((500, 500, 80, 80), (game.State.MaxHp, game.State.HP, game.State.MaxMp, game.State.MP));
        Assert.True(Assert.Single(game.All<CastleModel>()).Parts.IsShown("menhirs"));
    }

    [Fact]
    public void After_a_restart_the_castle_looks_as_the_upgrades_left_it()
    {
        using var game = SmallWorld.Start();
        Assert.Equal((false, false), Look());

        CastleManager.Instance.ShowCastle(2);
        Assert.Equal((true, true), Look());
        // The assignment both records level 3, which the restart below has to show again, and
        // passes it to ShowCastle.
        CastleManager.Instance.ShowCastle(game.Data.CastleLevel = 3);
        Assert.Equal((false, true), Look());

        game.Restart();
        Assert.Equal((false, true), Look());

        (bool Hall, bool Lookout) Look()
        {
            var parts = Assert.Single(game.All<CastleModel>()).Parts;
            return (parts.IsShown("hall"), parts.IsShown("lookout"));
        }
    }

    [Theory]
    [InlineData(new[] { 4 }, CastleName.StoneHenge)]
    [InlineData(new[] { 4, 5 }, CastleName.StoneHenge)]
    [InlineData(new[] { 4, 2 }, CastleName.WoodenTower)]
    public void Only_the_castle_last_asked_for_stays_on_the_field(int[] levels, CastleName expected)
    {
        using var game = SmallWorld.Start();

        // The requests follow each other without a frame between them, so 4 then 2 must leave the
        // tower and no stone circle beside it.
        Array.ForEach(levels, CastleManager.Instance.ShowCastle);
        game.Step(2);

        Assert.Equal(expected, Assert.Single(game.All<CastleModel>()).Name);
    }
}

/*
 * Checks how a MonsterRegistry picks targets, keeps them and spreads damage over a strip. Filled
 * adds the monsters in array order, and since the rules depend on that order rather than on
 * position, each test chooses it on purpose. A running fight is still needed to spawn the
 * monsters. The last test uses the battle's own registry instead, through UnitManager.Instance.
 */
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

/// <summary>A registry filled by hand, in an order of the test's choosing, with monsters that stand still where they were put.</summary>
public class MonsterRegistryTests
{
    [Fact]
    public void A_target_stands_alive_from_the_shooter_to_the_end_of_its_reach_and_earlier_registrations_are_likelier()
    {
        using var game = Fight();
        var (behind, start, end, beyond, corpse) = (game.Spawn(Dummy, -0.01f), game.Spawn(Dummy, 0), game.Spawn(Dummy, 4), game.Spawn(Dummy, 4.01f), game.Spawn(Dummy, 2));
        corpse.Kill();
        Monster[] order = [beyond, corpse, end, behind, start];
        var registry = Filled(order);

        var picks = Enumerable.Range(0, 2000).Select(_ => registry.GetAttackTarget(4, 0)).ToList();
        // Of 2000 picks each living monster within 0 to 4 must get 500 to 1500, which rounds to 1,
        // and the others next to none. Both ends count: 0 and 4 are in, -0.01 and 4.01 are out.
        Assert.Equal([0, 0, 1, 0, 1], order.Select(monster => Math.Round(picks.Count(pick => pick == monster) / 1000.0)));
        Assert.Null(Filled([behind, beyond, corpse]).GetAttackTarget(4, 0));
    }

    [Fact]
    public void A_kept_target_is_held_while_it_lives_whatever_else_comes_into_reach()
    {
        using var game = Fight();
        var (far, near) = (game.Spawn(Dummy, 3), game.Spawn(Dummy, 1));
        var registry = Filled([far]);
        Target target = default;
        Assert.Same(far, registry.KeepTarget(ref target, 4, 0));

        registry.Add(near);
        // The reach is now 2, so a new choice could only be the near monster at 1; the far one at
        // 3 is returned because it is kept.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(far, registry.KeepTarget(ref target, 2, 0)));

        far.Kill();
        Assert.Same(near, registry.KeepTarget(ref target, 2, 0));
    }

    [Fact]
    public void Damage_in_a_strip_takes_the_latest_registrations_first_and_both_edges_count()
    {
        using var game = Fight();
        Monster[] order = [game.Spawn(Dummy, 1), game.Spawn(Dummy, 0.99f), game.Spawn(Dummy, 3), game.Spawn(Dummy, 2), game.Spawn(Dummy, 3.01f)];
        var registry = Filled(order);

        // The strip from 1 to 3 holds three monsters, but only two may be hit: those at 2 and 3,
        // registered after the one at 1.
        registry.Hurt(2, 5, 1, 3);
        Assert.Equal([0, 0, 5, 5, 0], order.Select(Arena.Wounds));
        // A limit this high means everyone in the strip, so the monster at 1 is hit as well and
        // the other two reach 10.
        registry.Hurt(int.MaxValue, 5, 1, 3);
        Assert.Equal([5, 0, 10, 10, 0], order.Select(Arena.Wounds));
    }

    [Fact]
    public void Monsters_that_die_of_an_area_leave_the_field_without_sparing_those_among_them()
    {
        using var game = Fight();
        // The dummy stands between two that die of the same blow. Their removal during the damage
        // must not make the loop skip it.
        Monster[] field = [game.Spawn(Weakling, 1), game.Spawn(Dummy, 1), game.Spawn(Weakling, 1)];
        UnitManager.Instance.MetorEnterMonster(1, 0.5f, 0.5f, 50);
        Assert.True(field[0].Dead && field[2].Dead);
        Assert.Equal(50, field[1].Wounds());
        Assert.Equal([false, true, false], field.Select(Monsters.Contains));
    }

    private static MonsterRegistry Filled(Monster[] monsters)
    {
        var registry = new MonsterRegistry();
        Array.ForEach(monsters, registry.Add);
        return registry;
    }
}

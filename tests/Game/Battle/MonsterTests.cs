/*
 * Follows monsters through their life in a headless battle: growth with the waves, the walk to the
 * castle, frost, knock-backs, death and reuse. Most tests spawn monsters at chosen positions, act
 * on them directly or through UnitManager.Instance, and compare positions, wounds and states after
 * a wait. Walkers move 0.6 units a second towards lower X, and many of the expected times and
 * places follow from that.
 */
using Game.String;
using Game.UI;
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class MonsterTests
{
    [Theory]
    [InlineData(1, 11, 50)]
    [InlineData(10, 35, 63)]
    [InlineData(39, 114, 106)]
    public void Hit_points_and_gold_grow_with_the_highest_wave_and_a_kill_pays_once(int wave, int hp, long gold)
    {
        using var game = Fight(record => record.Wave = wave);
        List<MonsterReward> rewards = [];
        Messenger.Subscribe<MonsterReward>(new(), MessengerKey.MonsterReward, rewards.Add);
        var monster = game.Spawn(Weakling, 1);
        // Leaves a single hit point, so the next point of damage must kill. With 11 hit points, 10
        // bring no reward and the 11th does; the repeated blow falls on a dead monster and must
        // not pay again.
        monster.SetDamage(hp - 1);
        Assert.Empty(rewards);

        monster.SetDamage(1);
        monster.SetDamage(1);
        var reward = Assert.Single(rewards);
        Assert.Equal((gold, 3, new Vector2(1, -1.05f)), (reward.Gold, reward.Exp, reward.Position));
        // The body outlives the death for a while and is off the field 1.2 seconds later.
        Assert.True(monster.Owner.IsLive);
        game.Wait(1.2f);
        Assert.False(monster.Owner.IsLive);
    }

    [Fact]
    public void A_monster_walks_into_range_and_strikes_until_the_castle_has_fallen_twice()
    {
        using var game = Fight(record => record.Wave = 3);
        var endings = Endings();
        var monster = game.Spawn(Walker, -1.1f);
        // The monster stops at -2.3, so it has 1.2 units to walk, which takes 2 seconds. At 1.9
        // the castle is whole; from 2.1 on it loses 14 a second.
        game.Wait(1.9f);
        Assert.Equal(100, game.State.HP);
        game.Wait(0.2f);
        Assert.Equal(86, game.State.HP);
        game.Wait(1);
        Assert.Equal(72, game.State.HP);
        Assert.Equal(-2.3f, monster.GetX(), tolerance: 0.02f);

        game.WaitUntil(() => game.Shows("RespawnBtn"));
        game.Wait(0.4f);
        game.Click("RespawnBtn");
        game.WatchVideo();
        game.Wait(3);
        Assert.Equal(100, game.State.HP);
        // The revival throws the monster far back, and it then walks to the castle a second time.
        Assert.InRange(monster.GetX(), 4, 5.4f);

        game.WaitUntil(() => !game.State.WaveBegan);
        // The second fall ends the wave with a single defeat and no further offer.
        Assert.Equal([false], endings);
        Assert.Empty(game.All<Monster>());
    }

    [Fact]
    public void Frost_holds_all_but_bosses_through_pauses_and_knock_backs()
    {
        using var game = Fight();
        var (frozen, boss, free, far) = (game.Spawn(Walker, 0), game.Spawn(Boss, 0), game.Spawn(Dummy, 1), game.Spawn(Dummy, 5.4f));
        UnitManager.Instance.Frozen(0, 5, 5);
        float x = frozen.GetX();
        Assert.Equal([5, 5, 0], new[] { frozen, boss, free }.Select(Arena.Wounds));
        // A pause and its end set animation speeds anew, and the frozen monster's must stay 0.
        game.State.TimeScale = 0;
        game.State.TimeScale = 1;
        Assert.Equal(0, frozen.Ska.Speed);

        UnitManager.Instance.OnEarthQuake();
        game.Wait(1);
        // The quake pushes the free monster from 1 to 2.2. The one at 5.4 stays put, and the boss
        // walks on as if nothing had happened.
        Assert.Equal(2.2f, free.GetX(), tolerance: 0.06f);
        Assert.Equal(5.4f, far.GetX());
        Assert.True(boss.GetX() < -0.5f);

        UnitManager.Instance.OnCastleRespawn();
        // 3.9 of the 5 frozen seconds have passed, so the throw must not have moved the frozen
        // monster. The boss, whom the quake left alone, is thrown back here.
        game.Wait(2.9f);
        Assert.Equal(x, frozen.GetX());
        Assert.Equal(5.3f, free.GetX(), tolerance: 0.06f);
        Assert.True(boss.GetX() > 4.5f);

        // Brings the total to 5.4 seconds, past the end of the frost.
        game.Wait(1.5f);
        Assert.True(frozen.GetX() < x);
        Assert.Equal((1, 0), (frozen.Ska.Speed, frozen.Ska.FillPhase));
    }

    [Fact]
    public void A_monster_that_left_the_field_frozen_returns_fresh()
    {
        using var game = Fight();
        var monster = game.Spawn(Walker, 0);
        monster.Frozen(50, 99);
        Rematch();
        // The same object comes back, so anything left of the frost, which had 99 seconds to run,
        // or of its 50 wounds would show.
        Assert.Same(monster, game.Spawn(Walker, 0));
        Assert.Equal((State.Move, 0, 0, 1), (monster.State, monster.Wounds(), monster.Ska.FillPhase, monster.Ska.Speed));
    }

    [Fact]
    public void Earlier_arrivals_within_reach_are_the_likelier_targets()
    {
        using var game = Fight();
        Monster[] all = [game.Spawn(Dummy, -1), game.Spawn(Dummy, 3), game.Spawn(Dummy, 1), game.Spawn(Dummy, 2)];
        var picks = Enumerable.Range(0, 4000).Select(_ => UnitManager.Instance.GetAttackTarget(4, 0)).ToList();
        // The expected shares are a half, a quarter and a quarter of 4000 picks. The half goes to
        // the monster at 3 because it was spawned before those at 1 and 2; the one at -1 is out of
        // reach.
        Assert.Equal([0, 2, 1, 1], all.Select(monster => Math.Round(picks.Count(pick => pick == monster) / 1000.0)));
    }
}

/*
 * Summons knights into a headless battle and checks how they hold monsters, wound them and let
 * them go. Knights come either from the KnightHero's skill or from the Knight helper, which calls
 * UnitManager.Instance.Summon directly with a chosen lifetime. A held monster is recognised by
 * State.AttackSummoner, so the tests wait for that state before they change anything.
 */
using Game.String;
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class KnightTests
{
    [Fact]
    public void Knights_hold_and_hit_a_monster_until_their_time_is_up()
    {
        using var game = Fight();
        var dummy = game.Spawn(Dummy, -2);
        game.Place<KnightHero>().OnClick();
        game.Wait(0.7f);
        // Four knights have struck once for 20 each, which makes 80. By 3.2 seconds they have
        // struck three times, 240 in all, and are gone.
        Assert.Equal((4, State.AttackSummoner, 4 * 20), (game.All<Summon>().Count, dummy.State, dummy.Wounds()));

        game.Wait(2.5f);
        Assert.Equal((0, State.Move, 3 * 4 * 20), (game.All<Summon>().Count, dummy.State, dummy.Wounds()));
    }

    [Fact]
    public void A_monster_that_once_reached_the_castle_does_not_strike_it_from_mid_field()
    {
        using var game = Fight();
        var monster = game.Spawn(Walker, -2.3f);
        game.Step(3);
        // The monster has started at the castle and is now thrown back, so the knight meets it in
        // the field. Once released it must walk, not resume the strikes it had begun at the gate.
        UnitManager.Instance.OnCastleRespawn();
        game.Wait(3);
        // Read only after the monster has been thrown back, so that strikes it landed at the gate
        // do not count.
        long hp = game.State.HP;
        Knight(5);
        game.WaitUntil(() => monster.State == State.AttackSummoner);
        game.WaitUntil(() => game.All<Summon>().Count == 0);
        game.Wait(1);
        Assert.Equal((State.Move, hp), (monster.State, game.State.HP));
    }

    [Fact]
    public void A_monster_held_at_the_gate_strikes_again_when_it_is_let_go()
    {
        using var game = Fight();
        var monster = game.Spawn(Walker, -2.35f);
        Knight(2);
        game.WaitUntil(() => monster.State == State.AttackSummoner);
        long hp = game.State.HP;
        // At 1.5 seconds the knight, who lives for 2, still holds the monster and the castle loses
        // nothing. At 2.2 he is gone and one strike of 11 has landed.
        game.Wait(1.5f);
        Assert.Equal(hp, game.State.HP);
        game.Wait(0.7f);
        Assert.Equal(hp - 11, game.State.HP);
    }

    [Theory]
    [InlineData(State.Frozen)]
    [InlineData(State.Dead)]
    [InlineData(State.CastleRespawn)]
    [InlineData(State.AttackSummoner)]
    public void A_knight_releases_only_what_it_alone_holds(State meanwhile)
    {
        using var game = Fight();
        var monster = game.Spawn(Walker, -2);
        Knight(9);
        game.WaitUntil(() => monster.State == State.AttackSummoner);
        var knight = game.All<Summon>().Single();
        switch (meanwhile)
        {
            case State.Frozen:
                monster.Frozen(0, 5);
                break;
            case State.Dead:
                monster.Kill();
                break;
            case State.CastleRespawn:
                UnitManager.Instance.OnCastleRespawn();
                break;
            default:
                Knight(9);
                // Gives the second knight time to reach the monster, so that it is still held when
                // the first one goes.
                game.Wait(0.5f);
                break;
        }

        knight.Destroy();
        Assert.Equal(meanwhile, monster.State);
    }

    [Fact]
    public void A_knight_follows_a_boss_and_hits_it_no_faster_for_that()
    {
        using var game = Fight();
        var boss = game.Spawn(Boss, 5);
        Knight(99);
        game.WaitUntil(() => boss.Wounds() > 0);
        float x = boss.GetX();
        game.Wait(6.5f);
        // The boss has walked 6.5 × 0.6 = 3.9 units, its full pace, so the knight does not hold
        // it. He keeps up and lands about one point a second.
        Assert.Equal(x - 6.5f * 0.6f, boss.GetX(), tolerance: 0.05f);
        Assert.InRange(boss.Wounds(), 6, 7);
    }

    [Fact]
    public void Knights_leave_with_their_wave_even_those_still_on_their_way()
    {
        using var game = Fight();
        Knight(99);
        // Starts the battle anew before the summoned knight has had a frame to appear, so he must
        // not turn up in the next one.
        Rematch();
        game.Step(2);
        Assert.Empty(game.All<Summon>());

        Knight(99);
        // Two frames are enough for a knight to arrive, which shows that the empty field above was
        // not merely checked too early.
        game.Step(2);
        Assert.Single(game.All<Summon>());
        Messenger.Publish(MessengerKey.StopWave, false);
        game.Step();
        Assert.Empty(game.All<Summon>());
    }

    private static void Knight(float seconds) => UnitManager.Instance.Summon(SummonTemplates.Knight, 1, seconds, 1, 1, new(-4, 0));
}

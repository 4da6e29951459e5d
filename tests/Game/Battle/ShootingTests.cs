/*
 * Checks the archers on the stand, the skill that speeds them up and the flight of a single arrow.
 * Archers prepares the record with a number of level 1 archers before the game opens, and
 * NewQuiver gives the flight tests a quiver of one arrow with its pool, apart from the shooters.
 * Arrows are bound to one target and one life of it, so several tests use Rematch to take the
 * monsters away while shots are in the air. Buff and ArcherNpc hold the attack speed statically.
 */
using Game.Global;
using Game.LocalCfg;
using Game.ObjectPooling;
using Game.Observables;
using Game.String;
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class ShootingTests
{
    [Fact]
    public void Archers_shoot_in_volleys_with_one_sound_and_the_drum_adds_another()
    {
        using var game = Fight(record => Archers(record, 3).ArcherLevel = 11);
        // One monster stands just short of the archers' range and one just past it. Neither may
        // draw a shot in the first second.
        var (behind, beyond) = (game.Spawn(Dummy, -3.8f), game.Spawn(Dummy, 5.4f));
        game.Wait(1);
        Assert.Empty(game.Shots());

        var dummy = game.Spawn(Dummy, 0);
        game.Step();
        Assert.Equal(3, game.Shots().Count);
        // Three arrows leave in the same frame, but the sound is played once.
        Assert.Single(game.Sounds, AudioClipPath.Arrow);

        game.Wait(0.5f);
        UnitManager.Instance.ArcherNpcFouceAttack();
        game.Wait(1.4f);
        // Nine hits of 4 are three volleys from three archers: one when the dummy appears, the one
        // forced at half a second and one more.
        Assert.Equal((9 * 4, 0, 0), (dummy.Wounds(), behind.Wounds(), beyond.Wounds()));
    }

    [Fact]
    public void The_archers_skill_costs_mana_and_halves_their_interval_for_five_seconds_or_until_the_wave_ends()
    {
        using var game = Open(record => Archers(record, 1));
        Assert.False(game.Shows("ArcherSkillReady"));
        // Before the wave begins the button does nothing, and the interval factor stays at 1.
        game.Tap("ArcherSkillBtn");
        Assert.Equal(1, ArcherNpc.AttackSpeed);

        game.StartWave();
        Assert.True(game.Shows("ArcherSkillReady"));
        game.Tap("ArcherSkillBtn");
        // The second tap meets a skill already in use, so 30 mana is taken once and the interval
        // is halved once.
        game.Tap("ArcherSkillBtn");
        Assert.Equal((FullMp - 30, 0.5f, false), (game.State.MP, ArcherNpc.AttackSpeed, game.Shows("ArcherSkillReady")));
        // The boost still holds after 4.8 seconds and is over after 5.1.
        game.Wait(4.8f);
        Assert.Equal(0.5f, ArcherNpc.AttackSpeed);
        game.Wait(0.3f);
        Assert.Equal(1, ArcherNpc.AttackSpeed);

        game.State.MpPlus(-(int)game.State.MP);
        game.Tap("ArcherSkillBtn");
        game.Wait(0.2f);
        Assert.Equal("法力值不足", game.TipText);

        game.State.MpPlus(FullMp);
        // Makes the skill ready again, so that a fresh boost is running when the wave stops; it
        // must end with the wave and not after its five seconds.
        Messenger.Publish(MessengerKey.ResetArcherSkillCD);
        game.Tap("ArcherSkillBtn");
        Assert.Equal(0.5f, Buff.ArcherNpcActiveSkillAttackSpeed);
        Messenger.Publish(MessengerKey.StopWave, false);
        game.Step();
        Assert.Equal(1, ArcherNpc.AttackSpeed);
    }

    [Fact]
    public void The_stand_holds_twenty_archers_who_then_rise_one_at_a_time()
    {
        using var game = Open(record => Archers(record, 19));
        UnitManager.Instance.AddArcher(new ArcherSprites { Level = 2 });
        UnitManager.Instance.AddArcher(new ArcherSprites { Level = 3 });
        UnitManager.Instance.UpdateArcher(new ArcherSprites { Level = 4 });
        UnitManager.Instance.UpdateArcher(new ArcherSprites { Level = 4 });
        // Nineteen archers and two additions would make 21, but the stand ends at 20. The two
        // updates to level 4 raise two archers, not the same one twice.
        Assert.Equal([4, 4, .. Enumerable.Repeat(2, 18)], game.Data.Archers.Select(archer => archer.Level));
        // Twenty different positions show that no two archers share a place.
        Assert.Equal(20, game.All<ArcherNpc>().DistinctBy(archer => archer.Owner.WorldPosition).Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_shooters_nor_their_shots_follow_a_monster_out_of_its_life(bool reused)
    {
        using var game = Fight(record => Archers(record, 1));
        game.Place<Archer>();
        var monster = game.Spawn(Walker, 4);
        game.Step(3);
        // One arrow is from the hero and one from the archer on the stand, and both are still on
        // their way.
        Assert.Equal(2, game.Shots().Count);

        Rematch();
        if (reused)
        {
            // The same object returns for a new life, out of reach at 9. An arrow that only
            // remembered the object would still wound it.
            Assert.Same(monster, game.Spawn(Walker, 9));
        }

        game.Sounds.Clear();
        game.Wait(3);
        Assert.DoesNotContain(AudioClipPath.Arrow, game.Sounds);
        Assert.Empty(game.Shots());
        Assert.Equal(0, monster.Wounds());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.01f)]
    [InlineData(-1f)]
    [InlineData(6f)]
    public void A_launch_hits_its_own_target_once_and_returns_once(float distance)
    {
        using var game = Fight();
        // Both stand on the same spot, so an arrow that hit by position would wound the bystander
        // too.
        var (target, bystander) = (game.Spawn(Dummy, distance), game.Spawn(Dummy, distance));
        var (quiver, pool) = NewQuiver(game);
        for (int launch = 1; launch <= 2; launch++)
        {
            // The quiver holds one arrow, so the second launch succeeds only if the first has come
            // back.
            Assert.True(quiver.GetParabola(out var arrow));
            arrow.Attack(target, new(0, 3), 7);
            game.WaitUntil(() => arrow.Idle, seconds: 1);
        }

        game.Wait(2);
        // Two launches of 7 make 14. The pool still has its one arrow and none in use, even after
        // two more seconds in which a second return could happen.
        Assert.Equal((14, 0, 1, 0), (target.Wounds(), bystander.Wounds(), pool.Capacity, pool.ActiveObjects));
    }

    [Fact]
    public void An_arrow_arcs_hangs_in_a_pause_and_lies_a_second_after_a_miss()
    {
        using var game = Fight();
        var target = game.Spawn(Dummy, 4);
        Assert.True(NewQuiver(game).Quiver.GetParabola(out var arrow));
        arrow.Attack(target, new(0, -1.25f), 7);
        game.WaitUntil(() => arrow.Owner.Position.X > 1.9f);
        // Near the middle of its 4 units the arrow is at the top of its arc, 2 above its start at
        // -1.25.
        Assert.Equal(0.75f, arrow.Owner.Position.Y, tolerance: 0.03f);

        game.Step(3);
        var pose = (arrow.Owner.Position, arrow.Owner.Rotation);
        game.State.TimeScale = 0;
        game.Wait(1);
        Assert.Equal(pose, (arrow.Owner.Position, arrow.Owner.Rotation));

        game.State.TimeScale = 1;
        // Takes the target away in mid-flight. The arrow still lands where it was aimed, lies
        // there for a while and only then becomes idle.
        Rematch();
        game.Wait(1);
        Assert.Equal(new Vector2(4, -1.25f), arrow.Owner.Position);
        game.Wait(0.4f);
        Assert.True(arrow.Idle);
    }

    private static GameDataObservable Archers(GameDataObservable record, int count)
    {
        record.Archers = [.. Enumerable.Range(0, count).Select(_ => new ArcherData { Level = 1 })];
        // Returned so that a caller can go on setting the same record, as with ArcherLevel.
        return record;
    }

    private static (Quiver Quiver, Pool Pool) NewQuiver(HeadlessGame game)
    {
        var quiver = new Quiver(1);
        quiver.LoadArrow(ProjectileTemplates.Arrow, new Node());
        // Lets the arrow finish loading; the quiver cannot hand one out before.
        game.Step();
        // The newest pool is the last under ArrowParent, so it must be picked before another
        // quiver loads.
        return (quiver, UnitManager.Instance.ArrowParent.GetAll<Pool>()[^1]);
    }
}

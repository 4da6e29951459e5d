/*
 * Runs whole battles without a display and checks how waves spawn monsters, advance and end. Arena
 * supplies the shared pieces: Open or Fight sets up a game with a chosen wave, Monsters lists
 * those on the field, and Endings collects the result of each wave that ends. Endings has to be
 * called before the wave can finish, since a test compares its list with exactly one true. Time
 * moves only through Step, Wait and WaitUntil, while State.TimeScale decides whether the battle
 * moves with it.
 */
using Game.ObjectPooling;
using Game.String;
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class WaveTests
{
    [Fact]
    public void A_new_player_wins_the_first_wave_by_watching_it()
    {
        using var game = new HeadlessGame();
        var endings = Endings();
        game.Click("BattleBtn");
        // Meeting a new monster opens its details and freezes the battle at scale 0. Closing them
        // is the only help the player gives; the wave must then be won unaided.
        game.WaitUntil(() => game.Shows("MonsterDetail"), seconds: 4);
        Assert.Equal(0, game.State.TimeScale);
        game.Wait(0.4f);
        game.Click("CloseBtn");

        game.WaitUntil(() => game.Shows("GiveBtn"));
        Assert.Equal([true], endings);
        Assert.Single(game.Data.NewMonster);
    }

    /// <summary>
    /// Thirteen monsters arrive in one burst, while fourteen split into 11 and a remaining 3. The
    /// gap is 2 seconds at speed 1 and 1 second at speed 2, measured in frame time, which the
    /// battle speed does not change. The boss is listed first in the wave, yet must be the last to
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 13, 0f)]
    [InlineData(14, 1, 11, 2f)]
    [InlineData(14, 2, 11, 1f)]
    public void Monsters_come_in_bursts_with_the_bosses_last(int count, int speed, int firstBurst, float pause)
    {
        using var game = Open(wave: Wave([(Boss, 1), (Dummy, count - 1)]));
        game.State.RealTimeScale = speed;
        Messenger.Publish(MessengerKey.StartWave, 99);
        double start = Frame.Time;
        game.Step();
        Assert.Equal(firstBurst, Monsters.Count);
        Assert.Equal(new Vector2(7, -1.25f), Monsters[0].Owner.Position);

        game.WaitUntil(() => Monsters.Count == count);
        Assert.Equal(pause, Frame.Time - start, tolerance: 0.06);
        Assert.Equal(Boss, Monsters[^1].Name);
    }

    [Fact]
    public void The_next_sub_wave_waits_for_an_empty_field_and_a_running_battle()
    {
        using var game = Fight(wave: Wave([(Dummy, 1)], [(Weakling, 2)]));
        var endings = Endings();
        game.Wait(1);
        // The field is emptied while time stands still, so a full second must pass without the
        // second sub-wave. It may come only once the scale is back at 1.
        game.State.TimeScale = 0;
        Assert.Single(Monsters).Kill();
        game.Wait(1);
        Assert.Equal((0, 1f, 2f), (Monsters.Count, game.State.WaveNum, game.State.MaxWaveNum));

        game.State.TimeScale = 1;
        game.Step(3);
        Assert.Equal((2, 2f), (Monsters.Count, game.State.WaveNum));
        Monsters[0].Kill();
        Assert.Empty(endings);
        // The monster killed before has left the list, so index 0 now means the other one. The
        // wave may end only after both are dead.
        Monsters[0].Kill();
        game.Wait(1);
        Assert.Equal([true], endings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wave_is_won_although_a_template_is_missing_or_broken(bool broken)
    {
        using var game = Open(wave: Wave([(Dummy, 1), (Weakling, 1)], [(Weakling, 2)]));
        game.Stage.Assets.Catalog.Remove(MonsterTemplates.Address(Weakling));
        if (broken)
        {
            game.Stage.Assets.Catalog.AddTemplate(MonsterTemplates.Address(Weakling), () => throw new InvalidDataException());
        }

        var endings = Endings();
        game.Tap("BattleBtn");
        // Counts the frames that throw, at most one error each. Three weaklings are wanted across
        // two sub-waves: a broken template must surface in two frames, a missing one in none, and
        // neither may keep the wave from being won.
        int errors = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            errors += Record.Exception(() => game.Step()) is null ? 0 : 1;
            // Copied first, so that kills cannot disturb the list being walked.
            Monsters.ToList().ForEach(Arena.Kill);
        }

        Assert.Equal([true], endings);
        Assert.Equal(broken ? 2 : 0, errors);
    }

    /// <summary>
    /// The rematch comes either before the first wave has had a single frame, or 20 frames in, when
    /// its first burst is already out. Both the list and the Monster objects in the game must
    /// number 15 afterwards, so a straggler missing from the list would show as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void An_earlier_wave_places_nothing_in_a_later_one(int framesBeforeRematch)
    {
        using var game = Open(wave: Wave([(Dummy, 15)]));
        Messenger.Publish(MessengerKey.StartWave, 1);
        game.Step(framesBeforeRematch);
        Rematch();
        game.Wait(5);
        Assert.Equal(15, Monsters.Count);
        Assert.Equal(15, game.All<Monster>().Count);
    }

    [Fact]
    public void A_meteor_that_wins_under_the_revive_offer_ends_the_wave_once()
    {
        using var game = Fight();
        var endings = Endings();
        // Moves the monster to where the meteor will strike. The player's health is then taken
        // before the meteor lands, so the win arrives while the revive offer is open and must
        // close it, restore the time scale and be reported once.
        Monsters[0].Owner.Position = new(-2.2f, -1.25f);
        UnitManager.Instance.OnMetor(9999);
        game.State.HpPlus(-9999);
        game.Wait(0.5f);
        Assert.True(game.Shows("RespawnBtn"));

        game.Wait(5);
        Assert.Equal([true], endings);
        Assert.False(game.Shows("RespawnBtn"));
        Assert.Equal(1, game.State.TimeScale);
    }

    [Fact]
    public void Mana_returns_with_battle_time()
    {
        using var game = Fight();
        // Starts from zero mana: 3.2 seconds of battle bring 4 points, and 3 more seconds at scale
        // 0 add none.
        game.State.MpPlus(-FullMp);
        game.Wait(3.2f);
        Assert.Equal(4, game.State.MP);
        game.State.TimeScale = 0;
        game.Wait(3);
        Assert.Equal(4, game.State.MP);
    }

    [Fact]
    public void Pools_long_idle_are_cleared_from_the_fifth_battle_on_and_come_back_when_needed()
    {
        using var game = Fight();
        // Leaves a second pool behind that the rematches never use, then lets it idle for 302
        // seconds. The count is checked before each rematch, so both pools must outlast four of
        // them and the idle one must go with the fifth. The last spawn shows that a cleared pool
        // is built again.
        game.Spawn(Weakling, 0).Kill();
        game.Wait(302);
        for (int battle = 1; battle <= 5; battle++)
        {
            Assert.Equal(2, UnitManager.Instance.MonsterCache.GetAll<Pool>().Count);
            Rematch();
            game.Step(2);
        }

        Assert.Single(UnitManager.Instance.MonsterCache.GetAll<Pool>());
        Assert.Equal(Weakling, game.Spawn(Weakling, 0).Name);
    }

    [Fact]
    public void Every_shipped_monster_and_hero_takes_the_field()
    {
        using var game = new HeadlessGame();
        var heroes = Game.LocalCfg.UnitsCfgRepository.GetAll().Values.Select(row => row.Code).ToList();
        heroes.ForEach(game.Data.AddUnlockUnit);
        heroes.ForEach(code => UnitManager.Instance.AddHeroUnit(code.ToText(), code, new(-4, 0)));
        game.StartWave();
        foreach (var (name, row) in Game.LocalCfg.MonsterCfgRepository.GetAll())
        {
            var monster = game.Spawn(name, 6);
            Assert.Equal((name, row.Type == Game.LocalCfg.MonsterType.Boss), (monster.Name, monster.IsBoss));
        }

        // Counting distinct types demands a class of its own for every configured hero, not merely
        // one object for each code.
        Assert.Equal(heroes.Count, game.All<Hero>().DistinctBy(hero => hero.GetType()).Count());
    }
}

/*
 * Fights short battles in a headless game to check how heroes take their slots, what their skills
 * cost and how long they last. The slot tests open a game without a fight and pass text requests
 * to Ask, which turns each into a call on UnitManager.Instance. The skill tests start a fight,
 * place heroes, click them and let time pass, then read wounds, mana, gauges or the static Buff
 * values. Since those objects are reached statically, a test creates its game before it touches
 * them.
 */
using Game.Global;
using Game.ObjectPooling;
using Game.String;
using Game.UI;
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class HeroTests
{
    [Theory]
    [InlineData("+a Archer, +a Elf", "a Elf")]
    [InlineData("+a Archer, +b Archer", "b Archer")]
    [InlineData("+a Archer, -a Archer", "")]
    [InlineData("+a Archer, -a Archer, +a Archer", "a Archer")]
    [InlineData("+a Archer, +b Elf, +c Hunter, -a Elf", "c Hunter")]
    public void The_last_request_for_a_slot_wins_whether_or_not_the_earlier_have_loaded(string requests, string standing)
    {
        // With 0 the requests follow each other without a frame between them, so a later one meets
        // a load still under way; 1 and 3 give the earlier load some frames or time to finish. The
        // outcome must be the same for all three.
        foreach (int framesBetween in new[] { 0, 1, 3 })
        {
            using var game = Open();
            var director = UnitManager.Instance;
            foreach (string request in requests.Split(", "))
            {
                Ask(request);
                game.Step(framesBetween);
            }

            game.Step(3);
            // Lists the slots in the order a, b, c and skips the empty ones. In the last case only
            // c remains: "-a Elf" names slot a, where the Archer was asked for, and the Elf, who
            // was asked for on b, and both are gone.
            string[] slots = [.. "abc".Select(key => director.GetHeroByKey($"{key}", out var hero) ? $"{key} {hero.GetType().Name}" : null).OfType<string>()];
            Assert.Equal(standing, string.Concat(slots));
            Assert.Equal(slots.Length, game.All<Hero>().Count);
            // The count is one pool above the number of standing heroes, so 1 when no hero stands
            // and 2 for one hero. A pool left behind by an overtaken load would break it.
            Assert.Equal(slots.Length + 1, director.ArrowParent.GetAll<Pool>().Count);
        }
    }

    [Theory]
    [InlineData("+a Archer, +a Elf", "重复添加英雄：a，9")]
    [InlineData("+a Archer, +b Archer", "")]
    [InlineData("+a Archer, -a Archer", "")]
    public void A_load_that_a_later_request_for_its_slot_overtook_is_logged_as_a_duplicate(string requests, string logged)
    {
        var logs = new LogBook();
        using var game = Open(logs: logs);
        game.Stage.LogsEnabled = true;
        // No frame passes between the requests, so the first load is still pending when the second
        // request arrives. Only a different hero on the same slot is logged; a move to another
        // slot or a removal stays silent.
        Array.ForEach(requests.Split(", "), Ask);

        game.Step(3);
        Assert.Equal(logged, string.Join('\n', logs.Lines));
    }

    [Fact]
    public void A_skill_needs_a_full_gauge_and_the_mana_of_its_level()
    {
        using var game = Fight(record => record.UnlockUnit.ForEach(hero => hero.Level = 2));
        var ogre = game.Place<Orge>();
        // Brings the full store down to 21, with which the click is refused: the tip appears and
        // the bar stays blue.
        game.State.MpPlus(21 - FullMp);
        ogre.OnClick();
        game.Step(3);
        Assert.Equal(("法力值不足", UnitStateSliderViewModel.Blue), (game.TipText, ogre.BarColor()));

        game.State.MpPlus(FullMp);
        // Of the two clicks only one may be paid for. The first spends the gauge and turns the bar
        // red, so the second finds nothing to spend and the mana stays at FullMp - 21.
        ogre.OnClick();
        ogre.OnClick();
        Assert.Equal((FullMp - 21, UnitStateSliderViewModel.Red), (game.State.MP, ogre.BarColor()));

        // Wait counts wall time, so at double speed 3.4 seconds are 6.8 of battle time and the
        // further 0.2 make 7.2. The gauge must fill between the two.
        game.State.TimeScale = 2;
        game.Wait(3.4f);
        Assert.False(ogre.CountCoolDonw());
        game.Wait(0.2f);
        Assert.True(ogre.CountCoolDonw());
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(9, 27.5f)]
    public void The_archer_strafes_for_the_whole_of_its_latest_skill(int level, float arrow)
    {
        using var game = Fight(record => record.UnlockUnit.ForEach(hero => hero.Level = level));
        var archer = game.Place<Archer>();
        archer.OnClick();
        game.Wait(2);
        // Refills the gauge two seconds into the first skill, so that a second one starts while
        // the first still runs. The end of the first must not cut the second short.
        archer.ResetState();
        archer.OnClick();
        var dummy = game.Spawn(Dummy, -2);
        game.WaitUntil(() => dummy.Wounds() > 0);
        Assert.Equal(arrow, dummy.Wounds());

        game.Wait(3.2f);
        float strafed = dummy.Wounds();
        // Measured in arrows, because the damage of one depends on the level: 24 to 31 of them
        // must have hit since the dummy appeared.
        Assert.InRange(strafed / arrow, 24, 31);
        game.Wait(1);
        // With the strafing over, a whole second adds 10, the damage of a single ordinary shot.
        Assert.Equal(10, dummy.Wounds() - strafed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hunters_boost_is_always_taken_back(bool waveEnds)
    {
        using var game = Fight();
        game.Place<Hunter>().OnClick();
        // The boost still holds 2.5 seconds after the click and must be gone by 3.1, or within 0.1
        // of the end of the wave.
        game.Wait(2.5f);
        Assert.Equal(3, Buff.ArcherNpcAttackSpeed);
        if (waveEnds)
        {
            Messenger.Publish(MessengerKey.StopWave, false);
        }

        game.Wait(waveEnds ? 0.1f : 0.6f);
        Assert.Equal(1, Buff.ArcherNpcAttackSpeed);
    }

    [Fact]
    public void The_elfs_hits_restore_mana_and_the_mascot_does_nothing()
    {
        using var game = Fight();
        Hero[] heroes = [game.Place<Elf>(), game.Place<Niu>()];
        var dummy = game.Spawn(Dummy, -2);
        Array.ForEach(heroes, hero => hero.OnClick());
        Assert.Equal(FullMp, game.State.MP);

        // Empties the store, so the 2 points read below can only have come in with the arrow that
        // dealt the 10 wounds.
        game.State.MpPlus(-FullMp);
        game.Wait(0.4f);
        Assert.Equal((10, 2), (dummy.Wounds(), game.State.MP));
    }

    [Fact]
    public void The_elfs_arrow_restores_mana_although_another_has_felled_its_target_first()
    {
        using var game = Fight();
        game.Place<Elf>();
        var dummy = game.Spawn(Dummy, -2);
        // The dummy must die while the arrow is in the air; killed any earlier, it would never be
        // shot at.
        game.WaitUntil(() => game.Shots().Count == 1);
        dummy.Kill();
        game.State.MpPlus(-FullMp);
        game.Wait(0.4f);
        Assert.Equal(2, game.State.MP);
    }

    [Fact]
    public void The_white_mage_advances_every_gauge_but_her_own()
    {
        using var game = Fight();
        var (ogre, mage) = (game.Place<Orge>(), game.Place<WhiteMageHero>());
        ogre.OnClick();
        mage.OnClick();
        // The ogre's click empties its gauge, so the 3 it shows comes from the mage's skill, while
        // her own stays at 0.
        Assert.Equal((3, 0, true), (ogre.SkillTimer, mage.SkillTimer, mage.CoolDownSka.IsLive));
        game.Wait(1);
        Assert.False(mage.CoolDownSka.IsLive);
    }

    /// <summary>"+a Archer" puts the archer on slot a, "-a Archer" takes him off it.</summary>
    private static void Ask(string request)
    {
        // The sign is at index 0, the slot at 1 and the hero's name from 3 on, so a slot must be a
        // single letter.
        var (key, code) = (request[1..2], CodeOf(request[3..]));
        if (request[0] == '+')
        {
            UnitManager.Instance.AddHeroUnit(key, code, default);
        }
        else
        {
            UnitManager.Instance.RemoveHeroUnit(key, code);
        }
    }
}

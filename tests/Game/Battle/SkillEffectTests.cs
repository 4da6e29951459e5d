/*
 * Casts the mages' skills in a headless battle and checks where and when they strike and that
 * nothing of them remains. The fire mage's meteors fall at once on the click, while the ice and
 * lightning mages first show a magic circle that pauses the battle until the player has aimed it.
 * That pause shares the time scale with other pauses, so the tests also check that the speed
 * returns only when the last of them has ended.
 */
using Game.Effect;
using Game.String;
using Game.UI;
using Game.Units;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class SkillEffectTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Five_meteors_fall_in_turn(int speed)
    {
        using var game = Fight();
        // The last two stand close together on purpose: the final meteor reaches 2.2 but no longer
        // 2.4.
        Monster[] dummies = [game.Spawn(Dummy, -2), game.Spawn(Dummy, 2.2f), game.Spawn(Dummy, 2.4f)];
        game.State.TimeScale = speed;
        game.Place<FireMage>().OnClick();
        // Wait counts wall time, so dividing by the speed gives 3.4 battle seconds in both cases.
        game.Wait(3.4f / speed);
        Assert.Equal([20, 0, 0], dummies.Select(Arena.Wounds));
        game.Wait(1f / speed);
        Assert.Equal([20, 20, 0], dummies.Select(Arena.Wounds));
        Assert.Empty(game.All<SkillEffect>());
    }

    [Theory]
    [InlineData(220, 0)]
    [InlineData(-300, -2.2f)]
    [InlineData(900, 6.4f)]
    public void Frost_falls_where_the_circle_is_dragged_while_the_battle_waits(float pixels, float x)
    {
        using var game = Fight();
        game.State.TimeScale = 2;
        // Places the edge of the frost between 0.55 and 0.65 from its centre.
        var (inside, outside) = (game.Spawn(Dummy, x - 0.55f), game.Spawn(Dummy, x - 0.65f));
        game.Place<IceMage>().OnClick();
        game.Step(2);
        Assert.Equal(0, game.State.TimeScale);

        // The three cases do not lie on one line: from the first, 520 pixels to the left move the
        // circle 2.2 units and 680 to the right 6.4. Its travel is therefore limited on at least
        // one side.
        game.Drag(new(340, 400), new(340 + pixels, 200));
        // Back to 2, the speed before the circle appeared.
        Assert.Equal(2, game.State.TimeScale);
        game.Wait(0.6f);
        Assert.Equal((State.Frozen, 10, 0), (inside.State, inside.Wounds(), outside.Wounds()));
        Assert.Empty(game.All<SkillEffect>());
    }

    [Fact]
    public void Each_lightning_strike_takes_the_latest_arrival_under_it_and_leaves_nothing_behind()
    {
        using var game = Fight();
        var (first, last) = (game.Spawn(Dummy, -2), game.Spawn(Weakling, -2));
        game.Place<LightningMageHero>().OnClick();
        game.Step(2);
        game.Stage.Pointer.Down(new(600, 400));
        game.Stage.Pointer.Up(new(600, 400));
        // A second tap right after the first must not cast again; further strikes would raise the
        // dummy's wounds above 20.
        game.Tap(new Vector2(600, 400));
        game.Wait(1);
        // Both stand on one spot. The weakling came last, so it is struck first and dies, and a
        // later strike then reaches the dummy.
        Assert.Equal((true, 20), (last.Dead, first.Wounds()));
        Assert.Empty(UnitManager.Instance.SkillEffect.Children);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_circle_that_overlaps_another_pause_gives_the_speed_back(bool circleFirst)
    {
        using var game = Fight();
        var mage = game.Place<IceMage>();
        var panel = new Lifetime();
        // This pause lasts until the lifetime ends and stands for any other panel.
        game.State.Pause(panel);
        mage.OnClick();
        game.Step(2);
        Action[] closings = [() => game.Tap(new Vector2(600, 400)), panel.End];
        // The flag decides which pause ends first. The battle must stay still after one and run
        // again after both.
        closings[circleFirst ? 0 : 1]();
        Assert.Equal(0, game.State.TimeScale);
        closings[circleFirst ? 1 : 0]();
        Assert.Equal(1, game.State.TimeScale);
    }

    [Fact]
    public void The_end_of_the_wave_takes_the_circle_away()
    {
        using var game = Fight();
        game.Place<IceMage>().OnClick();
        game.Step(2);
        Assert.Single(game.All<MagicCircle>());
        Messenger.Publish(MessengerKey.StopWave, true);
        game.Step();
        Assert.Empty(game.All<MagicCircle>());
        // The circle is removed without having been aimed, and its pause must go with it.
        Assert.Equal(1, game.State.TimeScale);
    }
}

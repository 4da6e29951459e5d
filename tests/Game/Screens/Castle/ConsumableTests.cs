using Game.String;
using Game.Units;

namespace Tests.Screens;

public class ConsumableTests
{
    [Fact]
    public void Double_speed_is_paid_once_a_battle()
    {
        using var game = HudWorld.StartBattle(data => data.Speed2Cnt = 2);
        Assert.Equal([("x2", "1"), ("x1", "1"), ("x2", "1")], [Toggle(), Toggle(), Toggle()]);
        Assert.Equal(2, game.State.TimeScale);

        game.EndWave(won: false);
        game.Click("WaveEnd/GiveUpBtn");
        game.Click("BattleBtn");
        Assert.Equal(1, game.State.TimeScale);
        Assert.Equal([("x2", "0"), ("x1", "0"), ("x2", "0")], [Toggle(), Toggle(), Toggle()]);

        (string, string) Toggle()
        {
            game.Click("SpeedBtn");
            return (game.Text("CurSpeedText"), game.Text("Speed2CntText"));
        }
    }

    [Theory]
    [InlineData("SpeedBtn", "二倍速次数不足，请在商城购买")]
    [InlineData("RepelBtn", "击退次数不足，请在商城购买")]
    [InlineData("AutoDrumBtn", "擂鼓次数不足，请在商城购买")]
    public void One_that_has_run_out_opens_the_shop(string button, string refusal)
    {
        using var game = HudWorld.StartBattle(data => (data.Speed2Cnt, data.RepelCnt, data.DrumCnt) = (0, 0, 0));
        game.Click(button);
        Assert.Equal(refusal, game.TipText);

        game.Click("BattleSkillShop/CloseBtn");
        Assert.Equal((1, (0, 0, 0), false), (game.State.TimeScale, Stock(game), game.Shows("AutoDrum")));
    }

    [Fact]
    public void Nothing_is_spent_when_no_wave_runs()
    {
        using var game = HudWorld.StartBattle();
        var stock = Stock(game);
        game.State.WaveBegan = false;
        Array.ForEach(["SpeedBtn", "RepelBtn", "AutoDrumBtn"], game.Click);
        Assert.Equal(stock, Stock(game));
    }

    [Fact]
    public void A_double_click_on_the_start_button_spends_nothing()
    {
        using var game = HudWorld.Start();
        var (stock, point) = (Stock(game), game.PointOf("BattleBtn"));
        game.Tap(point);
        game.Wait(0.25f);
        game.Tap(point);
        Assert.Equal(stock, Stock(game));
    }

    [Fact]
    public void Repel_knocks_the_monsters_back()
    {
        using var game = HudWorld.StartBattle(data => data.RepelCnt = 2);
        game.Wait(8);
        var monster = game.All<Monster>().Single().Owner;
        float before = monster.WorldPosition.X;
        game.Click("RepelBtn");

        Assert.True(monster.WorldPosition.X > before);
        Assert.Equal("1", game.Text("RepelCntText"));
    }

    [Fact]
    public void The_drum_beats_for_thirty_seconds_of_battle_time()
    {
        using var game = HudWorld.StartBattle(data => data.DrumCnt = 2);
        game.Click("AutoDrumBtn");
        game.Click("AutoDrumBtn");
        Assert.Equal(("擂鼓助威中", "1", "30秒"), (game.TipText, game.Text("DrumCntText"), game.Text("DrumTime")));

        game.Click("BattleConfigBtn");
        game.Sounds.Clear();
        game.Wait(5);
        Assert.Equal("30秒", game.Text("DrumTime"));
        Assert.DoesNotContain(AudioClipPath.Drum2, game.Sounds);

        game.Click("BattleConfig/CloseBtn");
        game.Click("SpeedBtn");
        game.Wait(13.5f);
        Assert.True(game.Shows("AutoDrum"));
        game.Wait(1);
        Assert.False(game.Shows("AutoDrum"));
        Assert.InRange(game.Sounds.Count(sound => sound == AudioClipPath.Drum2), 80, 100);
    }

    [Fact]
    public void The_drum_makes_the_archers_shoot_and_ends_with_the_wave()
    {
        using var game = HudWorld.StartBattle();
        game.Wait(4);
        int unaided = ArrowsInFiveSeconds();
        game.Click("AutoDrumBtn");
        Assert.True(ArrowsInFiveSeconds() > unaided + 5);

        game.EndWave(won: true);
        game.Click("WaveEnd/GiveBtn");
        game.Click("BattleBtn");
        Assert.False(game.Shows("AutoDrum"));
        game.Click("AutoDrumBtn");
        Assert.Equal("30秒", game.Text("DrumTime"));

        int ArrowsInFiveSeconds()
        {
            game.Sounds.Clear();
            game.Wait(5);
            return game.Sounds.Count(sound => sound == AudioClipPath.Arrow);
        }
    }

    private static (long, long, long) Stock(HeadlessGame game) => (game.Data.Speed2Cnt, game.Data.RepelCnt, game.Data.DrumCnt);
}

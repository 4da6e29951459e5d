/*
 * Checks the panels that stop the battle while they are open: the pause menu, the skill shop and
 * the monster card. Each open panel holds the time scale at 0, and only closing the last one
 * brings the chosen speed back. The other tests cover what the panels offer: the sounds and effect
 * of the menu's buttons, the charges a watched video grants and the contents of a card. OpenCard
 * is the shared way to show a monster.
 */
using Game.LocalCfg;
using Game.String;
using Game.UI;
using Tests.Progression;

namespace Tests.Battle;

public sealed class PausingPanelTests
{
    private const string Pause = "BattleConfig", Shop = "BattleSkillShop", Card = "MonsterDetail";

    [Theory]
    [InlineData(1, Pause, Shop, Card)]
    [InlineData(2, Shop, Card, Pause)]
    [InlineData(2, Card, Pause, Shop)]
    public void The_speed_comes_back_with_the_last_panel_in_whatever_order_they_close(float speed, params string[] closing)
    {
        using var game = new HeadlessGame();
        // Sets the chosen speed, which outlives the pauses; TimeScale is what the battle runs at,
        // and it drops to 0 as soon as a panel opens.
        game.State.RealTimeScale = speed;
        game.Open<BattleConfigView>();
        game.Open<BattleSkillShopView>(view => view.ViewModel = new());
        OpenCard(game, "Slime");
        foreach (string panel in closing)
        {
            // Checked before each closing, so the battle must still stand with three, two and one
            // panel open.
            Assert.Equal(0, game.State.TimeScale);
            // The panels lie over each other, so the one to be closed has to be on top for its
            // button to receive the click.
            game.Find<Widget>(panel).BringToFront();
            game.Step();
            game.Click($"{panel}/CloseBtn");
            Assert.False(game.Shows(panel));
        }

        Assert.Equal(speed, game.State.TimeScale);
    }

    [Fact]
    public void Exit_only_clicks_and_continue_resumes()
    {
        using var game = new HeadlessGame();
        game.Click("BattleBtn");
        game.Click("BattleConfigBtn");
        game.Sounds.Clear();
        game.Click("ExitBtn");
        // The wave is still on and still paused after the exit button, which has only made its
        // sound.
        Assert.Equal((0, true), (game.State.TimeScale, game.State.WaveBegan));
        game.Tap("ContinueBtn");
        Assert.Equal(1, game.State.TimeScale);
        // Only the first two sounds are compared, because the resumed battle may add its own.
        Assert.Equal([AudioClipPath.BtnClick, AudioClipPath.CloseBtn], game.Sounds.Take(2));
    }

    [Theory]
    [InlineData("TripleSpeedBtn", 10, 0, 0)]
    [InlineData("RepelBtn", 0, 10, 0)]
    [InlineData("DrumBtn", 0, 0, 6)]
    public void Each_watched_video_grants_charges_and_saves_them(string button, long speed, long repel, long drum)
    {
        using var game = new HeadlessGame(new() { Save = data => (data.Speed2Cnt, data.RepelCnt, data.DrumCnt) = (0, 0, 0) });
        game.Open<BattleSkillShopView>(view => view.ViewModel = new());
        // Videos that are missed must add nothing. The two watched ones below then give 2 × 5
        // speed-ups or drum-free 2 × 5 repels, and 2 × 3 drums.
        game.MissVideos($"{Shop}/{button}");
        game.ClickAndWatch($"{Shop}/{button}");
        game.ClickAndWatch($"{Shop}/{button}");
        // Reads the saved record rather than the live one, so charges that were granted but not
        // saved would be noticed.
        var stored = game.Stored();
        Assert.Equal((speed, repel, drum), (stored.Speed2Cnt, stored.RepelCnt, stored.DrumCnt));
        Assert.Equal($"{speed} {repel} {drum}", $"{game.Text("SpeedOwned")} {game.Text("RepelOwned")} {game.Text("DrumOwned")}");
        Assert.Equal(0, game.State.TimeScale);
    }

    [Fact]
    public void Every_monster_has_a_card_with_its_table_values_and_a_walking_model_and_an_unknown_one_an_empty_card()
    {
        using var game = new HeadlessGame(new() { Save = data => data.Wave = data.CurWave = 50 });
        foreach (var (name, row) in MonsterCfgRepository.GetAll())
        {
            OpenCard(game, name);
            Assert.Equal((row.NickName, row.Introduce), (game.Text("MonsterName"), game.Text("MonsterProfile")));
            Assert.Equal($"{row.Hp}\n{row.Damage}\n{row.Range.ToText()}", game.Text("MonsterProperty"));
            Assert.Equal("Run_L", game.Find<Skeleton>($"MonsterParent/{row.Name}").CurrentClip);
            // Closes the card before the next opens, so that the texts and the model looked up
            // belong to one monster only.
            game.Click($"{Card}/CloseBtn");
        }

        // A name missing from the table gives empty text, zeros and no model instead of an error.
        OpenCard(game, "Nobody");
        Assert.Equal(("", "0\n0\n0"), (game.Text("MonsterName"), game.Text("MonsterProperty")));
        Assert.Empty(game.Find<Widget>("MonsterParent").Children);
    }

    private static void OpenCard(HeadlessGame game, string monster) => game.Open<MonsterDetailView>(view =>
    {
        view.ViewModel = new(monster);
        // The pause comes from this call on the view model, so a card opened here counts as one of
        // the pausing panels.
        view.ViewModel.OnPause();
    });
}

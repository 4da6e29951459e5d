/*
 * Plays waves through the game's screens and checks what the result dialog shows, pays and stores.
 * A test starts from HudWorld, at the menu or straight in a battle, adds earnings with
 * HudWorld.Earn, ends the wave with EndWave and claims through the dialog's buttons. Earnings stay
 * with the battle until that claim, so game.Data is compared after it. The later tests disturb
 * this path with fast clicks, huge sums and messages published around the end of the wave.
 */
using Game.Effect;
using Game.Observables;
using Game.String;
using Game.UI;
using Tests.Screens;

namespace Tests.Battle;

public class WaveResultTests
{
    [Fact]
    public void A_wave_is_played_from_the_start_button_to_the_stored_reward()
    {
        using var game = HudWorld.Start();
        game.Click("BattleBtn");
        Assert.Equal(("第1波", "波次 1/2"), (game.Text("WaveNumText"), game.Text("CurBcText")));
        game.WaitUntil(() => game.Shows("GoldPopUp"));
        string perKill = game.Text("goldText");
        game.WaitUntil(() => game.Text("CurBcText") == "波次 2/2");
        Assert.Equal("第2波", game.Text("WaveNumText"));

        game.WaitUntil(() => game.Shows("WinTitle"));
        game.Wait(0.4f);
        Assert.Contains(AudioClipPath.Win, game.Sounds);
        game.Click("GiveBtn");

        // Read back from the store instead of game.Data, so the claim must have been saved too.
        // Three kills at the gold of one pop-up make up the total.
        var stored = GameDataObservable.FromJson();
        Assert.Equal((2, 3 * long.Parse(perKill, provider: null), 9), (stored.Wave, stored.Gold, stored.Exp));
        Assert.Equal("第2关", game.Text("NextWaveText"));
    }

    /// <summary>
    /// Each row gives the outcome, the button, whether a video comes first, the multiple paid and
    /// the wave open afterwards. Earnings are 60 + 40 = 100 gold and 15 + 5 = 20 experience. GoldLv
    /// 4 adds a tenth to the gold alone, so a plain claim pays 110 and 20, a doubled one 220 and
    /// 40, and giving up nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "GiveBtn", false, 1, 3)]
    [InlineData(true, "GiveAdBtn", true, 2, 3)]
    [InlineData(false, "GiveUpBtn", false, 0, 2)]
    [InlineData(false, "GiveAfterDefeatBtn", true, 2, 2)]
    public void A_claim_pays_with_the_bonus_and_leads_back_to_the_menu(bool won, string button, bool video, int times, int unlocked)
    {
        using var game = HudWorld.StartBattle(data => data.GlobalBuff.GoldLv = 4);
        HudWorld.Earn(60, 15);
        HudWorld.Earn(40, 5);
        game.State.HpPlus(-30);
        game.EndWave(won);
        Assert.Equal(("100", "20", won, !won), (game.Text("WaveEnd/Gold"), game.Text("WaveEnd/Exp"), game.Shows("WinTitle"), game.Shows("DefeatTitle")));

        game.Sounds.Clear();
        game.Click(button);
        Assert.Equal([AudioClipPath.BtnClick], game.Sounds);
        if (video)
        {
            // Leaving the video early must pay nothing yet keep the dialog open, or the second
            // click would find no button.
            game.AbandonVideo();
            Assert.Equal(0, game.Data.Gold);
            game.Click(button);
            game.WatchVideo();
        }

        Assert.Equal((110 * times, 20 * times, unlocked, "100"), (game.Data.Gold, game.Data.Exp, game.Data.Wave, game.Text("HpText")));
        // A second battle without earnings must show 0, which proves that the first one's 100 gold
        // was not carried over.
        game.Click("BattleBtn");
        game.EndWave(won: true);
        Assert.Equal("0", game.Text("WaveEnd/Gold"));
    }

    [Fact]
    public void A_won_replay_unlocks_nothing()
    {
        using var game = HudWorld.Start(data => data.Wave = 3);
        game.Click("PreBattleBtn");
        game.EndWave(won: true);
        game.Click("GiveBtn");
        Assert.Equal(3, game.Data.Wave);
    }

    [Fact]
    public void A_result_pays_once_however_fast_it_is_clicked()
    {
        using var game = HudWorld.StartBattle();
        HudWorld.Earn(100, 0);
        game.EndWave(won: true);
        // Both points are noted while the buttons can still be found. Four claims follow: a raw
        // press, a tap on each button and a direct call past the input. Together they must pay 100
        // once and open no video.
        var (doubled, plain) = (game.PointOf("GiveAdBtn"), game.PointOf("GiveBtn"));

        game.Stage.Pointer.Down(plain);
        game.Stage.Pointer.Up(plain);
        game.Tap(plain);
        game.Tap(doubled);
        game.All<WaveEndView>().Single().ViewModel.OnGiveWithWin(withAd: false);
        game.Wait(0.4f);
        Assert.Equal((100, 3, false), (game.Data.Gold, game.Data.Wave, game.Shows("VideoClose")));
    }

    /// <summary>
    /// 3,000,000,000 exceeds an int, adding long.MaxValue to it would wrap a long, and int.MaxValue
    /// + 1 would wrap the experience. The sums must stop at 2,147,483,647 instead, shown as 21亿,
    /// and doubling must not push the gold past it.
    /// </summary>
    [Fact]
    public void Huge_rewards_stop_at_the_limit()
    {
        using var game = HudWorld.StartBattle();
        HudWorld.Earn(3_000_000_000, int.MaxValue);
        HudWorld.Earn(long.MaxValue, 1);
        game.EndWave(won: true);
        Assert.Equal(("21亿", "21亿"), (game.Text("WaveEnd/Gold"), game.Text("WaveEnd/Exp")));

        game.Click("GiveAdBtn");
        game.WatchVideo();
        Assert.Equal(int.MaxValue, game.Data.Gold);
    }

    [Fact]
    public void A_click_just_after_the_wave_ends_reaches_nothing()
    {
        using var game = HudWorld.StartBattle();
        var pause = game.PointOf("BattleConfigBtn");
        // Published directly, with no wait before the tap, so the tap lands on the spot where the
        // pause button was in reach a moment ago.
        Messenger.Publish(MessengerKey.StopWave, true);
        game.Tap(pause);
        game.Wait(0.4f);
        Assert.Empty(game.All<BattleConfigView>());
    }

    [Fact]
    public void An_aiming_circle_that_arrives_after_the_wave_does_not_cover_the_result()
    {
        using var game = HudWorld.StartBattle();
        Messenger.Publish(MessengerKey.ShowSkillUI, new SkillMagicProperty { Prefab = "SkillMagicCircle", SkillPrefab = "Ice" });
        game.EndWave(won: true);

        Assert.Empty(game.All<MagicCircle>());
        game.Click("GiveBtn");
        Assert.True(game.CanClick("BattleBtn"));
    }

    [Fact]
    public void The_overlay_in_front_of_a_dialog_leaves_it_usable_once_the_skill_is_aimed()
    {
        using var game = HudWorld.StartBattle();
        game.Click("BattleConfigBtn");
        Messenger.Publish(MessengerKey.ShowSkillUI, new SkillMagicProperty { Prefab = "SkillMagicCircle", SkillPrefab = "Ice" });
        game.Wait(0.1f);
        Assert.False(game.CanClick("BattleConfig/CloseBtn"));

        // This tap aims the skill and so takes the overlay away. Only then can the close button be
        // hit, and closing the dialog lets time run at 1 again.
        game.Tap(Camera.ScreenSize / 2);
        game.Click("BattleConfig/CloseBtn");
        Assert.Equal(1, game.State.TimeScale);
    }

    [Fact]
    public void Gold_pop_ups_are_reused_once_they_have_risen()
    {
        using var game = HudWorld.StartBattle();
        var popUps = game.Find<Widget>("Golds");
        HudWorld.Earn(0, 0);
        HudWorld.Earn(7, 0);
        Assert.Equal("0 7", game.Text("Golds"));
        // Two pop-ups show at once here. After 0.6 seconds both have risen, so the third gain must
        // take over one of them: the text is 8 alone and the child count stays the same.
        int made = popUps.Children.Count;

        game.Wait(0.6f);
        HudWorld.Earn(8, 0);
        Assert.Equal(("8", made), (game.Text("Golds"), popUps.Children.Count));
    }
}

/*
 * Covers three small panels reached from the main screen: stamina for videos, the settings
 * switches and the privacy notice. The switch test goes furthest, since it follows a setting from
 * the toggle to the audio manager and then into a second game started from the stored values
 * alone.
 */
using Game.Audio;
using Game.String;

namespace Tests.Progression;

public sealed class SmallPanelTests
{
    [Fact]
    public void Each_watched_video_gives_ten_stamina_even_past_the_cap()
    {
        using var game = RewardWorld.Open("AddPhysicalPowerBtn");
        game.MissVideos("GiveBtn");
        game.ClickAndWatch("GiveBtn");
        game.ClickAndWatch("GiveBtn");
        // The 30 at the start plus two watched videos make 50; the two missed ones add nothing.
        Assert.Equal((50, "当前体力 50/30"), (game.Stored().Energy.Value, game.Text("StockText")));
    }

    [Theory]
    [InlineData("MusicToggle", false, true, new[] { AudioClipPath.CloseBtn, AudioClipPath.BtnClick })]
    [InlineData("EffectToggle", true, false, new[] { AudioClipPath.BtnClick })]
    public void A_switch_works_at_once_and_survives_a_kill(string toggle, bool music, bool effects, string[] soundsOffAndOn)
    {
        // Kill disposes this game itself, so it is not declared with using.
        var killed = RewardWorld.Open("ConfigBtn");
        killed.Click(toggle);
        killed.Click(toggle);
        // Switching effects off makes no sound, so that case hears only the click of switching
        // them on again; the music case hears both.
        Assert.Equal(soundsOffAndOn, killed.Sounds);
        AssertSwitches(killed, true, true);
        killed.Click(toggle);
        AssertSwitches(killed, music, effects);

        using var game = killed.Kill();
        game.Click("ConfigBtn");
        AssertSwitches(game, music, effects);
    }

    [Fact]
    public void The_privacy_notice_opens_over_the_settings_and_returns_to_them()
    {
        using var game = RewardWorld.Open("ConfigBtn");
        game.Click("PrivateInfoBtn");
        Assert.Contains("个人信息", game.Text("PrivateInfo/DocumentText"));
        Assert.False(game.CanClick("MusicToggle"));

        game.Click("PrivateInfo/CloseBtn");
        Assert.True(game.CanClick("MusicToggle"));
    }

    private static void AssertSwitches(HeadlessGame game, bool music, bool effects)
    {
        // The audio manager and the toggles are compared separately, because a toggle could look
        // right while the sound ignores it.
        Assert.Equal((music, effects), (AudioManager.Instance.IsMusicOn, AudioManager.Instance.IsSoundOn));
        Assert.Equal((music, effects), (game.Find<Toggle>("MusicToggle").IsOn, game.Find<Toggle>("EffectToggle").IsOn));
    }
}

/*
 * Plays the seven-day sign-in panel against a clock that the tests move, and checks marks, gold
 * and stored stamps. EveryDaySignList holds one time per day, with 0 for a day not yet signed, and
 * two tests seed it to begin in the middle of a week. Marks turns the panel's images into the
 * count that the tests compare.
 */
namespace Tests.Progression;

public sealed class SignInTests
{
    private const string Button = "EveryDaySignBtn";

    [Fact]
    public void The_week_pays_once_a_day_waits_for_missed_days_and_begins_again_with_no_marks()
    {
        using var game = RewardWorld.Open(Button);
        long total = 0;
        foreach (var (day, gold) in new[] { 1000, 3000, 5000, 7000, 9000, 12000, 15000, 1000 }.Index())
        {
            // The index starts at 0, so the eighth round expects 7 % 7 = 0 marks and the first
            // reward again.
            Assert.Equal((day % 7, $"+{gold}"), (Marks(game), game.Text($"GoldCntText{day % 7 + 1}")));
            game.Click("SignBtn");
            game.Click("SignBtn");
            Assert.Equal("今天已签到，请明天再来", game.TipText);
            Assert.Equal((day % 7 + 1, total += gold), (Marks(game), game.Stored().Gold));
            // Two whole days are missed after the second signing, yet the next round still expects
            // 2 marks and the third reward.
            game.Restart(TimeSpan.FromDays(day == 1 ? 3 : 1));
            game.Click(Button);
        }
    }

    [Fact]
    public void A_doubled_day_is_stamped_only_when_its_video_pays()
    {
        using var game = RewardWorld.Open(Button, data => (data.Wave, data.EveryDaySignList[0]) = (15, 1));
        game.MissVideos("DoubleSignBtn");
        Assert.Equal((1, 0, 0), (Marks(game), game.Data.Gold, game.Data.LastSignTime));

        game.ClickAndWatch("DoubleSignBtn");
        var stored = game.Stored();
        // Day two pays 3000 at the first wave and 15000 at wave 15, which the video doubles to
        // 30000.
        Assert.Equal((2, 30000), (Marks(game), stored.Gold));
        Assert.Equal(stored.LastSignTime, stored.EveryDaySignList[1]);
        Assert.InRange(game.Clock.GetUtcNow().ToUnixTimeSeconds() - stored.LastSignTime, 0, 1);

        game.Click("DoubleSignBtn");
        Assert.False(game.Shows("VideoClose"));
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 0)]
    public void Local_midnight_after_the_seventh_day_begins_a_new_week_in_the_open_panel(float idle, int marksBeforeSigning)
    {
        using var game = RewardWorld.Open(Button, data => data.EveryDaySignList = [1, 2, 3, 4, 5, 6, 0]);
        game.Click("SignBtn");
        game.Clock.Advance(TimeSpan.FromHours(12));
        // With no wait the seven old marks still stand; one second of play clears them. Signing
        // opens the new week either way, and 15000 + 1000 gives 16000.
        game.Wait(idle);
        Assert.Equal(marksBeforeSigning, Marks(game));

        game.Click("SignBtn");
        Assert.Equal((1, 16000), (Marks(game), game.Stored().Gold));
    }

    private static int Marks(HeadlessGame game) => Enumerable.Range(1, 7).Count(day => game.Shows($"Day{day}Image"));
}

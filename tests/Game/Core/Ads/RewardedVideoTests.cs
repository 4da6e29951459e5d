/*
 * Checks that a rewarded video pays once, on the main thread, and only when it is closed after
 * being earned. The first tests use the ad service the game registers and drive its video on
 * screen. The others call ShowScripted, which swaps in a VideoAd over ScriptedSdk so that the test
 * itself sends each report, in any order and from any thread. Pay records the thread of each
 * payment, so payingThreads serves as both count and place. The mask over the game must be gone
 * after every outcome.
 */
using Game.Ad;
using Game.Ad.Sdk;

namespace Tests.Ads;

public sealed class RewardedVideoTests : IDisposable
{
    private const string FailureText = "广告打开失败，请稍后重试";

    private readonly HeadlessGame game = new();
    private readonly ScriptedSdk sdk = new();
    private readonly List<int> payingThreads = [];
    /// <summary>
    /// Starts as the registered service. ShowScripted replaces it on its first call, and Ask then
    /// goes to the scripted one.
    /// </summary>
    private IAd ad = Services.Get<IAd>();

    private bool Masked => game.Shows("AdMask");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_video_pays_once_when_it_is_closed()
    {
        ad.AutoShowRewardVideoAd(Pay);
        // The veil must catch input at once, before a single frame has been stepped.
        Assert.Equal("AdVeil", HitTest.At(new(100, 100))?.Name);
        game.Wait(1.5f);
        Assert.Equal("4", game.Text("VideoCountdown"));
        game.Wait(10);
        Assert.True(game.Shows("VideoEarned"));
        // Earning the reward is not enough: the list stays empty until the close button is
        // clicked.
        Assert.Empty(payingThreads);

        game.Click("VideoClose");
        Assert.Single(payingThreads);
        Assert.False(Masked || game.Shows("RewardVideo"));

        Ask();
        game.AbandonVideo();
        Assert.Single(payingThreads);
    }

    [Fact]
    public void A_video_closed_a_moment_early_pays_nothing_and_says_nothing()
    {
        Ask();
        game.Wait(4.8f);
        game.Click("VideoClose");
        game.Wait(1);
        Assert.Empty(payingThreads);
        // Leaving early is the player's choice and not a failure, so no tip may appear.
        Assert.Null(game.TipText);
        Assert.False(Masked);
    }

    [Fact]
    public void A_failed_load_says_so_and_the_next_attempt_starts_afresh()
    {
        game.FailNextVideo();
        Ask();
        game.Wait(1);
        Assert.Equal(FailureText, game.TipText);
        Assert.False(Masked);

        Ask();
        game.WatchVideo();
        Assert.Single(payingThreads);
    }

    /// <summary>
    /// First the reward comes from another thread and the close from this one: were the close
    /// handled at once, it would overtake the waiting reward and nothing would be paid. Then a
    /// second thread sends everything, with the close doubled. Two payments in all are expected,
    /// both on the thread that steps the game. Join makes sure the reports are in before the step.
    /// </summary>
    [Fact]
    public void Reports_from_another_thread_pay_on_the_main_one_and_in_their_order()
    {
        ShowScripted();
        var other = new Thread(sdk.Listener.OnReward);
        other.Start();
        other.Join();
        sdk.Listener.OnADClose();
        game.Step();

        ShowScripted();
        other = new Thread(() =>
        {
            sdk.Listener.OnReward();
            sdk.Listener.OnADClose();
            sdk.Listener.OnADClose();
        });
        other.Start();
        other.Join();
        game.Step();
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], payingThreads);
    }

    [Fact]
    public void A_reward_followed_by_an_error_pays_neither_then_nor_for_the_next_abandoned_video()
    {
        ShowScripted();
        sdk.Listener.OnReward();
        sdk.Listener.OnError(new(5, "cut off"));
        game.Wait(1);
        Assert.Equal(FailureText, game.TipText);
        Assert.False(Masked);

        // Closed without a reward of its own. A reward left over from the failed video would be
        // paid here.
        ShowScripted();
        sdk.Listener.OnADClose();
        game.Step();
        Assert.Empty(payingThreads);
    }

    /// <summary>
    /// An expired video is loaded but never shown, and the mask is lifted. The next attempt must
    /// not show that old load: Shows stays 0 under the mask until a fresh OnADLoad arrives, then
    /// becomes 1.
    /// </summary>
    [Fact]
    public void After_a_video_that_had_expired_the_next_attempt_waits_for_its_own_load()
    {
        sdk.IsValid = false;
        ShowScripted();
        Assert.Equal((0, false), (sdk.Shows, Masked));

        sdk.IsValid = true;
        Ask();
        Assert.Equal((0, true), (sdk.Shows, Masked));
        sdk.Listener.OnADLoad();
        game.Step();
        Assert.Equal(1, sdk.Shows);
    }

    /// <summary>
    /// With LoadAD broken, ShowScripted still reports a load afterwards, so a late report must not
    /// bring the mask back either.
    /// </summary>
    [Theory]
    [InlineData(nameof(IRewardVideoAD.LoadAD))]
    [InlineData(nameof(IRewardVideoAD.ShowAD))]
    public void A_call_that_throws_gives_the_game_back(string call)
    {
        sdk.Broken = call;
        ShowScripted();
        Assert.False(Masked);
        Assert.Empty(payingThreads);
    }

    private void Pay() => payingThreads.Add(Environment.CurrentManagedThreadId);

    private void Ask()
    {
        ad.AutoShowRewardVideoAd(Pay);
        game.Step(2);
    }

    /// <summary>
    /// Runs one attempt up to the shown video. A null Listener marks the first call; later calls
    /// keep the same VideoAd, so anything one attempt leaves behind can reach the next. The load is
    /// reported only after Ask, and the two steps give the ad time to act on it.
    /// </summary>
    private void ShowScripted()
    {
        if (sdk.Listener is null)
        {
            ad = new VideoAd(sdk);
            ad.Init();
            game.Step();
        }

        Ask();
        sdk.Listener!.OnADLoad();
        game.Step(2);
    }

    /// <summary>Reports nothing of itself but that it shows: each test speaks for it.</summary>
    private sealed class ScriptedSdk : IAdSdk, IRewardVideoAD
    {
        public IRewardVideoADListener Listener { get; private set; } = null!;

        public string? Broken { get; set; }

        public int Shows { get; private set; }

        public bool HasShown => false;

        public bool IsValid { get; set; } = true;

        public void InitWithoutStart(string appId) => Assert.Matches(@"^\d{10}$", appId);

        public IRewardVideoAD CreateRewardVideo(string placementId, IRewardVideoADListener listener)
        {
            Assert.Matches(@"^\d{16}$", placementId);
            Listener = listener;
            return this;
        }

        public void LoadAD() => ThrowIfBroken(nameof(LoadAD));

        public void ShowAD()
        {
            // Throws before counting, so a failed call adds nothing to Shows. Otherwise OnADShow
            // is reported from within the call itself.
            ThrowIfBroken(nameof(ShowAD));
            Shows++;
            Listener.OnADShow();
        }

        private void ThrowIfBroken(string call)
        {
            if (call == Broken)
            {
                throw new InvalidOperationException(call);
            }
        }
    }
}

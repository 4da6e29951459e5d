/*
 * Loads and shows one rewarded video through the ad SDK, with a mask that blocks the game
 * meanwhile. AutoShowRewardVideoAd raises the mask and starts a routine that loads, polls the
 * shared listener each frame until it reports a load or an error, then calls ShowRewardVideoAd.
 * Init has to initialise the SDK before the video is created.
 */
using System.Reflection;
using Game.Ad.Sdk;

namespace Game.Ad;

/// <inheritdoc cref="IAd"/>
public sealed class VideoAd(IAdSdk sdk) : IAd
{
    private static readonly Logger Log = new(nameof(VideoAd));

    private readonly RewardVideoAdListener listener = new();
    private IRewardVideoAD? video;
    private Node? mask;
    private Routine? attempt;

    public string AppId => BuildSetting("AdAppId");

    public string RewardVideoPosId => BuildSetting("AdPlacementId");

    public void Init()
    {
        sdk.InitWithoutStart(AppId);
        Services.Get<ILocator>().LoadObjectAsync(AdMask.Address, loaded => (mask = loaded).Active = false);
        InitRewardVideoAd();
    }

    public void InitRewardVideoAd() => video ??= sdk.CreateRewardVideo(RewardVideoPosId, listener);

    public void LoadRewardVideoAd()
    {
        InitRewardVideoAd();
        listener.BeginAttempt();
        try
        {
            video!.LoadAD();
        }
        catch (Exception error)
        {
            // No report will follow, and the attempt would wait for one behind the mask for ever.
            listener.OnError(new(error.HResult, error.Message));
        }
    }

    public void AutoShowRewardVideoAd(Action completed)
    {
        SetInteractable(false);
        // Stops an earlier attempt that is still waiting, so that two routines do not both go on
        // to show.
        attempt?.Stop();
        attempt = Routines.Run(LoadAndShowRoutine(completed));
    }

    public void ShowRewardVideoAd(Action completed)
    {
        if (listener.Completed == completed)
        {
            return;
        }

        // Without a video HasShown reads true and IsValid false, so the test fails and ShowAD
        // below can rely on a video.
        bool fitToShow = !RewardVideoHasShown() && RewardVideoIsValid() && listener is { LoadCompleted: true, Error: false };
        // Lowers the mask that AutoShowRewardVideoAd raised when the video cannot be shown; the
        // callback is then not run.
        SetInteractable(!fitToShow);
        if (!fitToShow)
        {
            return;
        }

        (listener.Completed, listener.SetInteractable) = (completed, () => SetInteractable(true));
        try
        {
            video!.ShowAD();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            listener.EndShow();
        }
    }

    public bool RewardVideoHasShown() => video?.HasShown ?? true;

    public bool RewardVideoIsValid() => video?.IsValid ?? false;

    /// <summary>Raises the mask while the game is not to be touched; before the mask has loaded it does nothing.</summary>
    public void SetInteractable(bool value) => mask?.Active = !value;

    /// <summary>
    /// Single throws unless exactly one assembly metadata entry has this key.
    /// </summary>
    private static string BuildSetting(string key) =>
        typeof(VideoAd).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == key).Value!;

    private IEnumerator<Wait> LoadAndShowRoutine(Action completed)
    {
        LoadRewardVideoAd();
        // An error also ends the wait, and ShowRewardVideoAd then lowers the mask.
        while (!listener.LoadCompleted && !listener.Error)
        {
            yield return Wait.Frame;
        }

        ShowRewardVideoAd(completed);
    }
}

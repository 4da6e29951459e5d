namespace Game.Ad;

/// <summary>Rewarded videos: a reward is paid only once the player has watched one to its end.</summary>
public interface IAd
{
    string AppId { get; }

    string RewardVideoPosId { get; }

    void Init();

    void InitRewardVideoAd();

    void LoadRewardVideoAd();

    /// <summary>Shows the video that is loaded, if there is one fit to show.</summary>
    void ShowRewardVideoAd(Action completed);

    /// <summary>
    /// Loads a video and shows it, with the game's input blocked meanwhile. <paramref name="completed"/> runs once,
    /// on the main thread, when a watched video is closed; never for one that was abandoned or failed.
    /// </summary>
    void AutoShowRewardVideoAd(Action completed);

    bool RewardVideoHasShown();

    bool RewardVideoIsValid();
}

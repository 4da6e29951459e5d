namespace Game.Ad.Sdk;

/// <summary>What the game needs of whoever supplies its videos.</summary>
public interface IAdSdk
{
    void InitWithoutStart(string appId);

    IRewardVideoAD CreateRewardVideo(string placementId, IRewardVideoADListener listener);
}

/// <summary>Loads and shows one video after another.</summary>
public interface IRewardVideoAD
{
    bool HasShown { get; }

    bool IsValid { get; }

    /// <summary>Answered by exactly one of <see cref="IRewardVideoADListener.OnADLoad"/> and <see cref="IRewardVideoADListener.OnError"/>.</summary>
    void LoadAD();

    /// <summary>Plays full screen. The listener hears of the reward if it is earned, then of the close; or of an error.</summary>
    void ShowAD();
}

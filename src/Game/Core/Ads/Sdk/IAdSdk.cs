namespace Game.Ad.Sdk;

/// <summary>What the game needs of whoever supplies its videos.</summary>
public interface IAdSdk
{
    void Init(string appId);

    IRewardVideo CreateRewardVideo(string placementId, IRewardVideoListener listener);
}

/// <summary>Loads and shows one video after another.</summary>
public interface IRewardVideo
{
    bool HasShown { get; }

    bool IsValid { get; }

    /// <summary>Answered by exactly one of <see cref="IRewardVideoListener.OnLoad"/> and <see cref="IRewardVideoListener.OnError"/>.</summary>
    void Load();

    /// <summary>Plays full screen. The listener hears of the reward if it is earned, then of the close; or of an error.</summary>
    void Show();
}

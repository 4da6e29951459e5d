namespace Game.Ad.Sdk;

/// <summary>
/// Turns a video's reports into the state of the attempt under way. Every report is queued for the main thread,
/// even one made on it, so that all act in the order in which they came.
/// </summary>
public sealed class RewardVideoAdListener : IRewardVideoADListener
{
    private static readonly Logger Log = new(nameof(RewardVideoAdListener));

    private readonly Stage stage = Stage.Current;

    /// <summary>Pays the reward of the video being shown.</summary>
    public Action? Completed { get; set; }

    /// <summary>Gives the player the game's input back.</summary>
    public Action? SetInteractable { get; set; }

    /// <summary>A video is loaded and has not been shown yet.</summary>
    public bool LoadCompleted { get; private set; }

    public bool Error { get; private set; }

    public bool Reward { get; private set; }

    /// <summary>Forgets earlier attempts, whose flags would otherwise show or pay for this one.</summary>
    public void BeginAttempt() => LoadCompleted = Error = Reward = false;

    public void OnADLoad() => stage.Post(() => LoadCompleted = true);

    public void OnADShow() => stage.Post(() => LoadCompleted = false);

    public void OnReward() => stage.Post(() => Reward = true);

    public void OnADClose() => stage.Post(() =>
    {
        if (Reward && Completed is { } pay)
        {
            Guard.Run(pay);
        }

        EndShow();
        Error = Reward = false;
    });

    public void OnError(AdError error) => stage.Post(() =>
    {
        Log.Error($"{error.Msg} ({error.Code.ToText()})");
        Error = true;
        EndShow();
        Tip.Show("广告打开失败，请稍后重试", 3);
    });

    /// <summary>Lets go of the completion, paid or not, and of the game's input.</summary>
    public void EndShow()
    {
        SetInteractable?.Invoke();
        Completed = SetInteractable = null;
    }
}

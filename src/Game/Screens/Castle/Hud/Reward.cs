namespace Game.UI;

/// <summary>Rewards that can be taken as they are, or doubled for a video.</summary>
internal static class Reward
{
    /// <summary>Pays once over at once, or twice over when a video has been watched; without the video, not at all.</summary>
    public static void Claim(bool doubled, Action<int> pay)
    {
        if (doubled)
        {
            Services.Get<IAd>().AutoShowRewardVideoAd(() => pay(2));
        }
        else
        {
            pay(1);
        }
    }

    /// <summary>An amount for the HUD to credit; with <paramref name="useBuff"/>, raised by talents and treasures.</summary>
    public static IconFlyNotification Of(IconType type, int amount, int times, bool useBuff = false) =>
        new() { Type = type, Value = Numbers.Saturate((long)amount * times), UseBuff = useBuff };

    /// <summary>Hands a reward to the HUD, whose icons then fly from <paramref name="source"/>.</summary>
    public static void Send(IconFlyNotification reward, Widget source)
    {
        reward.Rect = source;
        Messenger.Publish(MessengerKey.IconFlyAnimation, reward);
    }
}

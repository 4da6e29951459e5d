using Game.Server;

namespace Game.UI;

/// <summary>Pays a battle's reward, once, and leads back to the main menu.</summary>
public sealed class WaveEndViewModel(WaveResultNotification result) : DialogViewModel
{
    private const int VideoFactor = 2;

    private bool settled;

    public int Gold => result.Gold;

    public int Exp => result.Exp;

    public bool Win => result.Result;

    public string Tip => Win ? "战斗结束，你赢了！领取你的奖励！" : "不要灰心，每一场失败都是经验的积累!";

    public InteractionRequest<IconFlyNotification> GoldAnimationReq { get; } = new();

    public InteractionRequest<IconFlyNotification> ExpAnimationReq { get; } = new();

    public void OnGiveWithWin(bool withAd) => Give(withAd, plainFactor: 1);

    public void OnGiveWithDefeat(bool withAd) => Give(withAd, plainFactor: 0);

    /// <summary>Runs when the dialog has left.</summary>
    public void ReturnToMenu()
    {
        if (Win && GameData.Wave == result.Wave)
        {
            GameData.Wave++;
        }

        var castle = Services.Get<CastleStateService>();
        castle.Reset();
        castle.Get().HideMainMenu = false;
        Services.Get<GameDataService>().SaveAsync();
    }

    private static IconFlyNotification Reward(IconType type, long amount) => new() { Type = type, Value = Numbers.Saturate(amount), UseBuff = true };

    private void Give(bool withAd, int plainFactor)
    {
        Play(AudioClipPath.BtnClick);
        if (withAd)
        {
            Services.Get<IAd>().AutoShowRewardVideoAd(() => Settle(VideoFactor));
        }
        else
        {
            Settle(plainFactor);
        }
    }

    private void Settle(long factor)
    {
        if (settled)
        {
            return;
        }

        settled = true;
        CloseRequest.Raise();
        if (factor > 0)
        {
            GoldAnimationReq.Raise(Reward(IconType.Gold, Gold * factor));
            ExpAnimationReq.Raise(Reward(IconType.Exp, Exp * factor));
        }
    }
}

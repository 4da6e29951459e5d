using Game.Server;

namespace Game.UI;

/// <summary>Pays a battle's reward, once, and leads back to the main menu.</summary>
public sealed class WaveEndViewModel(WaveResultNotification result) : DialogViewModel
{
    private bool settled;

    public int Gold => result.Gold;

    public int Exp => result.Exp;

    public bool Win => result.Result;

    public bool Defeat => !Win;

    public string Tip => Win ? "战斗结束，你赢了！领取你的奖励！" : "不要灰心，每一场失败都是经验的积累!";

    public InteractionRequest<IconFlyNotification> GoldAnimationReq { get; } = new();

    public InteractionRequest<IconFlyNotification> ExpAnimationReq { get; } = new();

    public void OnGiveWithWin(bool withAd) => Give(withAd, pays: true);

    /// <summary>After a defeat only the video pays.</summary>
    public void OnGiveWithDefeat(bool withAd) => Give(withAd, pays: withAd);

    /// <summary>Runs when the dialog has left.</summary>
    public void ReturnToMenu()
    {
        var castle = Services.Get<CastleStateService>();
        castle.Reset();
        castle.Get().HideMainMenu = false;
        Services.Get<GameDataService>().SaveAsync();
        Guide.Check(isBattle: false);
    }

    private void Give(bool withAd, bool pays)
    {
        if (withAd)
        {
            Play(AudioClipPath.BtnClick);
        }

        Reward.Claim(withAd, times => Settle(pays ? times : 0, audio: !withAd));
    }

    private void Settle(int times, bool audio)
    {
        if (settled)
        {
            return;
        }

        // The win goes into the same save as its reward, so that quitting while the dialog leaves cannot lose it.
        if (Win && GameData.Wave == result.Wave)
        {
            GameData.Wave++;
        }

        settled = true;
        OnClose(audio);
        if (times > 0)
        {
            GoldAnimationReq.Raise(Reward.Of(IconType.Gold, Gold, times, useBuff: true));
            ExpAnimationReq.Raise(Reward.Of(IconType.Exp, Exp, times, useBuff: true));
        }
    }

    private void OnClose(bool audio)
    {
        if (audio)
        {
            Play(AudioClipPath.BtnClick);
        }

        CloseRequest.Raise();
    }
}

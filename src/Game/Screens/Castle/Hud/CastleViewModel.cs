using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>Starts battles, opens the side screens, and is the one place where flying rewards are credited.</summary>
public sealed partial class CastleViewModel : ViewModelBase
{
    public const int BattleCost = 5;

    // The refusals that say only words: one of each, as a battle asks for them at each change of its state.
    private static readonly Refusal NoStamina = new("体力不够，请购买体力。"), GoldInBattle = new("战斗中无法获取金币"), StaminaInBattle = new("战斗中无法获取体力");

    public CastleViewModel()
    {
        Messenger.Subscribe(Lifetime, MessengerKey.RefreshTaskDetail, RefreshTaskDetail);
        Messenger.Subscribe<IconFlyNotification>(Lifetime, MessengerKey.IconFlyAnimation, IconFlyAnimation);
    }

    public CastleStateObservable CastleStateObservable { get; } = Services.Get<CastleStateService>().Get();

    public GameDataObservable GameDataObservable { get; } = Services.Get<GameDataService>().Get();

    public InteractionRequest LoadEveryDaySignReq { get; } = new();

    public InteractionRequest LoadConfigReq { get; } = new();

    public InteractionRequest LoadShopReq { get; } = new();

    public InteractionRequest LoadPhysicalPowerReq { get; } = new();

    public InteractionRequest LoadBattleConfigReq { get; } = new();

    public InteractionRequest LoadTaskReq { get; } = new();

    public InteractionRequest RefreshTaskReq { get; } = new();

    public InteractionRequest<IconFlyNotification> IconFlyReq { get; } = new();

    /// <summary>Why neither battle button would start a battle now: the stamina is short.</summary>
    public Refusal? StartRefusal => GameDataObservable.Energy.Value < BattleCost ? NoStamina : null;

    /// <summary>Why the gold counter's plus would open nothing now: a wave runs.</summary>
    public Refusal? AddGoldRefusal => CastleStateObservable.WaveBegan ? GoldInBattle : null;

    /// <summary>Why the stamina counter's plus would open nothing now: a wave runs.</summary>
    public Refusal? AddPhysicalPowerRefusal => CastleStateObservable.WaveBegan ? StaminaInBattle : null;

    /// <summary>The ranking and the share lead to no screen, whenever they are pressed.</summary>
    public Refusal RankRefusal { get; } = new("99级解锁，敬请期待。");

    public void StartWave() => Start(GameDataObservable.Wave);

    public void StartPreWave() => Start(Math.Max(GameDataObservable.Wave - 1, 1));

    public void AddGoldBtn() => OpenUnlessRefused(LoadShopReq, AddGoldRefusal);

    public void AddPhysicalPowerBtn() => OpenUnlessRefused(LoadPhysicalPowerReq, AddPhysicalPowerRefusal);

    public void OpenEveryDaySign() => Open(LoadEveryDaySignReq);

    public void OpenConfig() => Open(LoadConfigReq);

    public void OnBattleConfigBtn() => Open(LoadBattleConfigReq);

    public void OnOpenTask() => Open(LoadTaskReq);

    public void OpenRank()
    {
        Click();
        RankRefusal.Tell();
    }

    public void OnShare() => OpenRank();

    /// <summary>Writes the save at once and says whether it worked; why it did not, the save notice says.</summary>
    public void OpenSave()
    {
        Click();
        if (GameDataObservable.SaveNow())
        {
            Tip.ShowSuccess("保存成功");
        }
        else
        {
            Tip.Show("操作失败！");
        }
    }

    private static void Click() => AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);

    private static void Open(InteractionRequest request)
    {
        Click();
        request.Raise();
    }

    private static void OpenUnlessRefused(InteractionRequest request, Refusal? refusal)
    {
        if (!refusal.Told())
        {
            Open(request);
        }
    }

    private void Start(int wave)
    {
        if (StartRefusal.Told())
        {
            return;
        }

        GameDataObservable.Energy.Value -= BattleCost;
        IsAlUseSpeed = false;
        CastleStateObservable.RealTimeScale = 1;
        Messenger.Publish(MessengerKey.StartWave, wave);
        Click();
    }

    private void RefreshTaskDetail() => RefreshTaskReq.Raise();

    private void IconFlyAnimation(IconFlyNotification reward)
    {
        var data = GameDataObservable;
        switch (reward.Type)
        {
            case IconType.Gold when reward.UseBuff:
                data.GoldPlusWithBuff(reward.Value);
                break;
            case IconType.Gold:
                data.GoldPlus(reward.Value);
                break;
            case IconType.Exp when reward.UseBuff:
                data.ExpPlusWithBuff(reward.Value);
                break;
            case IconType.Exp:
                data.ExpPlus(reward.Value);
                break;
            case IconType.Energy:
                data.Energy.Value = Numbers.Saturate((long)data.Energy.Value + reward.Value);
                break;
        }

        IconFlyReq.Raise(reward);
    }
}

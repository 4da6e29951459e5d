using CommunityToolkit.Mvvm.Input;
using Game.LocalCfg;

namespace Game.UI;

/// <summary>Hires workers and collects the gold that they have piled up.</summary>
public sealed partial class WorkerViewModel : DialogViewModel
{
    public const int MaxWorkers = 10;

    public WorkerViewModel()
    {
        ClaimCmd = new(OnClaimMoney);
        CalculateCost();
        IncomeTick.Start(GameData.Worker);
    }

    /// <summary>Another worker may be hired.</summary>
    [ObservableProperty]
    public partial bool HireBtn { get; private set; }

    [ObservableProperty]
    public partial int Cost { get; private set; }

    /// <summary>Takes whether the gold is to be doubled for a video.</summary>
    public RelayCommand<bool> ClaimCmd { get; }

    public InteractionRequest LoadShopReq { get; } = new();

    public InteractionRequest<IconFlyNotification> GoldAnimationReq { get; } = new();

    /// <summary>Why hiring would be refused now: the crew is full, or the gold is short of the price.</summary>
    public Refusal? HireRefusal => !HireBtn ? Refusal.Silent : GameData.Gold < Cost ? new("金币不足", LoadShop) : null;

    /// <summary>
    /// Whether collecting now would bring nothing: less than a whole coin has piled up. The click still collects
    /// that nothing, as it always does, and the look only tells the player so beforehand.
    /// </summary>
    public bool NothingToClaim => GameData.Worker.AccumulateMoneyInt == 0;

    public void OnUnlock()
    {
        if (HireRefusal.Told())
        {
            return;
        }

        GameData.GoldPlus(-Cost);
        GameData.Worker.UnlockWork();
        CalculateCost();
    }

    private void LoadShop()
    {
        Play(AudioClipPath.BtnClick);
        LoadShopReq.Raise();
    }

    private void CalculateCost()
    {
        HireBtn = GameData.Worker.Count < MaxWorkers;
        if (HireBtn)
        {
            Cost = HumanWorkersCfgRepository.GetByLevel(GameData.Worker.Count + 1)?.Price ?? 0;
        }
    }

    private void OnClaimMoney(bool ad)
    {
        Play(AudioClipPath.BtnClick);
        Reward.Claim(ad, Collect);
    }

    private void Collect(int times)
    {
        var workers = GameData.Worker;
        workers.CalculateTotal();
        GoldAnimationReq.Raise(Reward.Of(IconType.Gold, workers.AccumulateMoneyInt, times));
        workers.Clear();
        GameData.Save();
    }
}

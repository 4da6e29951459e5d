using Game.Castle;
using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.Server;
using Game.Units;

namespace Game.UI;

/// <summary>Sells the next castle level and the next archer level.</summary>
public sealed partial class UpgradeViewModel : ViewModelBase
{
    private static readonly Logger Log = new(nameof(UpgradeViewModel));

    private readonly CastleStateService castleStateService = Services.Get<CastleStateService>();

    public UpgradeViewModel() => RefreshPrices();

    /// <summary>A screen that the upgrade panel or the HUD asks for.</summary>
    public enum ViewType
    {
        Skill,
        Treasures,
        Shop,
        RepelShop,
        DrumShop,
        Worker,
    }

    public GameDataObservable GameData { get; } = Services.Get<GameDataService>().Get();

    public CastleStateObservable CastleState => castleStateService.Get();

    [ObservableProperty]
    public partial int CastlePrice { get; private set; }

    [ObservableProperty]
    public partial int ArcherPrice { get; private set; }

    public string CastlePriceStr => CastlePrice.Short() + "金";

    public string ArcherPriceStr => ArcherPrice.Short() + "金";

    public InteractionRequest<ViewType> LoadViewReq { get; } = new();

    private CastleSpritesCfg NextCfg => CastleSpritesCfgRepository.GetByLevel(GameData.CastleLevel + 1, last: true)!;

    private CfgArcherLevel ArcherCurCfg => CfgArcherLevelRepository.GetById(GameData.ArcherLevel)!;

    private CfgArcherLevel? ArcherNextCfg => CfgArcherLevelRepository.GetById(GameData.ArcherLevel + 1);

    /// <summary>Why the castle's upgrade would be refused now: for want of gold.</summary>
    public Refusal? CastleRefusal => ShortOf(CastlePrice);

    /// <summary>Why the archers' upgrade would be refused now: at their last level, or for want of gold.</summary>
    public Refusal? ArcherRefusal => ArcherNextCfg is null ? new("已达最大等级") : ShortOf(ArcherPrice);

    public void LoadView(ViewType type)
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
        LoadViewReq.Raise(type);
    }

    public void UpgradeCastle()
    {
        if (CastleRefusal.Told())
        {
            return;
        }

        GameData.GoldPlus(-CastlePrice);
        GameData.CastleLevel++;
        RefreshPrices();
        Messenger.Publish(MessengerKey.CastleLevelUp);
        CastleManager.Instance.ShowCastle(GameData.CastleLevel);
        castleStateService.Reset(GameData.CastleLevel);
    }

    public void UpgradeArcher()
    {
        if (ArcherRefusal.Told())
        {
            if (ArcherNextCfg is null)
            {
                Log.Debug($"工具手已达到最大等级：ArcherLevel={GameData.ArcherLevel.ToText()}");
            }

            return;
        }

        GameData.GoldPlus(-ArcherPrice);
        GameData.ArcherLevel++;
        RefreshPrices();
        if (ArcherSpritesCfgRepository.GetByLevel(GameData.ArcherLevel, out var tier))
        {
            UnitManager.Instance.AddArcher(tier);
        }
        else
        {
            UnitManager.Instance.UpdateArcher(tier);
        }
    }

    /// <summary>Sends a player who cannot pay to the shop.</summary>
    private Refusal? ShortOf(int price) => GameData.Gold < price ? new("金币不足", () => LoadView(ViewType.Shop)) : null;

    // A castle row holds the price of reaching it, an archer row the price of leaving it.
    private void RefreshPrices() => (CastlePrice, ArcherPrice) = (NextCfg.Price, ArcherCurCfg.NeedGold);
}

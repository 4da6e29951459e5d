using CommunityToolkit.Mvvm.Input;
using Game.Observables;
using Game.Server;
using Game.Units;

namespace Game.UI;

/// <summary>Asks for the slots of a castle level, and with <paramref name="Previous"/> for those of every lower level too.</summary>
public sealed record ShowSlotNotification(int Level, bool Previous);

/// <summary>A click on a slot chooses its hero between battles, and fires that hero's skill during one.</summary>
public sealed class SlotViewModel : ViewModelBase
{
    public SlotViewModel()
    {
        ClickSlotCommand = new(key => OnClickSlot(key!));
        Messenger.Subscribe(Lifetime, MessengerKey.CastleLevelUp, CastleLevelUp);

        // The record does not announce changes to its slots; the hero list, which makes them, does.
        Messenger.Subscribe(Lifetime, MessengerKey.RefreshUnitItem, () => OnPropertyChanged(nameof(HeroAt)));
    }

    public GameDataObservable GameData { get; } = Services.Get<GameDataService>().Get();

    public CastleStateObservable CastleState { get; } = Services.Get<CastleStateService>().Get();

    public InteractionRequest<ShowSlotNotification> ShowSlotRequest { get; } = new();

    public InteractionRequest<string> ShowUnitListRequest { get; } = new();

    public RelayCommand<string> ClickSlotCommand { get; }

    /// <summary>The code of the hero in a slot; null for an empty one.</summary>
    public int? HeroAt(string key) => GameData.GetSlotData(key)?.Code;

    private void OnClickSlot(string key)
    {
        if (!CastleState.WaveBegan)
        {
            ShowUnitListRequest.Raise(key);
        }
        else if (UnitManager.Instance.GetHeroByKey(key, out var hero))
        {
            hero.OnClick();
        }
    }

    private void CastleLevelUp() => ShowSlotRequest.Raise(new(GameData.CastleLevel, Previous: false));
}

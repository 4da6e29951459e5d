using System.Collections.ObjectModel;
using CommunityToolkit.Mvvm.Input;
using Game.Observables;

namespace Game.UI;

/// <summary>Buys, levels, equips and takes off treasures.</summary>
public sealed partial class TreasuresViewModel : DialogViewModel
{
    /// <param name="sprites">Icons, each named after its treasure.</param>
    /// <param name="eulers">The tilt of each icon.</param>
    public TreasuresViewModel(Sprite[] sprites, float[] eulers)
    {
        EquipName = [.. GameData.ActiveTreasuresName];
        (SelectItemCommand, DragEndCommand) = (new(OnSelectItem), new(OnDragEnd));
        Items = Array.ConvertAll(GameData.TreasuresConfig, treasure =>
        {
            int index = Array.FindLastIndex(sprites, sprite => sprite.Name == treasure.Name);
            return new TreasuresListViewModel(sprites.ElementAtOrDefault(index), eulers.ElementAtOrDefault(index), treasure, SelectItemCommand, DragEndCommand);
        });
    }

    public enum ViewType
    {
        Shop,
    }

    public IReadOnlyList<TreasuresListViewModel> Items { get; }

    public RelayCommand<TreasuresListViewModel> SelectItemCommand { get; }

    public RelayCommand<TreasureDragNotification> DragEndCommand { get; }

    /// <summary>The names in the equip slots, null where one is empty.</summary>
    public ObservableCollection<string?> EquipName { get; }

    /// <summary>What the info panel says of the selected treasure.</summary>
    [ObservableProperty]
    public partial TreasureInfo? Info { get; private set; }

    public InteractionRequest<TreasuresListViewModel> OpenTreasureRequest { get; } = new();

    public InteractionRequest<TreasureDragNotification> DragEndRequest { get; } = new();

    public InteractionRequest<ViewType> LoadViewReq { get; } = new();

    private Treasures? SelectTreasure { get; set; }

    public TreasuresListViewModel? ItemNamed(string? name) => Items.FirstOrDefault(item => item.Name == name);

    public void OnClickEquip(string? name) => OnSelectItem(ItemNamed(name));

    /// <summary>Why buying would be refused now: nothing is selected, it is bought already, or the gold is short.</summary>
    public Refusal? BuyRefusal => Info is { Unlock: false } info ? TipNotEnoughGold(info.BuyPrice) : Refusal.Silent;

    /// <summary>Why levelling would be refused now: nothing is selected, it is at its last level, or the gold is short.</summary>
    public Refusal? LvUpRefusal => Info is { NotMaxLv: true } info ? TipNotEnoughGold(info.LvPrice) : Refusal.Silent;

    public void OnBuy()
    {
        if (!BuyRefusal.Told())
        {
            GameData.GoldPlus(-Info!.BuyPrice);
            SelectTreasure!.Unlock = true;
            Refresh();
        }
    }

    public void OnLvUp()
    {
        if (!LvUpRefusal.Told())
        {
            GameData.GoldPlus(-Info!.LvPrice);
            SelectTreasure!.OnLvUp();
            Refresh();
        }
    }

    public void OnEquip() => EquipOrTake(SelectTreasure, equip: true);

    public void OnTakeOff() => EquipOrTake(SelectTreasure, equip: false);

    public void EquipWithDrag(int index, Treasures treasure) => EquipOrTake(treasure, equip: true, index);

    private void OnSelectItem(TreasuresListViewModel? cell)
    {
        if (cell is not null)
        {
            SelectTreasure = cell.Treasure;
            Refresh();
            OpenTreasureRequest.Raise(cell);
        }
    }

    private void OnDragEnd(TreasureDragNotification? drop) => DragEndRequest.Raise(drop!);

    private void EquipOrTake(Treasures? treasure, bool equip, int index = -1)
    {
        treasure?.EquipOrTake(equip, GameData, index);
        Refresh();
        RefreshEquip();
    }

    /// <summary>The gold test of buying and levelling: a player who cannot pay hears a click and is sent to the shop.</summary>
    private Refusal? TipNotEnoughGold(int gold) => GameData.Gold >= gold ? null : new("金币不足", () =>
    {
        Play(AudioClipPath.BtnClick);
        LoadView(ViewType.Shop);
    });

    private void LoadView(ViewType type)
    {
        Play(AudioClipPath.BtnClick);
        LoadViewReq.Raise(type);
    }

    private void Refresh() => Info = SelectTreasure is null ? null : new(SelectTreasure);

    private void RefreshEquip()
    {
        foreach (var (index, name) in GameData.ActiveTreasuresName.Index())
        {
            EquipName[index] = name;
        }
    }
}

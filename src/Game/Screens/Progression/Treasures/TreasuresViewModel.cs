using System.Collections.ObjectModel;
using CommunityToolkit.Mvvm.Input;
using Game.Observables;

namespace Game.UI;

/// <summary>Buys, levels, equips and takes off treasures.</summary>
public sealed partial class TreasuresViewModel : DialogViewModel
{
    private Treasures? selectTreasure;

    /// <param name="sprites">Icons, each named after its treasure.</param>
    /// <param name="eulers">The tilt of each icon.</param>
    public TreasuresViewModel(Sprite[] sprites, float[] eulers)
    {
        EquipName = [.. GameData.ActiveTreasuresName];
        var selectItem = new RelayCommand<TreasuresListViewModel>(OnSelectItem);
        var dragEnd = new RelayCommand<TreasureDragNotification>(drop => DragEndRequest.Raise(drop!));
        Items = Array.ConvertAll(GameData.TreasuresConfig, treasure =>
        {
            int index = Array.FindLastIndex(sprites, sprite => sprite.Name == treasure.Name);
            return new TreasuresListViewModel(sprites.ElementAtOrDefault(index), eulers.ElementAtOrDefault(index), treasure, selectItem, dragEnd);
        });
    }

    public IReadOnlyList<TreasuresListViewModel> Items { get; }

    /// <summary>The names in the equip slots, null where one is empty.</summary>
    public ObservableCollection<string?> EquipName { get; }

    /// <summary>What the info panel says of the selected treasure.</summary>
    [ObservableProperty]
    public partial TreasureInfo? Info { get; private set; }

    public InteractionRequest<TreasuresListViewModel> OpenTreasureRequest { get; } = new();

    public InteractionRequest<TreasureDragNotification> DragEndRequest { get; } = new();

    /// <summary>Asks for the gold shop.</summary>
    public InteractionRequest LoadViewReq { get; } = new();

    public TreasuresListViewModel? ItemNamed(string? name) => Items.FirstOrDefault(item => item.Name == name);

    public void OnClickEquip(string? name) => OnSelectItem(ItemNamed(name));

    public void OnBuy()
    {
        if (Info is { Unlock: false } && TryPay(Info.BuyPrice))
        {
            selectTreasure!.Unlock = true;
            Refresh();
        }
    }

    public void OnLvUp()
    {
        if (Info is { NotMaxLv: true } && TryPay(Info.LvPrice))
        {
            selectTreasure!.OnLvUp();
            Refresh();
        }
    }

    public void OnEquip() => EquipOrTake(selectTreasure, equip: true);

    public void OnTakeOff() => EquipOrTake(selectTreasure, equip: false);

    public void EquipWithDrag(int index, Treasures treasure) => EquipOrTake(treasure, equip: true, index);

    private void OnSelectItem(TreasuresListViewModel? cell)
    {
        if (cell is not null)
        {
            selectTreasure = cell.Treasure;
            Refresh();
            OpenTreasureRequest.Raise(cell);
        }
    }

    private void EquipOrTake(Treasures? treasure, bool equip, int index = -1)
    {
        treasure?.EquipOrTake(equip, GameData, index);
        Refresh();
    }

    /// <summary>Takes the gold, or says that it is short and opens the shop.</summary>
    private bool TryPay(int price)
    {
        if (GameData.Gold >= price)
        {
            GameData.GoldPlus(-price);
            return true;
        }

        Play(AudioClipPath.BtnClick);
        Tip.Show("金币不足");
        Play(AudioClipPath.BtnClick);
        LoadViewReq.Raise();
        return false;
    }

    private void Refresh()
    {
        Info = selectTreasure is null ? null : new(selectTreasure);
        foreach (var (index, name) in GameData.ActiveTreasuresName.Index())
        {
            EquipName[index] = name;
        }
    }
}

using Game.LocalCfg;
using Game.Units;

namespace Game.UI;

/// <summary>The heroes that gold can buy, and the buying and placing of the one whose detail is open.</summary>
public sealed partial class UnitListViewModel : DialogViewModel
{
    public UnitListViewModel()
    {
        Items =
        [
            .. UnitsCfgRepository.GetAll().Values
                .Where(unit => unit is { Type: UnitType.Hero, PriceType: PriceType.Gold })
                .Select(unit => Adopt(new UnitListItemViewModel(unit.Code))),
        ];
        Messenger.Subscribe<Unit>(Lifetime, MessengerKey.OpenUnitProperty, OpenUnitProperty);
    }

    /// <summary>The slot that the list works on, such as "Unit/2F/2".</summary>
    public string SelectUnitKey { get; set; } = "";

    /// <summary>Where a hero in that slot stands on the field.</summary>
    public Vector2 SelectSlotPosition { get; set; }

    public List<UnitListItemViewModel> Items { get; }

    public UnitProperty Property { get; } = new();

    [ObservableProperty]
    public partial bool ShowProperty { get; private set; }

    /// <summary>Opens a hero's detail and gives the place of its cell; 0, with nothing opened, for a hero that is not listed.</summary>
    public int JumpUnit(int code)
    {
        int index = Items.FindIndex(item => item.Code == code);
        if (index >= 0)
        {
            OpenUnitProperty(Items[index].UnitData);
        }

        return Math.Max(index, 0);
    }

    public void BuyCurUnit()
    {
        if (Property.BuyRefusal.Told())
        {
            return;
        }

        GameData.AddUnlockUnit(Property.Code);
        GameData.GoldPlus(-Property.Price);
        Property.Unlock = true;
        Messenger.Publish(MessengerKey.RefreshUnitItem);
    }

    public void OnLvUp() => Property.TryLvUp();

    public void OnTakeUnit(bool isOn)
    {
        Property.HasSlot = isOn;
        Play(AudioClipPath.BtnClick);
        if (isOn)
        {
            UnitManager.Instance.AddHeroUnit(SelectUnitKey, Property.Code, SelectSlotPosition);
            GameData.AddSlotData(SelectUnitKey, Property.Code);
        }
        else
        {
            UnitManager.Instance.RemoveHeroUnit(SelectUnitKey, Property.Code);
            GameData.RemoveSlotData(SelectUnitKey, Property.Code);
        }

        Messenger.Publish(MessengerKey.RefreshUnitItem);
    }

    public void OnCloseUnitProperty()
    {
        Play(AudioClipPath.CloseBtn);
        Select(null);
    }

    private void OpenUnitProperty(Unit unit)
    {
        Select(unit);
        Play(AudioClipPath.BtnClick);
        Property.CountProperty(unit, SelectUnitKey);
    }

    private void Select(Unit? unit)
    {
        ShowProperty = unit is not null;
        Items.ForEach(item => item.Selected = item.UnitData == unit);
    }
}

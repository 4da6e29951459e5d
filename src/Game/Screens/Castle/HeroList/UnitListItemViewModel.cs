using Game.LocalCfg;
using Game.Server;

namespace Game.UI;

/// <summary>One hero of the list, and how the player stands with it.</summary>
public sealed partial class UnitListItemViewModel : ViewModelBase
{
    public UnitListItemViewModel(int code)
    {
        UnitData = UnitsCfgRepository.GetByCode(code)!;
        Messenger.Subscribe(Lifetime, MessengerKey.RefreshUnitItem, Refresh);
        Refresh();
    }

    public Unit UnitData { get; }

    public int Code => UnitData.Code;

    public string Name => UnitData.NickName;

    /// <summary>The name of the hero's display model.</summary>
    public string SpriteName => UnitData.GetModelName();

    /// <summary>The name of the skill's icon.</summary>
    public string SkillName => SkillsCfgRepository.GetByName(UnitData.GetSkillName())?.Name ?? "";

    public long Price => UnitData.Price ?? 0;

    public bool ShowPrice => !Unlock && Price > 0;

    /// <summary>The player owns the hero.</summary>
    [ObservableProperty, NotifyPropertyChangedFor(nameof(ShowPrice))]
    public partial bool Unlock { get; private set; }

    /// <summary>The hero stands in any of the castle's slots.</summary>
    [ObservableProperty]
    public partial bool Equip { get; private set; }

    /// <summary>The hero's detail is open.</summary>
    [ObservableProperty]
    public partial bool Selected { get; set; }

    public void OnClick() => Messenger.Publish(MessengerKey.OpenUnitProperty, UnitData);

    private void Refresh()
    {
        var gameData = Services.Get<GameDataService>().Get();
        (Equip, Unlock) = (gameData.HasSlotData(Code, out _), gameData.GetUnitProperty(Code, out _));
    }
}

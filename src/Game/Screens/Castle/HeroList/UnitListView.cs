namespace Game.UI;

/// <summary>The hero list that a slot opens, with one hero's detail beside it.</summary>
[Location("Assets/GameAsset/UI/UnitList.prefab")]
public sealed partial class UnitListView : DialogView<UnitListViewModel>
{
    private const float ScrollTime = 0.2f;

    public ScrollView ListView = null!;

    /// <summary>Stands in for the detail while that is closed.</summary>
    public Widget Hint = null!;

    /// <summary>The hero to open when the list starts; 0 for none.</summary>
    public int FocusCode { get; set; }

    public string SelectUnitKey
    {
        get => ViewModel.SelectUnitKey;
        set => ViewModel.SelectUnitKey = value;
    }

    public Vector2 SlotPosition
    {
        get => ViewModel.SelectSlotPosition;
        set => ViewModel.SelectSlotPosition = value;
    }

    /// <summary>Points the list at a slot, and opens the hero of that code if there is one.</summary>
    public void ShowUnitProperty(int code, string unitKey, Vector2 position)
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.OpenUnitList);
        (SelectUnitKey, SlotPosition) = (unitKey, position);
        ListView.ScrollTo(ViewModel.JumpUnit(code), ScrollTime);
    }

    protected override void OnCreate() => ViewModel = new();

    protected override void OnStart() => ShowUnitProperty(FocusCode, SelectUnitKey, SlotPosition);

    protected override void OnDestroy()
    {
        UnitListItemView.UnitsUI.Clear();
        UnitListItemView.SkillSprite.Clear();
    }

    protected override void Bind(BindingSet bind, UnitListViewModel vm)
    {
        base.Bind(bind, vm);
        bind.Items(ListView.Content, vm.Items, UnitListItemTemplate.Build);
        bind.Shown(UnitPropertyObj, vm, vm => vm.ShowProperty);
        bind.Shown(Hint, vm, vm => !vm.ShowProperty);
        bind.Click(UnitPropertyCloseBtn, vm.OnCloseUnitProperty);
        bind.Click(BuyBtn, vm.BuyCurUnit);
        bind.Click(LevelBtn, vm.OnLvUp);
        bind.On(TakeToggle.Changed, vm.OnTakeUnit);
        BindDetail(bind, vm.Property);
        bind.Refused(LevelBtn, () => vm.Property.LevelRefusal, vm.Property, vm.GameData);
        bind.Refused(BuyBtn, () => vm.Property.BuyRefusal, vm.Property, vm.GameData);
    }
}

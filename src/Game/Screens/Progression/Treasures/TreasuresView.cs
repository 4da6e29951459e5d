/*
 * Connects the treasures screen to TreasuresViewModel. A tapped cell or filled slot makes the
 * view-model set Info, which ShowState writes into the panel, and then raise OpenTreasureRequest,
 * which opens it. A drop travels from the cell through the view-model to OnDragEnd, which finds
 * the slot and calls back with its index. Slots are redrawn from EquipName, so their order in the
 * array must match it.
 */
namespace Game.UI;

/// <summary>The grid of treasures, the four equip slots, and the info panel of the selected treasure.</summary>
[Location("Assets/GameAsset/UI/Treasures.prefab")]
public sealed class TreasuresView : DialogView<TreasuresViewModel>
{
    public Sprite[] TreasureIcon = null!;
    /// <summary>
    /// Parallel to TreasureIcon: the view-model finds an icon by name and uses its index for both
    /// arrays.
    /// </summary>
    public float[] IconEuler = null!;
    public ToggleAnimation[] Animations = null!;
    public Grid GridView = null!;
    public TreasuresEquip[] TreasuresEquips = null!;
    public Widget TreasureHint = null!, TreasureInfoPanel = null!, TreasureLockObj = null!, TreasureUnlockObj = null!, MaxLevelNote = null!;
    public Button TreasureInfoCloseBtn = null!, BuyBtn = null!, LvUpBtn = null!, EquipBtn = null!, TakeOffBtn = null!;
    public Label NameText = null!, DescText = null!, LoreText = null!, BuyPriceText = null!, LvPriceText = null!;
    public Image TreasureImage = null!;

    /// <summary>
    /// The icons and tilts are read here, so the template must have set both before this runs.
    /// </summary>
    protected override void OnCreate() => ViewModel = new(TreasureIcon, IconEuler);

    protected override void Bind(BindingSet bind, TreasuresViewModel vm)
    {
        base.Bind(bind, vm);
        bind.Items(GridView, vm.Items, TreasuresListTemplate.Build);
        bind.Value(vm, m => m.Info, ShowState);
        // The refusal depends on the selected treasure's Info and on the gold, hence the two
        // sources, vm and GameData.
        bind.Refused(BuyBtn, () => vm.BuyRefusal, vm, vm.GameData);
        bind.Refused(LvUpBtn, () => vm.LvUpRefusal, vm, vm.GameData);
        // Closing changes only the view: the view-model keeps its selection, and Info goes on
        // being refreshed behind the hint.
        bind.Click(TreasureInfoCloseBtn, () => ShowTreasureInfo(null));
        bind.Click(BuyBtn, vm.OnBuy);
        bind.Click(LvUpBtn, vm.OnLvUp);
        bind.Click(EquipBtn, vm.OnEquip);
        bind.Click(TakeOffBtn, vm.OnTakeOff);
        bind.On(vm.OpenTreasureRequest, ShowTreasureInfo);
        bind.On(vm.DragEndRequest, OnDragEnd);
        bind.On(vm.LoadViewReq, LoadView);
        foreach (var (index, slot) in TreasuresEquips.Index())
        {
            // An empty slot has a null name, for which ItemNamed finds no item, and Show(null)
            // then brings up the empty form.
            bind.Value(vm.EquipName, names => vm.ItemNamed(names[index]), slot.Show);
            // The name is looked up at the click and not when binding, so the button opens
            // whatever the slot holds by then.
            bind.Click(slot.ClickBtn, () => vm.OnClickEquip(vm.EquipName[index]));
        }

        ToggleAnimation.Bind(bind, Animations, 0);
    }

    /// <summary>Opens the info panel on a treasure, or with null gives its place back to the hint.</summary>
    private void ShowTreasureInfo(TreasuresListViewModel? item)
    {
        (TreasureHint.Active, TreasureInfoPanel.Active) = (item is null, item is not null);
        (TreasureImage.Sprite, TreasureImage.Rotation) = (item?.Icon, item?.Euler ?? 0);
        foreach (var cell in GridView.GetAll<TreasuresListView>())
        {
            // Cells are compared by reference, so selecting one clears the mark of the last, and
            // null clears them all.
            cell.Mark.Active = cell.ViewModel == item;
        }
    }

    /// <summary>
    /// Fills the panel but does not open it, so buying or levelling refreshes the texts in place.
    /// With null the old texts stay.
    /// </summary>
    private void ShowState(TreasureInfo? info)
    {
        if (info is null)
        {
            return;
        }

        (NameText.Text, DescText.Text, LoreText.Text) = (info.Name, info.Desc, info.Lore);
        (BuyPriceText.Text, LvPriceText.Text) = (info.BuyPrice.Short(), info.LvPrice.Short());
        (TreasureLockObj.Active, TreasureUnlockObj.Active) = (!info.Unlock, info.Unlock);
        (LvUpBtn.Active, MaxLevelNote.Active) = (info.NotMaxLv, !info.NotMaxLv);
        (EquipBtn.Active, TakeOffBtn.Active) = (!info.Equip, info.Equip);
    }

    private void LoadView(TreasuresViewModel.ViewType type) => ShopView.Open(Group);

    private void OnDragEnd(TreasureDragNotification drop)
    {
        // FindIndex gives -1 for a drop outside the slots, and nothing is equipped. A filled slot
        // matches too, through its ClickBtn.
        if (Array.FindIndex(TreasuresEquips, slot => slot.CheckDrag(drop.Go)) is >= 0 and var index)
        {
            ViewModel.EquipWithDrag(index, drop.Treasure);
        }
    }
}

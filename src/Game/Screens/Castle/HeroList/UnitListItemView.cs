namespace Game.UI;

/// <summary>A cell of the hero list. The cells share their models and icons with the detail for as long as the list is open.</summary>
public sealed class UnitListItemView : UIView<UnitListItemViewModel>
{
    private static readonly LaunchLocal<Dictionary<string, Node>> Models = new(() => []);
    private static readonly LaunchLocal<Dictionary<string, Sprite>> Icons = new(() => []);

    public Button SelectBtn = null!;
    public Widget SelectedLook = null!;
    public Widget EquipTip = null!;
    public Widget CountTip = null!;
    public Label NameText = null!;
    public Widget PriceObj = null!;
    public Label PriceText = null!;
    public Image SkillImg = null!;
    public Widget UnitParent = null!;

    private Node? unitOld;

    /// <summary>One display model for each name, which moves to whichever cell shows that hero.</summary>
    public static Dictionary<string, Node> UnitsUI => Models.Value;

    public static Dictionary<string, Sprite> SkillSprite => Icons.Value;

    protected override void Bind(BindingSet bind, UnitListItemViewModel vm)
    {
        // The tutorial finds a hero's cell by this name.
        SelectBtn.Name = vm.Code.ToText();
        NameText.Text = vm.Name;
        PriceText.Text = vm.Price.Short();
        bind.Shown(SelectedLook, vm, vm => vm.Selected);
        bind.Shown(EquipTip, vm, vm => vm.Equip);
        bind.Shown(CountTip, vm, vm => vm.Unlock);
        bind.Shown(PriceObj, vm, vm => vm.ShowPrice);
        bind.Click(SelectBtn, vm.OnClick);
        LoadUnitUI(vm.Code, vm.SpriteName);
        LoadSkillIcon(vm.Code, vm.SkillName);
    }

    private void LoadUnitUI(int code, string spriteName)
    {
        if (UnitsUI.TryGetValue(spriteName, out var cached))
        {
            SetUnitUI(cached);
        }
        else if (spriteName.Length > 0)
        {
            Services.Get<ILocator>().LoadObjectAsync(DisplayModels.Hero(spriteName), Arrive, Owner);
        }

        void Arrive(Node model)
        {
            UnitsUI.GetValueOrDefault(spriteName)?.Destroy();
            UnitsUI[spriteName] = model;

            // Even one that comes too late to be shown belongs to the cell, and so ends with the list.
            model.Hidden().SetParent(UnitParent);
            if (ViewModel.Code == code)
            {
                SetUnitUI(model);
            }
        }
    }

    private void SetUnitUI(Node model)
    {
        if (unitOld?.Parent == UnitParent)
        {
            unitOld.Active = false;
        }

        model.SetParent(UnitParent);
        model.Active = true;
        unitOld = model;
    }

    private void LoadSkillIcon(int code, string iconName) => SkillIcons.Load(iconName, Owner, sprite =>
    {
        if (ViewModel.Code == code)
        {
            SkillIcons.SetSkillSprite(SkillImg, SkillSprite[iconName] = sprite);
        }
    });
}

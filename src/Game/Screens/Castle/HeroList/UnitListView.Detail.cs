/*
 * Connects the detail panel's widgets to the UnitProperty of the open hero. Plain texts and
 * visibility follow its properties through the BindingSet, while the hero's model and skill icon
 * are fetched by name and may arrive later. Both loads therefore check on arrival that their name
 * is still the wanted one. Bind in the main part of the class calls BindDetail, after
 * UnitListTemplate has filled the fields.
 */
namespace Game.UI;

public sealed partial class UnitListView
{
    /// <summary>
    /// Multiplies the scale that a model arrives with, instead of replacing it, so differences in
    /// size between models are kept.
    /// </summary>
    private const float ModelZoom = 1.5f;

    public Widget UnitPropertyObj = null!;
    public Button UnitPropertyCloseBtn = null!;
    public Widget UnitParent = null!;
    public Label UnitNameText = null!;
    public Label LevelText = null!;
    public Label DamageText = null!;
    public Label AttackSpeedText = null!;
    public Image SkillIcon = null!;
    public Label SkillNameText = null!;
    public Label SkillDesc = null!;
    public Label NoSkillText = null!;
    public Widget UnitCoolDown = null!;
    public Label CoolDownText = null!;
    public Widget UnitMp = null!;
    public Label MpText = null!;
    public Button BuyBtn = null!;
    public Label PriceText = null!;
    public Widget UnLockObj = null!;
    public Button LevelBtn = null!;
    public Widget LevelOffer = null!;
    public Label LevelGoldText = null!;
    public Label MaxLevelText = null!;
    public Toggle TakeToggle = null!;
    public Label TakeText = null!;

    /// <summary>
    /// The model on display, or null before the first. It stays until its successor is ready, so
    /// the panel isn't empty during a load.
    /// </summary>
    private Node? unitOld;

    private void BindDetail(BindingSet bind, UnitProperty property)
    {
        bind.On(property.UpdateNameTextRequest, RefreshRect);
        bind.Value(property, hero => hero.Name, LoadUnit);
        bind.Text(LevelText, property, hero => hero.Level);
        bind.Text(DamageText, property, hero => hero.Damage);
        bind.Text(AttackSpeedText, property, hero => hero.AttackSpeed);

        bind.Value(property, hero => hero.SkillIconName, LoadSkillIcon);
        bind.Text(SkillNameText, property, hero => hero.SkillRealName);
        bind.Text(SkillDesc, property, hero => hero.SkillDesc);
        // A hero without a skill is recognised by its empty skill name, which CountSkillDesc sets.
        bind.Shown(NoSkillText, property, hero => hero.SkillRealName.Length == 0);
        bind.Shown(UnitCoolDown, property, hero => hero.ShowCoolDown);
        bind.Text(CoolDownText, property, hero => hero.CoolDown);
        bind.Shown(UnitMp, property, hero => hero.ShowMp);
        bind.Text(MpText, property, hero => hero.Mp);

        bind.Shown(BuyBtn, property, hero => hero.Lock);
        bind.Text(PriceText, property, hero => hero.Price.Short());
        bind.Shown(UnLockObj, property, hero => hero.Unlock);
        bind.Shown(LevelOffer, property, hero => !hero.MaxLevel);
        bind.Shown(MaxLevelText, property, hero => hero.MaxLevel);
        bind.Text(LevelGoldText, property, hero => hero.LevelGold.Short());
        bind.Text(TakeText, property, hero => hero.TakeText);
        // Sets the toggle silently. A notifying change would reach OnTakeUnit, and merely opening
        // a hero would then place or remove it.
        bind.On(property.IsOnWithoutNotifyRequest, TakeToggle.SetIsOnWithoutNotify);
        bind.On(property.LoadViewReq, LoadView);
    }

    private void RefreshRect(string name) => UnitNameText.Text = name;

    private void LoadView(UnitProperty.ViewType type) => ShopView.Open(Group);

    /// <summary>
    /// Prefers a copy of the model that UnitsUI holds under this name, which leaves the held one in
    /// place, and otherwise loads it. An empty name that is not in UnitsUI loads nothing.
    /// </summary>
    private void LoadUnit(string name)
    {
        if (UnitListItemView.UnitsUI.TryGetValue(name, out var cached))
        {
            Show(cached.Copy(UnitParent));
        }
        else if (name.Length > 0)
        {
            Services.Get<ILocator>().LoadObjectAsync(DisplayModels.Hero(name), Show, Owner);
        }

        void Show(Node model)
        {
            // Another hero was opened while this one loaded.
            if (name != ViewModel.Property.Name)
            {
                model.Destroy();
                return;
            }

            model.SetParent(UnitParent);
            (model.Active, model.Scale) = (true, model.Scale * ModelZoom);
            // The old model goes only now that the new one is in place.
            unitOld?.Destroy();
            unitOld = model;
        }
    }

    private void LoadSkillIcon(string name) => SkillIcons.Load(name, Owner, sprite =>
    {
        // A late icon for a hero no longer open is dropped.
        if (name == ViewModel.Property.SkillIconName)
        {
            SkillIcons.SetSkillSprite(SkillIcon, sprite);
        }
    });
}

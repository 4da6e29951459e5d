/*
 * Copies the monster's name, description and figures into the card once, as the table row behind
 * the view model does not change, and then requests the model to stand in MonsterParent.
 */
namespace Game.UI;

/// <summary>The card that introduces a monster that the player has not met.</summary>
[Location("Assets/GameAsset/UI/MonsterDetail.prefab")]
public sealed class MonsterDetailView : DialogView<MonsterDetailViewModel>
{
    public Label MonsterName = null!;
    public Label MonsterProfile = null!;
    public FormattedLabel MonsterProperty = null!;
    public Widget MonsterParent = null!;

    protected override void Bind(BindingSet bind, MonsterDetailViewModel vm)
    {
        base.Bind(bind, vm);
        MonsterName.Text = vm.MonsterName;
        MonsterProfile.Text = vm.MonsterProfile;
        MonsterProperty.Show(vm.Hp, vm.Damage, vm.AttackRange);
        // Without a prefab name, as for an empty row, the stage stays bare and no load starts.
        if (!string.IsNullOrEmpty(vm.PrefabName))
        {
            LoadMonster(vm.PrefabName);
        }
    }

    private void LoadMonster(string prefab) =>
        Services.Get<ILocator>().LoadObjectAsync(DisplayModels.Monster(prefab), model => model.SetParent(MonsterParent), Owner);
}

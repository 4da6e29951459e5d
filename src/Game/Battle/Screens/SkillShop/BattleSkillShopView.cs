/*
 * Ties each video button to its purchase and each count label to the saved game data.
 */
namespace Game.UI;

/// <summary>The consumables shop, which opens when one of them has run out.</summary>
[Location("Assets/GameAsset/UI/Shop/BattleSkillShop.prefab")]
public sealed class BattleSkillShopView : DialogView<BattleSkillShopViewModel>
{
    public Button TripleSpeedBtn = null!;
    public Button RepelBtn = null!;
    public Button DrumBtn = null!;
    public Label SpeedOwned = null!;
    public Label RepelOwned = null!;
    public Label DrumOwned = null!;

    protected override void Bind(BindingSet bind, BattleSkillShopViewModel vm)
    {
        base.Bind(bind, vm);
        bind.Click(TripleSpeedBtn, vm.BuyTripleSpeed);
        bind.Click(RepelBtn, vm.BuyRepel);
        bind.Click(DrumBtn, vm.BuyDrum);
        // The label follows the data, not the button: when a finished video adds 5 charges to 2,
        // the bound text is what turns to 7.
        bind.Text(SpeedOwned, vm.GameData, data => data.Speed2Cnt.Short());
        bind.Text(RepelOwned, vm.GameData, data => data.RepelCnt.Short());
        bind.Text(DrumOwned, vm.GameData, data => data.DrumCnt.Short());
    }
}

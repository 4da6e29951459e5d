/*
 * Sends the button to the view model and redraws the stock whenever the energy changes, which
 * includes the gift itself.
 */
namespace Game.UI;

/// <summary>The stamina gift.</summary>
[Location("Assets/GameAsset/UI/PhysicalPower.prefab")]
public sealed class PhysicalPowerView : DialogView<PhysicalPowerViewModel>
{
    public Button GiveBtn = null!;
    public Slider Stock = null!;
    public FormattedLabel StockText = null!;

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, PhysicalPowerViewModel vm)
    {
        base.Bind(bind, vm);
        bind.Click(GiveBtn, vm.OnGivePhysicalPower);
        var energy = vm.GameData.Energy;
        // Max is read afresh at each change and set before the value. Gifts may pass the cap: with
        // a Max of 100, 95 becomes 105/100.
        bind.Value(energy, e => e.Value, value =>
        {
            (Stock.MaxValue, Stock.Value) = (energy.Max, value);
            StockText.Show(value, energy.Max);
        });
    }
}

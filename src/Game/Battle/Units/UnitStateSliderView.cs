namespace Game.UI;

/// <summary>Shows a unit's bar on the slider that carries it.</summary>
public sealed class UnitStateSliderView : UIView<UnitStateSliderViewModel>
{
    public Slider Slider => (Slider)Owner;

    protected override void Bind(BindingSet bind, UnitStateSliderViewModel vm) => bind.Value(
        vm,
        static bar => (bar.MaxValue, bar.Value, bar.Color, bar.Show),
        look => (Slider.MaxValue, Slider.Value, Slider.FillColor, Slider.Active) = look);
}

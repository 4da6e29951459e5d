namespace Game.UI;

/// <summary>A view with a close button, which leaves when its view-model asks.</summary>
public abstract class DialogView<TViewModel> : UIView<TViewModel>
    where TViewModel : DialogViewModel
{
    public Button CloseBtn = null!;

    protected override void Bind(BindingSet bind, TViewModel vm)
    {
        bind.Click(CloseBtn, vm.OnClose);
        bind.On(vm.CloseRequest, this.DismissUIView);
    }
}

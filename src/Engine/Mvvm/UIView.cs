namespace Engine;

/// <summary>The component at the root of a screen or of a part of one. Its object is a widget.</summary>
public abstract class UIView : Component
{
    public Widget Rect => (Widget)Owner;

    /// <summary>The group that holds this view, into which it opens other views.</summary>
    public UIViewGroup Group => Owner.Parent?.GetInParents<UIViewGroup>() ?? throw new InvalidOperationException($"{GetType().Name} is in no group.");

    public ViewAnimation? EnterAnimation { get; set; }

    public ViewAnimation? ExitAnimation { get; set; }
}

/// <summary>A view of one kind of view-model, which it makes itself or is given by its opener.</summary>
public abstract class UIView<TViewModel> : UIView
    where TViewModel : ViewModelBase
{
    private Lifetime? bindings;

    /// <summary>The data context. Setting it replaces the bindings, at once or as soon as the view is created.</summary>
    public TViewModel ViewModel
    {
        get;
        set
        {
            field = value;
            value.OfferOwner(Lifetime);
            Rebind();
        }
    } = null!;

    protected abstract void Bind(BindingSet bind, TViewModel vm);

    private protected override void AfterCreate()
    {
        Lifetime.OnEnd(() => bindings?.End());
        if (bindings is null && ViewModel is not null)
        {
            Rebind();
        }
    }

    private void Rebind()
    {
        if (IsCreated && !IsDestroyed)
        {
            bindings?.End();
            Bind(new BindingSet(bindings = new()), ViewModel);
        }
    }
}

/// <summary>A view that holds other views; the last added is in front.</summary>
public class UIViewGroup : UIView
{
    public void AddView(UIView view) => view.Owner.SetParent(Owner);
}

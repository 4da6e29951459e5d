using CommunityToolkit.Mvvm.ComponentModel;

namespace Engine;

/// <summary>A screen's state and operations. It ends with its first owner: the view given it, or a view-model that adopts it.</summary>
public abstract class ViewModelBase : ObservableObject
{
    private bool owned;

    public Lifetime Lifetime { get; } = new();

    /// <summary>Makes another view-model, such as a list's cell, end with this one.</summary>
    protected T Adopt<T>(T child)
        where T : ViewModelBase
    {
        child.OfferOwner(Lifetime);
        return child;
    }

    internal void OfferOwner(Lifetime owner)
    {
        if (!owned)
        {
            owned = true;
            owner.OnEnd(Lifetime.End);
        }
    }
}

using CommunityToolkit.Mvvm.Input;
using Game.Observables;

namespace Game.UI;

/// <summary>One treasure of the grid, which reports its taps and drops to the screen.</summary>
public sealed class TreasuresListViewModel(
    Sprite? icon, float euler, Treasures treasure, IRelayCommand<TreasuresListViewModel> select, IRelayCommand<TreasureDragNotification> dragEnd)
    : ViewModelBase
{
    public Sprite? Icon => icon;

    /// <summary>The icon's tilt in degrees.</summary>
    public float Euler => euler;

    public Treasures Treasure => treasure;

    public string Name => treasure.Name;

    public IRelayCommand<TreasuresListViewModel> SelectCommand => select;

    public IRelayCommand<TreasureDragNotification> DragEndCommand => dragEnd;

    public void OnSelectItem() => SelectCommand.Execute(this);

    public void OnDragEnd(Node go) => DragEndCommand.Execute(new(go, treasure));
}

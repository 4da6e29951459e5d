namespace Game.UI;

/// <summary>A cell of the treasures grid: a short press selects it, and a longer one lifts its icon to be dropped on a slot.</summary>
public sealed class TreasuresListView : UIView<TreasuresListViewModel>, IPressHandler, IDragHandler
{
    public Image Icon = null!;
    public Label Caption = null!;
    public Widget EquipObj = null!;
    public Widget LockObj = null!;
    public Widget Mark = null!;

    private const float LiftedScale = 1.2f;

    /// <summary>A treasure not yet bought is drawn faded, so that it reads as waiting to be had, and not as a missing picture.</summary>
    public static readonly Color Locked = Color.Hex(0x7D7590).Faded(0.6f);
    private static readonly TimeSpan TapTime = TimeSpan.FromMilliseconds(200);

    private DateTimeOffset pressedAt;

    /// <summary>Where the icon belongs, while it is lifted.</summary>
    private (Node Parent, Vector2 Position)? home;

    /// <summary>Raised by a tap, after the selection.</summary>
    public Signal OnClick { get; } = new();

    private TimeSpan Held => Clock.Now - pressedAt;

    public void OnPointerDown(Vector2 point) => pressedAt = Clock.Now;

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        if (home is not null)
        {
            Icon.WorldPosition = point;
        }
        else if (ViewModel.Treasure.Unlock && Held > TapTime)
        {
            Lift();
        }
    }

    public void OnPointerUp(Vector2 point)
    {
        PutBack();
        if (Held < TapTime)
        {
            ViewModel.OnSelectItem();
            OnClick.Raise();
        }
        else if (ViewModel.Treasure.Unlock && HitTest.At(point) is { } target)
        {
            ViewModel.OnDragEnd(target);
        }
    }

    protected override void Bind(BindingSet bind, TreasuresListViewModel vm)
    {
        Owner.Name = vm.Name;
        (Icon.Sprite, Icon.Rotation) = (vm.Icon, vm.Euler);
        Caption.Text = vm.Treasure.Cfg.TextName;
        bind.Value(vm.Treasure, t => t.Unlock, bought =>
        {
            (Icon.Color, Caption.Color) = bought ? (Color.White, Palette.Ink) : (Locked, Palette.Brown);
            LockObj.Active = !bought;
        });
        bind.Shown(EquipObj, vm.Treasure, t => t.Equip);
    }

    // A lifted icon is outside the screen's tree, and would outlive it.
    protected override void OnDisable() => PutBack();

    private void Lift()
    {
        home = (Icon.Parent!, Icon.Position);
        var place = Icon.WorldPosition;
        Icon.SetParent(WindowManager.Root.Canvas);
        (Icon.WorldPosition, Icon.Scale) = (place, new(LiftedScale));
    }

    private void PutBack()
    {
        if (home is var (parent, position))
        {
            home = null;
            Icon.SetParent(parent);
            (Icon.Position, Icon.Scale) = (position, Vector2.One);
        }
    }
}

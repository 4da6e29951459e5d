namespace Game.UI;

/// <summary>
/// Lifts its widget into place each time it is shown, deaf to the pointer on the way. The consumables appear
/// where the start button was, and the second half of a double click must not spend one.
/// </summary>
internal sealed class RiseIn : Component
{
    private const float Seconds = 0.35f;
    private const float Distance = 120;

    private Vector2 home;

    protected override void OnCreate() => home = Owner.Position;

    protected override void OnEnable()
    {
        var widget = (Widget)Owner;
        (widget.Position, widget.Interactable) = (home - new Vector2(0, Distance), false);
        widget.MoveTo(home, Seconds, Ease.OutQuad, () => widget.Interactable = true);
    }
}

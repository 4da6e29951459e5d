/*
 * Turns pointer events into short scale tweens on the target. Each handler hands its state to
 * Press, which replaces the running tween with one towards a multiple of the resting scale. That
 * resting scale is taken on creation, and SetDefaultScale must be called if it changes later.
 */
namespace Game.UI;

/// <summary>Shrinks a button a little under the pointer, and more while it is pressed.</summary>
public sealed class UIButtonScale : Component, IPressHandler, IHoverHandler
{
    private Vector2 cacheScale;
    private Routine? tweener;
    private bool pressed;

    /// <summary>The object to scale; its own by default.</summary>
    public Node? TweenTarget { get; init; }

    public float PressedScale { get; init; } = 0.9f;

    public float PointEnterScale { get; init; } = 0.95f;

    public float Duration { get; init; } = 0.1f;

    private Node Target => TweenTarget ?? Owner;

    public void SetDefaultScale(Vector2 scale)
    {
        cacheScale = scale;
        tweener?.Stop();
    }

    public void OnPointerDown(Vector2 point) => Press(pressed = true, entered: false);

    public void OnPointerUp(Vector2 point) => Press(pressed = false, entered: false);

    public void OnPointerEnter() => Press(pressed, entered: true);

    /// <summary>
    /// The field stays set, so a pointer that comes back while still held shrinks the button to the
    /// pressed size again.
    /// </summary>
    public void OnPointerExit() => Press(isPressed: false, entered: false);

    protected override void OnCreate() => SetDefaultScale(Target.Scale);

    protected override void OnDisable()
    {
        pressed = false;
        tweener?.Stop();
        Target.Scale = cacheScale;
    }

    private void Press(bool isPressed, bool entered)
    {
        tweener?.Stop();
        // Multiplies the resting scale, not the current one, so quick presses don't compound.
        tweener = Target.ScaleTo(cacheScale * (isPressed ? PressedScale : entered ? PointEnterScale : 1), Duration, Ease.OutQuad);
    }
}

namespace Game.UI;

/// <summary>Blinks its widget, beginning unseen each time that it is shown.</summary>
public sealed class GuideMaskFlash : Component
{
    private const float Interval = 0.5f;

    protected override void OnEnable() => StartRoutine(Flash((Widget)Owner));

    private static IEnumerator<Wait> Flash(Widget widget)
    {
        for (widget.Alpha = 0; ; widget.Alpha = 1 - widget.Alpha)
        {
            yield return Wait.Seconds(Interval);
        }
    }
}

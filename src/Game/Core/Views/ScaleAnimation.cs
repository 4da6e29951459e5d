/*
 * Ties a scale tween to the life of the view above it. On creation it places itself in the view's
 * slot that its AnimationType picks, and whoever runs that slot calls Play. Play starts Run, which
 * reports the start, tweens the scale to To and reports the end after Duration.
 */
namespace Game.UI;

/// <summary>Scales its object as the way in which the view above it comes or goes.</summary>
public sealed class ScaleAnimation : ViewAnimation
{
    private UIView view = null!;
    private Routine? tween;

    public Vector2 From { get; init; } = new(0.75f);

    public Vector2 To { get; init; } = Vector2.One;

    public float Duration { get; init; } = 0.5f;

    public override ViewAnimation Play()
    {
        // An exit may begin before the entry has ended; the later animation takes over the scale.
        foreach (var other in Owner.Components.OfType<ScaleAnimation>())
        {
            // This also stops the component's own earlier tween, but not the other's routine,
            // which still waits out its Duration and reports its end.
            other.tween?.Stop();
        }

        StartRoutine(Run());
        return this;
    }

    protected override void OnCreate()
    {
        view = Owner.GetInParents<UIView>()!;
        switch (AnimationType)
        {
            case AnimationType.Enter:
                view.EnterAnimation = this;
                // Keeps the view unseen until Run has set the starting scale one frame later;
                // otherwise it would flash at full size.
                view.Rect.Alpha = 0;
                break;
            case AnimationType.Exit:
                view.ExitAnimation = this;
                break;
            case AnimationType.Activation:
                (view as Window)?.ActivationAnimation = this;
                break;
            default:
                (view as Window)?.PassivationAnimation = this;
                break;
        }
    }

    protected override void OnEnable()
    {
        if (AnimationType == AnimationType.Activation)
        {
            Owner.Scale = From;
        }
    }

    private IEnumerator<Wait> Run()
    {
        NotifyStart();
        if (AnimationType == AnimationType.Enter)
        {
            yield return Wait.Frame;
            Owner.Scale = From;
            view.Rect.Alpha = 1;
        }

        tween = Owner.ScaleTo(To, Duration, Ease.OutCirc);
        yield return Wait.Seconds(Duration);
        NotifyEnd();
    }
}

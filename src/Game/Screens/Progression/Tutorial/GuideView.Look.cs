using Game.Excel.Data;

namespace Game.UI;

// What the player sees of a step. It is placed afresh every frame, because targets pop in and scroll.
public sealed partial class GuideView : ILateUpdate
{
    internal const float SkipMargin = 8;

    private const float FadeSeconds = 0.2f;

    private static readonly Vector2[] SkipCorners = [Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft];

    public GuideMask GuideMask = null!;
    public GuideToolTip ToolTip = null!;
    public Widget DefaultToolTipRect = null!, Hand = null!;

    /// <summary>The step is on screen and waits for its click.</summary>
    public bool IsPresenting => GuideMask.TakesPointer;

    public void LateUpdate()
    {
        // The veil fades slowly enough to bridge the few frames between two steps.
        MaskBtn.Alpha = Math.Clamp(MaskBtn.Alpha + (IsPresenting ? Frame.Delta : -Frame.Delta) / FadeSeconds, 0, 1);
        SkipBtn.Active = IsPresenting || AlphaMask.Active;
        if (!IsPresenting)
        {
            return;
        }

        if (GuideMask.Target is { } target)
        {
            target.GetInParents<ScrollView>()?.Reveal(target);
        }

        GuideMask.Refresh();
        var focus = GuideMask.Target is null ? DefaultToolTipRect.ScreenBounds : GuideMask.Hole;
        ToolTip.PlaceBeside(focus, pointing: GuideMask.Target is not null);
        PlaceHand(focus);
        PlaceSkip(focus);
    }

    private void Present(CfgGuideStep step, Widget? target)
    {
        Owner.BringToFront();
        GuideMask.TakesPointer = true;
        MaskBtn.Interactable = GuideMask.TargetAreaGraphic.TakesPointer = step.Any;
        GuideMask.Play(target, step.HideTargetArea);
        Hand.Active = target is not null && !step.Any;
        ToolTip.Owner.Active = !string.IsNullOrEmpty(step.Desc);
        ToolTip.SetTip(step.Desc ?? "", step.Any);
    }

    private void Withdraw()
    {
        Hand.Active = ToolTip.Owner.Active = false;
        GuideMask.Close();
    }

    /// <summary>It reaches in from below, or from above where the screen ends below the target.</summary>
    private void PlaceHand(in Bounds hole)
    {
        bool below = hole.Min.Y > Hand.Size.Y;
        Hand.Scale = new(1, below ? 1 : -1);
        Hand.WorldPosition = new(hole.Center.X, below ? hole.Min.Y : hole.Max.Y);
    }

    private void PlaceSkip(in Bounds focus)
    {
        foreach (var corner in SkipCorners)
        {
            SkipBtn.At(corner).Position = (Anchors.Center - corner) * 2 * SkipMargin;
            if (!SkipBtn.ScreenBounds.Overlaps(focus) && !SkipBtn.ScreenBounds.Overlaps(ToolTip.Extent))
            {
                return;
            }
        }
    }
}

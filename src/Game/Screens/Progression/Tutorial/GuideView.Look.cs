using Game.Excel.Data;
using static Game.UI.GuideToolTip;

namespace Game.UI;

// What the player sees of a step: the hand, the bubble with its speaker, and the skip button each go where they hide
// nothing that the player reads or presses. They are placed again whenever the target or anything around it moves,
// because targets pop in and scroll.
public sealed partial class GuideView : ILateUpdate
{
    internal const float SkipMargin = 8;

    private const float FadeSeconds = 0.2f;

    /// <summary>The glow of the hole's frame, which the bubble and the speaker leave free.</summary>
    private const float Glow = 16;

    /// <summary>Where nothing is in the way: the hand's place while it is hidden.</summary>
    private static readonly Bounds Away = new(new(-1e4f), new(-1e4f));

    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    private readonly GuideSight sight = new();
    private (Bounds? Focus, Vector2 Size, bool Presenting) placed;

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
        if (!SkipBtn.Active)
        {
            return;
        }

        Bounds? focus = null;
        if (IsPresenting && GuideMask.Target is { } target)
        {
            target.GetInParents<ScrollView>()?.Reveal(target);
            GuideMask.Refresh();
            focus = GuideMask.Hole;
        }

        bool moved = sight.Update((Widget)Owner.Parent!, Owner, IsPresenting ? GuideMask.Target : null);
        if (moved || placed != (focus, ToolTip.Horizontal.Size, IsPresenting))
        {
            placed = (focus, ToolTip.Horizontal.Size, IsPresenting);
            if (IsPresenting)
            {
                Arrange(focus);
            }
            else
            {
                PlaceSkip(null, Away, null);
            }
        }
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
        placed = default;
    }

    private void Withdraw()
    {
        Hand.Active = ToolTip.Owner.Active = false;
        GuideMask.Close();
    }

    /// <summary>
    /// The bubble beside the target if it can, else anywhere that it covers nothing, nearest first; the hand, which
    /// must touch the target, on the first side where it covers nothing and keeps clear of the bubble. Then the skip button.
    /// </summary>
    private void Arrange(Bounds? focus)
    {
        ListHands(focus);
        var (hand, bubble) = (hands[0], (Spot?)null);
        for (int family = 0; family < 2 && ToolTip.Owner.Active && bubble is null; family++)
        {
            ListSpots(focus, beside: family == 0);
            foreach (var spot in spots)
            {
                if (Covering(spot, focus, stopAtFirst: true) == 0 && hands.FindIndex(free => free.Cost == 0 && !Meets(spot, free.Box)) is >= 0 and var fits)
                {
                    (hand, bubble) = (hands[fits], spot);
                    break;
                }
            }
        }

        if (ToolTip.Owner.Active)
        {
            bubble ??= LeastCovering(focus, hand.Box);
            ToolTip.Place(bubble.Value);
        }

        if (Hand.Active)
        {
            PlaceHand(hand.Box, hand.Way);
        }

        PlaceSkip(focus, hand.Box, bubble);
    }

    /// <summary>More than a hairline in common.</summary>
    private static bool Overlap(in Bounds a, in Bounds b) => a.Intersect(b).Size is { X: > 1, Y: > 1 };

    private static int Hits(in Bounds box, IReadOnlyList<Bounds> others)
    {
        int hits = 0;
        for (int i = 0; i < others.Count; i++)
        {
            hits += Overlap(box, others[i]) ? 1 : 0;
        }

        return hits;
    }
}

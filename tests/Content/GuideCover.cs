using Game.Excel.Data;
using Game.UI;

namespace Tests.Content;

/// <summary>
/// Lists what the tutorial's bubble, mascot, hand and skip button lie over on the screen of a step: the target itself,
/// each other, and all that the player must still see there, as the guide itself judges it, flying rewards included
/// but for the skip button, which they fly over. Every piece stands clear of the frame of the target's panel, and the
/// hand of the boxes drawn in it: wholly inside or outside one that holds the target, and out of the others. The hand
/// alone may lie on the target, beside its words. The veil leaves all of the target's own in sight, and the
/// highlight's frame stays on the screen and its glow off its neighbours.
/// </summary>
internal static class GuideCover
{
    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    public static void Check(HeadlessGame game, CfgGuideStep step, Findings findings)
    {
        var guide = game.All<GuideView>().Single();
        Widget? target = step.Target == "" ? null : game.Find<Widget>(step.Target);
        var sight = new GuideSight();
        sight.Update((Widget)guide.Owner.Parent!, guide.Owner, target);

        var pieces = Pieces(guide);
        string at = $"Step {step.Id}";
        findings.Require(game.CanClick("SkipBtn"), $"{at}: the skip button cannot be clicked");
        var onScreen = guide.GuideMask.Hole;
        foreach (var (piece, box) in pieces)
        {
            // The hand may lie on its target, beside the target's words.
            bool onTarget = piece == "hand" && target is not null && GuidePlacement.Inside(box, onScreen);
            foreach (var (widget, covered) in sight.Seen)
            {
                bool covers = onTarget ? GuidePlacement.HandHits(box, onScreen, [covered]) > 0 : GuidePlacement.Overlap(box, covered);
                findings.Require(!covers, $"{at}: the {piece} covers {Describe(widget)}");
            }

            foreach (var (widget, _) in piece == "skip button" ? [] : sight.Flying)
            {
                findings.Require(!GuidePlacement.Overlap(box, widget.ScreenBounds), $"{at}: the {piece} covers {Describe(widget)}");
            }

            foreach (var (widget, covered) in piece == "skip button" ? sight.Hud : [])
            {
                findings.Require(!GuidePlacement.Shows(covered, sight.Panel) || !GuidePlacement.Overlap(box, covered), $"{at}: the skip button stands on {Describe(widget)} of the HUD");
            }

            findings.Require(target is null || onTarget || !GuidePlacement.Overlap(box, target.ScreenBounds), $"{at}: the {piece} covers the target {step.Target}");
            findings.Require(Screen.Contains(box.Min) && Screen.Contains(box.Max), $"{at}: the {piece} leaves the screen");
            findings.Require(GuidePlacement.Clear(box, sight.Panel), $"{at}: the {piece} stands across the panel's frame");
            if (piece == "hand" && target is not null)
            {
                findings.Require(GuidePlacement.HandClear(box, onScreen, null, sight.Frames), $"{at}: the hand lies across a box in the panel, or in one beside the target");
            }
        }

        if (target is not null && guide.GuideMask.TargetAreaGraphic.Active)
        {
            // What of the target stands out past its edge, such as a count on a badge at its corner, shows in the hole,
            // but for the sliver at the screen's edge that the frame takes.
            var hole = guide.GuideMask.Hole;
            foreach (var (widget, box) in GuideSight.Within(target))
            {
                var shown = box.Intersect(new Insets(GuidePlacement.FrameWidth).Shrink(Screen));
                findings.Require(hole.Contains(shown.Min) && hole.Contains(shown.Max), $"{at}: the veil covers {Describe(widget)} of the target");
            }

            var frame = new Insets(-GuidePlacement.FrameWidth).Shrink(hole);
            findings.Require(Screen.Contains(frame.Min) && Screen.Contains(frame.Max), $"{at}: the screen's edge cuts the highlight's frame");
            foreach (var (widget, box) in sight.Seen)
            {
                findings.Require(GuidePlacement.Overlap(box, hole) || !GuidePlacement.Overlap(box, guide.Glow.ScreenBounds), $"{at}: the glow covers {Describe(widget)}");
            }
        }

        for (int i = 0; i < pieces.Count; i++)
        {
            for (int j = i + 1; j < pieces.Count; j++)
            {
                // The mascot stands behind the bubble.
                bool together = pieces[i].Name == pieces[j].Name || (pieces[i].Name, pieces[j].Name) is ("bubble", "mascot") or ("mascot", "bubble");
                findings.Require(together || !GuidePlacement.Overlap(pieces[i].Box, pieces[j].Box), $"{at}: the {pieces[i].Name} and the {pieces[j].Name} overlap");
            }
        }
    }

    /// <summary>What the guide puts on the screen, as the rectangles that it draws in.</summary>
    private static List<(string Name, Bounds Box)> Pieces(GuideView guide)
    {
        List<(string, Bounds)> pieces = [("skip button", guide.SkipBtn.ScreenBounds)];
        var tip = guide.ToolTip;
        if (tip.Owner.IsLive)
        {
            pieces.Add(("bubble", tip.Horizontal.ScreenBounds));
            if (tip.Tail.IsLive)
            {
                pieces.Add(("bubble", tip.Tail.ScreenBounds));
            }

            var mascot = tip.Speaker.GetInChildren<Skeleton>()!;
            pieces.Add(("mascot", mascot.Figure.Extent.Transform(mascot.WorldMatrix)));
        }

        if (guide.Hand.IsLive)
        {
            pieces.Add(("hand", ((Widget)guide.Hand.Children[0]).ScreenBounds));
        }

        return pieces;
    }

    /// <summary>The widget's name, after the button that it is part of; a label's words after that.</summary>
    private static string Describe(Widget widget)
    {
        var owner = widget.GetInParents<Button>() as Widget ?? widget.GetInParents<Toggle>() ?? widget;
        string name = owner.Name.All(char.IsAsciiDigit) && owner.Parent is { } parent ? $"{parent.Name}/{owner.Name}" : owner.Name;
        if (owner is Image { Name: "", Sprite: { } sprite })
        {
            return $"the picture {sprite.Name} in {owner.GetInParents<UIView>()?.GetType().Name}";
        }

        return widget is Label label ? $"{name} \"{label.Text}\"" : name;
    }
}

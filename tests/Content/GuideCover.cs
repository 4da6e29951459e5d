using Game.Excel.Data;
using Game.UI;

namespace Tests.Content;

/// <summary>
/// Lists what the tutorial's bubble, mascot, hand and skip button lie over on the screen of a step: the target itself,
/// each other, and every label, bar and button that the player reads there. Those are the ones of the dialog that holds
/// the target, and the HUD's that the dialog leaves in sight; with no dialog, all of the castle screen's. The skip
/// button, which stays for the whole guide, keeps clear of the whole HUD besides. The veil leaves all of the target's
/// own in sight.
/// </summary>
internal static class GuideCover
{
    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    public static void Check(HeadlessGame game, CfgGuideStep step, Findings findings)
    {
        var guide = game.All<GuideView>().Single();
        var window = (Widget)guide.Owner.Parent!;
        Widget? target = step.Target == "" ? null : game.Find<Widget>(step.Target);
        var views = window.Children.OfType<Widget>().Where(view => view.IsLive && view != guide.Owner).ToList();
        var dialog = views.LastOrDefault(view => view.TakesPointer && (target is null || target.IsWithin(view)));
        var hud = views.Where(view => !view.TakesPointer).SelectMany(Readouts).ToList();

        List<(Widget Widget, Bounds Box)> seen = dialog is null ? hud : [.. Readouts(dialog), .. hud.Where(readout => !Behind(dialog, readout.Box))];
        var pieces = Pieces(guide);
        string at = $"Step {step.Id}";
        findings.Require(game.CanClick("SkipBtn"), $"{at}: the skip button cannot be clicked");
        foreach (var (piece, box) in pieces)
        {
            var clear = piece == "skip button" ? seen.Union(hud) : seen;
            foreach (var (widget, covered) in clear)
            {
                findings.Require(!Overlap(box, covered), $"{at}: the {piece} covers {Describe(widget)}");
            }

            findings.Require(target is null || !Overlap(box, target.ScreenBounds), $"{at}: the {piece} covers the target {step.Target}");
            findings.Require(Screen.Contains(box.Min) && Screen.Contains(box.Max), $"{at}: the {piece} leaves the screen");
        }

        // Words of the target that stand out past its edge, such as a count on a badge at its corner, show in the hole.
        if (target is not null && guide.GuideMask.TargetAreaGraphic.Active)
        {
            var hole = guide.GuideMask.Hole;
            foreach (var (widget, box) in Readouts(target))
            {
                findings.Require(hole.Contains(box.Min) && hole.Contains(box.Max), $"{at}: the veil covers {Describe(widget)} of the target");
            }
        }

        for (int i = 0; i < pieces.Count; i++)
        {
            for (int j = i + 1; j < pieces.Count; j++)
            {
                // The mascot stands behind the bubble.
                bool together = pieces[i].Name == pieces[j].Name || (pieces[i].Name, pieces[j].Name) is ("bubble", "mascot") or ("mascot", "bubble");
                findings.Require(together || !Overlap(pieces[i].Box, pieces[j].Box), $"{at}: the {pieces[i].Name} and the {pieces[j].Name} overlap");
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

    /// <summary>
    /// The labels with words, the bars, the buttons and the other places that the pointer works on by themselves, such
    /// as a treasure's cell, of a view, each where it can be seen. A button counts when it is see-through, as the
    /// slots are in a battle over their heroes. Words in a line go with the icon or badge that they stand with.
    /// </summary>
    private static IEnumerable<(Widget Widget, Bounds Box)> Readouts(Widget view) =>
        from widget in view.GetAll<Widget>()
        where widget.IsLive
        let seen = Opacity(widget) > 0.01f
        where widget is Button or Toggle
            || (seen && (widget is Slider || (widget is Label { Text: var text } && !string.IsNullOrWhiteSpace(text))))
            || (seen && widget.TakesPointer && widget is not ScrollView && !widget.GetAll<Widget>().Any(inner => inner != widget && inner.IsLive && inner.TakesPointer))
        let box = Visible(widget is Label && widget.Parent is Row line ? line : widget)
        where box.Size.X > 1 && box.Size.Y > 1
        select (widget, box);

    /// <summary>The dialog's panel, with what sits astride its edges, hides the centre of a HUD widget.</summary>
    private static bool Behind(Widget dialog, Bounds box) =>
        dialog.Children.OfType<Widget>().SelectMany(panel => panel.Children.OfType<Widget>().Prepend(panel)).Any(part => part.IsLive && part.ScreenBounds.Contains(box.Center));

    private static Bounds Visible(Widget widget)
    {
        var box = widget.ScreenBounds;
        for (var clip = widget.Parent as Widget; clip is not null; clip = clip.Parent as Widget)
        {
            box = clip.ClipsChildren ? box.Intersect(clip.ScreenBounds) : box;
        }

        return box;
    }

    private static float Opacity(Widget widget) => widget.Alpha * (widget.Parent is Widget parent ? Opacity(parent) : 1);

    /// <summary>More than a hairline in common.</summary>
    private static bool Overlap(Bounds a, Bounds b) => a.Intersect(b).Size is { X: > 1, Y: > 1 };

    /// <summary>The widget's name, after the button that it is part of; a label's words after that.</summary>
    private static string Describe(Widget widget)
    {
        var owner = widget.GetInParents<Button>() as Widget ?? widget.GetInParents<Toggle>() ?? widget;
        string name = owner.Name.All(char.IsAsciiDigit) && owner.Parent is { } parent ? $"{parent.Name}/{owner.Name}" : owner.Name;
        return widget is Label label ? $"{name} \"{label.Text}\"" : name;
    }
}

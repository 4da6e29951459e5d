/*
 * Builds the guide's widget tree: the veil with its hole, the speech bubble, the pointing hand and
 * the skip button. Build makes the GuideView first, and the tree's initialisers, with those in
 * Mask and Bubble, store the parts in its fields and in its GuideToolTip's. Positions set here are
 * only starting ones for the bubble, hand and skip button, since GuideView places them on the
 * screen as a step is shown.
 */
namespace Game.UI;

internal static class GuideTemplate
{
    /// <summary>
    /// With the pivot at (0.42, 0.84), the fingertip is about 35 from the picture's left and 71
    /// above its bottom. GuideView measures the picture as the hand's first child, so it must stay
    /// first.
    /// </summary>
    private const float HandSize = 84;

    public static Widget Build()
    {
        var view = new GuideView();
        return new("GuideView")
        {
            Fill = Insets.None,
            Components = [view],
            Children =
            [
                // Takes no pointer itself: it is clicked through the mask inside it, and so never through the hole.
                view.MaskBtn = new Button("MaskBtn") { Fill = Insets.None, TakesPointer = false, Alpha = 0, Children = [view.GuideMask = Mask(view)] },
                view.DefaultToolTipRect = new Widget("DefaultToolTipRect").At(0, -40),
                Bubble(view.ToolTip = new()),
                view.Hand = Hand(),
                view.AlphaMask = new("AlphaMask") { Fill = Insets.None },
                view.SkipBtn = Kit.Button("SkipBtn", ButtonStyle.Blue, new(88, 40), Kit.Caption("跳过", 20), Kit.Icon("speed", 24))
                    .At(Anchors.TopLeft, GuidePlacement.SkipMargin, -GuidePlacement.SkipMargin),
            ],
        };
    }

    private static GuideMask Mask(GuideView view)
    {
        // Negative insets let the glow and the frame reach outward past the hole's edges.
        var frame = new Image("TargetArea")
        {
            Children =
            [
                view.Glow = new Image(Art.Sprite("ui/guide-glow")) { Name = "TargetFlash", Fill = new(-GuidePlacement.GlowWidth), Components = [new GuideMaskFlash()] },
                new Image(Art.Sprite("ui/guide-frame")) { Fill = new(-GuidePlacement.FrameWidth) },
            ],
        };
        // The frame is both child and TargetAreaGraphic, so the pointer switch set for each step
        // acts on the one in the tree.
        return new("GuideMask") { Fill = Insets.None, Color = Palette.Veil.Faded(0.8f), TargetAreaGraphic = frame, Children = [frame] };
    }

    /// <summary>The fingertip is at its origin.</summary>
    private static Widget Hand() => new("GuideHand")
    {
        Size = new(HandSize),
        Children = [new Image(Art.Sprite("icons/hand")) { Size = new(HandSize), Pivot = new(0.42f, 0.84f), Components = [new UIShake { Speed = 7, Distance = 8 }] }],
    };

    private static Row Bubble(GuideToolTip tip) => tip.Horizontal = new Row("GuideToolTip")
    {
        Components = [tip],
        Children =
        [
            new Widget
            {
                // Stretches to the row, so the bubble follows its text and padding. The skeleton
                // must stay the speaker's first child: GuideToolTip casts that child to measure
                // it.
                Fill = Insets.None,
                Children =
                [
                    tip.Speaker = new Widget("Speaker").With(new Skeleton(Art.Figure("heroes/Niu"), "Idle") { Scale = new(1.8f) }.At(0, GuideToolTip.Headroom - 146)),
                    new Image(Art.Sprite("ui/guide-bubble")) { Fill = Insets.None },
                    tip.Tail = new Image(Art.Sprite("ui/guide-tail")) { Pivot = new(0.25f) },
                    tip.Continue = Kit.Badge(Palette.Green, Kit.Text("ContinueText", 20, Palette.White, "点击任意处继续")).At(Anchors.Bottom, 0, 24),
                ],
            },
            tip.Tip = new Label("GuideText") { FontSize = 30, Color = Palette.Ink, Align = Anchors.Left },
        ],
    };
}

/*
 * Checks the layout that GuidePlacement computes for a tutorial step, without starting a game.
 * Each entry of Cases holds a scene and a condition of its own. The theory places the scene, tests
 * the rules that hold for all of them, and last asks that condition. The separate fact covers the
 * highlight's hole beside a close neighbour. Scene and Box keep the entries short: Scene leaves
 * out the hand where there is no target, and the bubble where a case asks for no words.
 */
using Game.UI;

namespace Tests.Progression;

/// <summary>Where the tutorial's pieces stand, from rectangles alone, on a 1280 x 720 screen with y up.</summary>
public sealed class GuidePlacementTests
{
    /// <summary>
    /// Static fields are set in the order they are written, and Cases calls Scene, which reads
    /// Screen, Bubble, Hand and Skip. All of these must therefore stay above Cases, or its scenes
    /// would be built from unset values.
    /// </summary>
    private static readonly Bounds Screen = new(Vector2.Zero, new(1280, 720));

    /// <summary>A bubble of one line; the speaker stands on its top edge, 80 from an end.</summary>
    private static readonly BubbleShape Bubble = new(new(260, 110), new(40), new(0.25f), new(new(-50, -20), new(50, 110)), 80);

    /// <summary>The hand's picture about its fingertip, pointing up, over its bob.</summary>
    private static readonly Bounds Hand = new(new(-35, -80), new(49, 22));

    /// <summary>
    /// A size, not a place: the layout returns the box where the button goes.
    /// </summary>
    private static readonly Vector2 Skip = new(88, 40);

    /// <summary>A dialog like the task's, and the HUD's top row across the screen.</summary>
    private static readonly Bounds Panel = new(new(290, 80), new(990, 600)), HudRow = new(new(0, 630), new(1280, 720));

    /// <summary>Each case, and what must hold on it besides the rules that hold on all.</summary>
    private static readonly Dictionary<string, (GuideScene Scene, Func<GuideLayout, bool> Holds)> Cases = new()
    {
        ["a panel full of readouts puts the bubble outside it"] = (
            Scene(hole: Box(330, 120, 630, 190), panel: Panel, inSight: [Box(310, 400, 970, 580), Box(310, 210, 970, 390), Box(650, 120, 970, 190)]),
            layout => !GuidePlacement.Overlap(layout.Footprint.Bubble, Panel)),
        ["room inside a panel holds the bubble, clear of its rim"] = (
            Scene(hole: Box(330, 120, 630, 190), panel: Panel, inSight: [Box(650, 120, 970, 190)]),
            layout => GuidePlacement.Inside(layout.Footprint.Bubble, new Insets(GuidePlacement.PanelRim).Shrink(Panel))),
        ["a picture beside the target keeps the bubble and the speaker off it"] = (
            Scene(hole: Box(560, 300, 720, 360), inSight: [Box(480, 370, 800, 560)]),
            _ => true),
        ["the frame of a target at the screen's corner stays on the screen"] = (
            Scene(hole: GuidePlacement.Hole(Box(1160, 2, 1278, 100), Screen)),
            layout => true),
        ["the glow stops short of a neighbour and of the screen's edge"] = (
            Scene(hole: Box(1150, 4, 1272, 110), inSight: [Box(1040, 10, 1140, 100)]),
            layout => layout.Glow == new Insets(10, GuidePlacement.GlowWidth, 8, 4)),
        ["the skip button may stand on the HUD that a panel wholly hides"] = (
            Scene(hole: Box(330, 120, 630, 190), panel: Box(8, 8, 1272, 712), hud: [Box(20, 650, 1260, 700)], inSight: [Box(20, 20, 1260, 100), Box(20, 220, 1260, 640)], words: false),
            layout => GuidePlacement.Overlap(layout.Skip, Box(20, 650, 1260, 700))),
        ["the skip button keeps off the HUD that a panel half hides"] = (
            Scene(hole: Box(150, 300, 330, 450), panel: Box(112, 60, 1168, 660), hud: [Box(10, 630, 90, 710), Box(95, 625, 290, 670)], inSight: [Box(130, 80, 1150, 280), Box(350, 300, 1150, 640)], words: false),
            layout => layout.Skip.Max.Y <= 625),
        ["with no clean place for the hand, the bubble still stands beside the target with its tail"] = (
            Scene(hole: Box(560, 300, 720, 360), inSight: [Box(450, 300, 552, 360), Box(728, 300, 830, 360), Box(560, 368, 720, 470), Box(560, 190, 720, 292), Box(600, 310, 680, 350)]),
            layout => layout.Hand is null && layout.Bubble is { Side: var side } && side != Vector2.Zero),
        ["a button under a readout takes the hand on itself, beside its words"] = (
            Scene(hole: Box(330, 100, 730, 190), panel: Box(200, 60, 990, 600), inSight: [Box(460, 120, 600, 170), Box(380, 220, 680, 280), Box(220, 100, 320, 190), Box(740, 100, 970, 190)], frames: [Box(310, 196, 750, 300)]),
            layout => layout.Hand is var (hand, _, _) && GuidePlacement.Inside(hand, Box(330, 100, 730, 190))),
        ["a hand that would cross the panel's frame points from outside it"] = (
            Scene(hole: Box(330, 120, 630, 190), panel: Panel, inSight: [Box(310, 210, 970, 390), Box(650, 120, 970, 190)], words: false),
            layout => layout.Hand is var (hand, _, _) && !GuidePlacement.Overlap(hand, Panel)),
        ["a close button astride the panel's corner takes a smaller hand beside the panel"] = (
            Scene(hole: Box(1140, 630, 1200, 690), panel: Box(112, 60, 1168, 660), inSight: [Box(1150, 640, 1190, 680), Box(130, 80, 1150, 640)], words: false),
            layout => layout.Hand is var (hand, _, scale) && scale < 1 && !GuidePlacement.Overlap(hand, Box(112, 60, 1168, 660))),
        ["a reward flying up from the target keeps the hand off its way"] = (
            Scene(hole: Box(190, 290, 300, 420), inSight: [Box(100, 150, 400, 284)], words: false) with { Flying = [Box(60, 275, 360, 675)] },
            layout => layout.Hand is not var (hand, _, _) || !GuidePlacement.Overlap(hand, Box(60, 275, 360, 675))),
        ["without a target only the skip button shows, under the HUD"] = (
            Scene(hole: null, hud: [HudRow], words: false),
            layout => layout.Hand is null && layout.Bubble is null && layout.Skip.Max.Y <= HudRow.Min.Y),
    };

    /// <summary>
    /// The theory is fed names alone and looks the case up itself, so a scene need not pass through
    /// the test runner and a failing case shows as a sentence.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_piece_stands_clear_of_what_stays_in_sight_and_of_the_panels_frame(string name)
    {
        var (scene, holds) = Cases[name];
        var layout = GuidePlacement.Place(scene);
        // The skip button is part of every layout, so it is checked even in a scene without target
        // or words.
        List<(string Piece, Bounds Box)> pieces = [("skip button", layout.Skip)];
        // The footprint's bubble and speaker count only when there is a bubble. The tail may be
        // missing even then.
        if (layout.Bubble is not null)
        {
            pieces.AddRange([("bubble", layout.Footprint.Bubble), ("speaker", layout.Footprint.Speaker)]);
            if (layout.Footprint.Tail is { } tail)
            {
                pieces.Add(("tail", tail));
            }
        }

        // All pieces obey the same four rules. The scene without a target passes the third by
        // itself, as there is nothing to cover.
        foreach (var (piece, box) in pieces)
        {
            Assert.True(GuidePlacement.Inside(box, Screen), $"The {piece} leaves the screen.");
            Assert.True(scene.InSight.All(seen => !GuidePlacement.Overlap(box, seen)), $"The {piece} covers something in sight.");
            Assert.True(scene.Hole is not { } hole || !GuidePlacement.Overlap(box, hole), $"The {piece} covers the target.");
            Assert.True(GuidePlacement.Clear(box, scene.Panel), $"The {piece} stands on the panel's frame.");
        }

        // This pattern matches only if the layout has a hand, so cases in which no clean place is
        // found skip the block.
        if (layout.Hand is var (hand, _, _))
        {
            // The scene gives a hand only together with a target, so where the layout has one the
            // hole can be read without a test.
            var aim = scene.Hole!.Value;
            // A negative inset makes a box larger. The hand, grown by its draw-back and 2 more on
            // each side, must touch the target, which limits the gap between them.
            Assert.True(new Insets(-GuidePlacement.HandDrawBack - 2).Shrink(hand).Overlaps(aim), "The hand stands too far from the target.");
            Assert.True(GuidePlacement.Inside(hand, Screen), "The hand leaves the screen.");
            Assert.True(GuidePlacement.HandHits(hand, aim, scene.InSight) == 0, "The hand covers something in sight.");
            // Wholly on the target or wholly off it are both fine; half on would hide the edge
            // that the highlight draws. In the case of the button under a readout, the hand must
            // lie within 330 to 730 and 100 to 190.
            Assert.True(GuidePlacement.Inside(hand, aim) || !GuidePlacement.Overlap(hand, aim), "The hand lies across the target's edge.");
            Assert.True(GuidePlacement.HandClear(hand, aim, scene.Panel, scene.Frames), "The hand lies across a frame, or in a box beside the target.");
            // The tail is not tested against the hand, just the bubble and its speaker.
            Assert.False(layout.Bubble is not null && new[] { layout.Footprint.Bubble, layout.Footprint.Speaker }.Any(piece => GuidePlacement.Overlap(piece, hand)), "The hand and the bubble overlap.");
        }

        // HUD that the panel hides is exempt. A panel from (8, 8) to (1272, 712) covers the bar at
        // 650 to 700, so the button may stand there. A panel that ends at 660 leaves part of the
        // HUD in view, and that case keeps the button at or below 625, the lowest edge of its HUD
        // boxes.
        Assert.True(scene.Hud.All(hud => !GuidePlacement.Shows(hud, scene.Panel) || !GuidePlacement.Overlap(layout.Skip, hud)), "The skip button stands on the HUD.");
        if (scene.Hole is { } target)
        {
            // The frame runs round the outside of the hole, so it needs its full width between the
            // target and the screen's edge.
            var frame = new Insets(-GuidePlacement.FrameWidth).Shrink(target);
            // The glow may differ on each side. For a target from (1150, 4) to (1272, 110), with a
            // neighbour ending at 1140, it is 1150 - 1140 = 10 on the left, 1280 - 1272 = 8 on the
            // right and 4 below; only the top gets its full width.
            var glow = new Bounds(target.Min - new Vector2(layout.Glow.Left, layout.Glow.Bottom), target.Max + new Vector2(layout.Glow.Right, layout.Glow.Top));
            Assert.True(GuidePlacement.Inside(frame, Screen), "The screen's edge cuts the frame.");
            // Things that overlap the target itself, such as the label on a button, are left out,
            // since the glow round the target cannot avoid them.
            Assert.True(scene.InSight.All(seen => GuidePlacement.Overlap(seen, target) || !GuidePlacement.Overlap(glow, seen)), "The glow covers something in sight.");
        }

        // The case's own condition comes last, so a broken common rule is reported first. The
        // message prints the layout, from which the numbers can be read.
        Assert.True(holds(layout), $"Not so: {name}. {layout}");
    }

    [Fact]
    public void The_highlights_frame_keeps_off_a_bar_just_above_its_target_and_stands_evenly_round_it()
    {
        // The target's top is at 660 and the neighbour's bottom at 670, so there are 10 units
        // between them for the hole's margin and its frame.
        var (bar, above) = (Box(480, 620, 800, 660), Box(480, 670, 790, 700));
        // The target itself is in the list of neighbours, and must not keep its own hole from
        // growing.
        var hole = GuidePlacement.Hole(bar, Screen, [above, bar]);
        Assert.False(GuidePlacement.Overlap(new Insets(-GuidePlacement.FrameWidth).Shrink(hole), above), $"The frame reaches the bar above: {hole}.");
        // Equal centres show that the margin was cut on opposite sides alike, and not just at the
        // top where the neighbour is.
        Assert.Equal(bar.Center, hole.Center);
        // With no neighbours given, the hole is the target grown by the full Air on all four
        // sides.
        Assert.Equal(GuidePlacement.Hole(bar, Screen), new Insets(-GuidePlacement.Air).Shrink(bar));
    }

    /// <param name="hud">All of the HUD, which is not in sight where a panel hides it.</param>
    /// <param name="frames">Boxes drawn in the panel, such as readouts.</param>
    private static GuideScene Scene(Bounds? hole, Bounds? panel = null, Bounds[]? inSight = null, Bounds[]? hud = null, bool words = true, Bounds[]? frames = null) =>
        new(Screen, hole, panel, inSight ?? [], hud ?? [], Screen.Center, words ? Bubble : null, hole is null ? null : Hand, Skip) { Frames = frames ?? [] };

    /// <summary>
    /// Edges go left, bottom, right, top, with y up: Box(330, 120, 630, 190) is 300 wide and 70
    /// high. The first two must be the smaller ones, as they become the box's minimum.
    /// </summary>
    private static Bounds Box(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}

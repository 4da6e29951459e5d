using Game.UI;

namespace Tests.Core;

/// <summary>Where a notice of 200 x 40 that prefers the foot of the screen comes to rest, by rectangles alone.</summary>
public sealed class NoticePlacementTests
{
    private static readonly Bounds Screen = new(Vector2.Zero, new(1280, 720));
    private static readonly Vector2 Size = new(200, 40), Foot = new(640, 24);

    /// <summary>A case: the panels and obstacles on the screen, and what must hold of the box that the notice takes.</summary>
    public sealed record Case(string Name, Panel[] Panels, Bounds[] Obstacles, Func<Bounds, bool> Holds)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases =>
    [
        new("nothing in the way: the foot itself", [], [], box => box == Bounds.Around(Foot, Size)),
        new("a row of buttons along the foot: straight above them", [], [new(new(0, 0), new(1280, 110))], box => box.Center.X == 640 && box.Min.Y > 110 && box.Min.Y < 130),
        new("a tall dialog's frame: inside its rim, not on it", [new(new(new(60, 22), new(1220, 698)), 24)], [], box => box.Min.Y >= 46 && box.Min.X >= 84),
        new("a dialog with room beneath it: beneath, apart from the frame", [new(new(new(190, 50), new(1090, 680)), 24)], [], box => box.Max.Y <= 46 && box.Min.Y >= 4),
        new("the column full, a gap beside it: in the gap", [], [new(new(400, 0), new(880, 720))], box => box.Max.X <= 400 || box.Min.X >= 880),
        new("a card under the foot: wholly off it", [new(new(new(560, 0), new(720, 60)), 4)], [], box => !box.Overlaps(new(new(561, 1), new(719, 59)))),
        new("no room anywhere: the foot, on the screen", [], [Screen], box => box == Bounds.Around(Foot, Size)),
        new("no clear spot, a picture below and lines of words above: on the picture, off the words", [], [new(new(0, 0), new(1280, 400)), .. Lines()], box => box.Max.Y <= 400),
        new("no clear spot in a dialog: still wholly inside its rim", [new(new(new(60, 22), new(1220, 698)), 24)], [new(new(84, 46), new(1196, 674))], box => box.Min.Y >= 46 && box.Min.X >= 84 && box.Max.X <= 1196),
    ];

    /// <summary>Lines of words 30 high, 10 apart, from 400 to the top: no notice 40 high fits between two.</summary>
    private static IEnumerable<Bounds> Lines() => Enumerable.Range(0, 8).Select(line => new Bounds(new(0, 400 + (line * 40)), new(1280, 430 + (line * 40))));

    [Theory, MemberData(nameof(Cases))]
    public void A_notice_rests_at_the_nearest_clear_spot(Case scene)
    {
        var box = NoticePlacement.Place(Size, Foot, Screen, scene.Panels, scene.Obstacles);

        Assert.True(scene.Holds(box), $"{scene.Name}: {box}");
        Assert.True(Screen.Contains(box.Min) && Screen.Contains(box.Max), $"{scene.Name}: off the screen at {box}");
    }
}

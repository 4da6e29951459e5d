/*
 * Builds the widget tree of the card for a new monster: the model's stage on the left, name and
 * description at the top right, three figures at the bottom right. Build makes the view first and
 * fills its public fields while the tree is put together, so MonsterDetailView can bind to them
 * without searching by name.
 */
namespace Game.UI;

internal static class MonsterDetailTemplate
{
    private const float SideWidth = 400;

    public static Widget Build()
    {
        var view = new MonsterDetailView();
        // The three headings and the three places of the MonsterProperty format are separate
        // widgets that line up by position alone. Their order, hit points, damage, range, must
        // match the arguments of MonsterProperty.Show in the view. Stat places them 42 apart, at
        // 42, 0 and -42.
        return Kit.Dialog(
            "MonsterDetail",
            view,
            "发现新怪物",
            new(852, 484),
            view.CloseBtn = Kit.CloseButton(),
            Kit.Surface(
                Skin.CardSky,
                360,
                380,
                new Image(Skin.Spot) { Size = new(300), Color = Palette.White.Faded(0.55f) }.At(0, 14),
                new Image(Skin.Spot) { Size = new(320, 76), Color = Palette.Green }.At(0, -128),
                new Image(Skin.Spot) { Size = new(320, 70), Color = Palette.Lime }.At(0, -120),
                view.MonsterParent = new Widget("MonsterParent").At(0, -120)).At(Anchors.Left),
            Kit.Surface(
                Skin.Card,
                SideWidth,
                194,
                view.MonsterName = Kit.Text("MonsterName", 40, Palette.Ink).At(Anchors.Top, 0, -24),
                view.MonsterProfile = Kit.Paragraph("MonsterProfile", SideWidth - 56, color: Palette.Brown).At(0, -30)).At(Anchors.TopRight),
            Kit.Surface(
                Skin.Panel,
                SideWidth,
                170,
                Stat("hp", "生命", 1),
                Stat("damage", "伤害", 0),
                Stat("range", "射程", -1),
                view.MonsterProperty = new FormattedLabel("MonsterProperty", "{0}\n{1}\n{2}") { FontSize = 30, Color = Palette.Yellow, Align = Anchors.Right }
                    .At(Anchors.Right, -32)).At(Anchors.BottomRight));
    }

    /// <summary>The heading of one line of the figures, counted upwards from the middle one.</summary>
    private static Row Stat(string icon, string caption, int line) =>
        Kit.Line(Kit.Icon(icon, 36), Kit.Text("StatName", 30, Palette.Lilac, caption)).At(Anchors.Left, 28, line * 42);
}

/*
 * Builds the talent dialog: a grid with a card for each talent at the left, and at the right a
 * panel with the points, the chosen talent and the buttons. Card and Side put the parts that
 * change into the view, while titles, icons and level caps are fixed here from Talent.All.
 */
namespace Game.UI;

internal static class MainSkillListTemplate
{
    /// <summary>
    /// Three columns take 3 * 184 + 2 * 10 = 572 of the width, and three rows 3 * 170 + 2 * 10 =
    /// 530, the height of the side panel.
    /// </summary>
    private static readonly Vector2 CardSize = new(184, 170);

    public static Widget Build()
    {
        // Cards keep the order of Talent.All, so an index means the same talent in both; only the
        // widget names count from 1.
        var view = new MainSkillListView { Cards = [.. Talent.All.Select((talent, index) => Card(talent, $"Skill{index + 1}"))] };
        var grid = new Grid("Talents") { Columns = 3, CellSize = CardSize, Spacing = new(10), Children = [.. view.Cards.Select(card => card.SkillBtn)] };
        return Kit.Dialog(
            "MainSkillList",
            view,
            "天赋",
            new(1060, 634),
            view.CloseBtn = Kit.CloseButton("TalentCloseBtn"),
            grid.At(Anchors.Left),
            Side(view).At(Anchors.Right));
    }

    /// <summary>
    /// The look goes inside the pressable widget, so the whole card is the button, and the grid
    /// needs only SkillBtn to place it.
    /// </summary>
    private static MainSkillListView.Card Card(Talent talent, string name)
    {
        var mark = new Image(Skin.CardLit) { Name = $"{name}Mark", Fill = Insets.None };
        var level = Kit.Text($"{name}Text", 20, Palette.White);
        var progress = Kit.Bar($"{name}Progress", 148, 28, Palette.Green);
        // The bar is measured in levels: at level 2 of 5 it would be two fifths full. The cap
        // after the slash is fixed text, so only the level label and the bar's value have to
        // change.
        progress.MaxValue = talent.MaxLevel;
        var star = new Widget($"{name}Star") { Size = new(36), Children = [Kit.Icon("star", 36)] };
        var look = new Image(Skin.Card).With(
            mark,
            new Image(talent.Icon).At(Anchors.Top, 0, -10),
            Kit.Text("Caption", 30, Palette.Ink, talent.Title).At(Anchors.Top, 0, -93),
            progress.With(new Row { Children = [level, Kit.Text("Cap", 20, Palette.White, $"/{talent.MaxLevel.ToText()}")] }).At(Anchors.Bottom, 0, 14),
            star.At(Anchors.TopRight, -10, -10));
        return new(Kit.Pressable($"{name}Btn", CardSize, look), mark, level, progress, star);
    }

    /// <summary>
    /// The hint and the detail page fill the same space, so just one should be active at a time;
    /// neither is hidden here. The fields are assigned while the tree is built, which makes this
    /// call necessary for the view as well as for the layout.
    /// </summary>
    private static Image Side(MainSkillListView view) => Kit.Surface(
        Skin.Panel,
        400,
        530,
        Kit.Surface(
            Skin.PanelWell,
            368,
            60,
            Kit.Line(Kit.Icon("talent", 44), view.SkillPointText = new("SkillPointText", "天赋点: {0}") { FontSize = 30, Color = Palette.Yellow }))
            .At(Anchors.Top, 0, -16),
        view.TalentHint = Page(
            "TalentHint",
            Kit.Icon("talent", 120),
            Kit.Text("Caption", 40, Palette.White, "选择一个天赋"),
            Kit.Text("Caption", 20, Palette.Lilac, "每升一级，就能得到1点天赋点")),
        view.TalentDetail = Page(
            "TalentDetail",
            view.TalentImage = new("TalentImage") { Size = new(128) },
            view.TalentTitle = Kit.Text("TalentTitle", 40, Palette.Yellow),
            view.SkillDeatailText = Kit.Text("SkillDeatailText", 30, Palette.White)),
        view.ReSetBtn = Kit.VideoButton("ReSetBtn", "重置").Sized(168, 72).At(Anchors.BottomLeft, 16, 16),
        view.UpLevelBtn = Kit.Button("UpLevelBtn", ButtonStyle.Green, new(188, 72), Kit.Caption("升级"), Kit.Icon("talent", 36), Kit.Caption("1"))
            .At(Anchors.BottomRight, -16, 16));

    /// <summary>
    /// Offsets are fitted to the parts around them. The picture starts at 92, which is 16 below the
    /// points box (16 + 60), and ends at 280, above the title at 294. The detail box stands 104 up,
    /// which is 16 above the 72 high buttons with their own margin of 16. Changing one of those
    /// sizes means changing these too.
    /// </summary>
    private static Widget Page(string name, Image picture, Label title, Label detail) => new(name)
    {
        Fill = Insets.None,
        Children =
        [
            Kit.Spotlight(188, picture).At(Anchors.Top, 0, -92),
            title.At(Anchors.Top, 0, -294),
            Kit.Surface(Skin.PanelWell, 368, 76, detail).At(Anchors.Bottom, 0, 104),
        ],
    };
}

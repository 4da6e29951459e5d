/*
 * Builds the hero list dialog as one widget tree around a new UnitListView. Each widget that the
 * view must reach later is assigned to a field of the view in the middle of the expression that
 * places it, so building the tree and filling the view are one step. Build starts it, Hint and
 * Detail give the two contents of the right-hand panel, and Detail draws on Skill, OwnerButtons
 * and the small helpers below. Labels without a text here get theirs from the view's bindings.
 */
namespace Game.UI;

internal static class UnitListTemplate
{
    private const float Height = 516;
    private const float DetailWidth = 576;
    private const float Margin = 20;
    /// <summary>
    /// The width left inside the margins of the detail: 576 - 2 * 20 = 536. The full-width rows
    /// below are measured from it.
    /// </summary>
    private const float InnerWidth = DetailWidth - 2 * Margin;
    private const float StatWidth = 288;

    public static Widget Build()
    {
        // The view has to exist before the tree, since the arguments below write to its fields
        // while they are evaluated.
        var view = new UnitListView();
        return Kit.Dialog(
            "UnitList",
            view,
            "武将",
            new(1080, 620),
            view.CloseBtn = Kit.CloseButton("UnitListCloseBtn"),
            view.ListView = Kit.Scroll("ListView", new Column { Spacing = 6 }).Sized(418, Height).At(Anchors.Left),
            Kit.Surface(Skin.Panel, DetailWidth, Height, view.Hint = Hint(), view.UnitPropertyObj = Detail(view)).At(Anchors.Right)).WithPurse();
    }

    /// <summary>
    /// Needs no view, as nothing inside it changes. Only the whole widget is kept, and the view
    /// shows it while no detail is open.
    /// </summary>
    private static Widget Hint() => new("Hint")
    {
        Children =
        [
            Kit.Spot(300).At(0, 70),
            Hero("IceMage", 1.7f).At(-140, -30),
            Hero("KnightHero", 1.7f).At(140, -30),
            Hero("Archer", 2.4f).At(0, -44),
            Kit.Text("HintTitle", 40, Palette.Yellow, "派谁来守城？").At(0, -132),
            Kit.Text("HintText", 20, Palette.Lilac, "点击左侧的武将，即可招募、升级或上阵").At(0, -186),
        ],
    };

    /// <summary>
    /// The name starts at 536 - 288 = 248, which is the left edge of the right-aligned stat column.
    /// BuyBtn and UnLockObj both use the bottom of the panel, which works because one is bound to
    /// Lock and the other to its opposite, Unlock.
    /// </summary>
    private static Widget Detail(UnitListView view) => new("UnitPropertyObj")
    {
        Fill = new(Margin),
        Children =
        [
            Kit.Spot(220).With(view.UnitParent = new Widget("UnitParent") { Scale = new(1.55f) }.At(0, -86)).At(Anchors.TopLeft, 12),
            view.UnitNameText = Kit.Text("UnitNameText", 40, Palette.Yellow).At(Anchors.TopLeft, InnerWidth - StatWidth, -6),
            view.UnitPropertyCloseBtn = Kit.DetailCloseButton("UnitPropertyCloseBtn").At(Anchors.TopLeft, -8, 6),
            new Column
            {
                Spacing = 6,
                Children =
                [
                    Stat("star", "等级", view.LevelText = Figure("LevelText")),
                    Stat("damage", "伤害", view.DamageText = Figure("DamageText")),
                    Stat("speed", "攻速", view.AttackSpeedText = Figure("AttackSpeedText")),
                ],
            }.At(Anchors.TopRight, 0, -64),
            Skill(view).At(Anchors.Bottom, 0, 86),
            view.BuyBtn = Kit.PriceButton("BuyBtn", InnerWidth, "招募", view.PriceText = Kit.Lettering("PriceText")).At(Anchors.Bottom),
            view.UnLockObj = OwnerButtons(view),
        ],
    };

    /// <summary>
    /// The texts start at 146 and the description is 536 - 162 = 374 wide, which leaves 16 free at
    /// the right. NoSkillText may share the space with the name and description, because those are
    /// empty whenever it is shown.
    /// </summary>
    private static Image Skill(UnitListView view) => Kit.Surface(
        Skin.PanelWell,
        InnerWidth,
        156,
        new Widget { Scale = new(1.3f), Children = [view.SkillIcon = new Image("SkillIcon")] }.At(Anchors.Left, 74),
        view.SkillNameText = Kit.Text("SkillNameText", 30, Palette.Cyan).At(Anchors.TopLeft, 146, -18),
        view.SkillDesc = Kit.Paragraph("SkillDesc", InnerWidth - 162, color: Palette.White).At(Anchors.TopLeft, 146, -62),
        view.NoSkillText = Kit.Text("NoSkillText", 30, Palette.Lilac, "没有技能，只管助威").At(Anchors.Left, 146),
        Kit.Line(
            view.UnitCoolDown = Cost("UnitCoolDown", "clock", view.CoolDownText = Figure("CoolDownText", 20), Kit.Text("Seconds", 20, Palette.White, "秒")),
            view.UnitMp = Cost("UnitMp", "mp", view.MpText = Figure("MpText", 20))).At(Anchors.TopRight, -16, -18));

    /// <summary>
    /// The buttons take 348 + 176 = 524 of the 536, so a gap of 12 remains. LevelOffer and
    /// MaxLevelText sit in the same button and are shown by turns, according to MaxLevel.
    /// </summary>
    private static Widget OwnerButtons(UnitListView view) => new("UnLockObj")
    {
        Fill = Insets.None,
        Children =
        [
            view.LevelBtn = Kit.Button(
                "LevelBtn",
                ButtonStyle.Green,
                Across(348),
                view.LevelOffer = Kit.Price("升级", view.LevelGoldText = Kit.Lettering("LevelGoldText")),
                view.MaxLevelText = Kit.Caption("已满级").Named("MaxLevelText")).At(Anchors.BottomLeft),
            view.TakeToggle = Kit.ToggleButton("TakeToggle", ButtonStyle.Dark, Across(176), view.TakeText = Kit.Lettering("TakeText")).At(Anchors.BottomRight),
        ],
    };

    /// <summary>
    /// The caller creates the value label, so that it can store it in the view; this method only
    /// places it.
    /// </summary>
    private static Image Stat(string icon, string caption, Label value) => Kit.Surface(
        Skin.PanelWell,
        StatWidth,
        48,
        Kit.Line(Kit.Icon(icon, 30), Kit.Text("StatName", 20, Palette.Lilac, caption)).At(Anchors.Left, 12),
        value.At(Anchors.Right, -16));

    private static Row Cost(string name, string icon, params Label[] figures) => new(name) { Spacing = 3, Children = [Kit.Icon(icon, 30), .. figures] };

    private static Label Figure(string name, float size = 30) => Kit.Text(name, size, Palette.White);

    /// <summary>
    /// Changes the width alone and keeps the kit's button height.
    /// </summary>
    private static Vector2 Across(float width) => Kit.ButtonSize with { X = width };

    private static Skeleton Hero(string name, float zoom) => new(Art.Figure($"heroes/{name}"), "Idle") { Scale = new(zoom) };
}

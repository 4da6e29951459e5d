/*
 * Builds the bottom panel in code: two wide upgrade cards, then four feature buttons in a row.
 * Build creates the UpgradeView first and stores each widget in the view's fields while nesting
 * it, so the tree and the fields that UpgradeView.Bind uses are filled in one pass. Offer and
 * Feature shape the two kinds of button.
 */
namespace Game.UI;

internal static class UpgradeTemplate
{
    /// <summary>
    /// Shared by the cards and the feature buttons, so the row stays level.
    /// </summary>
    private const float Height = 88;

    public static Widget Build()
    {
        var view = new UpgradeView();
        return new("Upgrade")
        {
            Fill = Insets.None,
            Components = [view, new UnderDialogs()],
            Children =
            [
                view.Panel = new Row("Panel")
                {
                    Spacing = 8,
                    Padding = new(10, 8, 10, 8),
                    Children =
                    [
                        new Image(Skin.Panel) { Fill = Insets.None },
                        view.UpgradeCastle = Offer("UpgradeCastle", "castle", "城堡", view.CastleLevelText = Level("CastleLevelText"), view.CastleCostText = Cost("CastleCostText"))
                            .With(view.RedPointCastle = Kit.RedPoint("RedPointCastle")),
                        view.UpgradeArcher = Offer("UpgradeArcher", "archer", "弓箭手", view.ArcherLevelText = Level("ArcherLevelText"), view.ArcherCostText = Cost("ArcherCostText"))
                            .With(view.RedPointArcher = Kit.RedPoint("RedPointArcher")),
                        view.ShopBtn = Feature("ShopBtn", "shop", "商店"),
                        view.SkillBtn = Feature("SkillBtn", "talent", "天赋").With(view.RedPointSkill = Kit.RedPoint("RedPointSkill")),
                        view.TreasureBtn = Feature("TreasureBtn", "treasure", "宝物"),
                        view.WorkerBtn = Feature("WorkerBtn", "worker", "矿工").With(view.RedPointWorker = Kit.RedPoint("RedPointWorker")),
                    ],
                }.At(Anchors.BottomLeft, 10, 10),
            ],
        };
    }

    /// <summary>
    /// The whole 240 by 88 card is the button that gets bound. The level label sits in a row with
    /// its unit, so the unit follows the number at any width. Both labels come from the caller,
    /// which evaluates the assignments to the view's fields before this runs.
    /// </summary>
    private static Button Offer(string name, string icon, string title, Label level, Label cost) => Kit.Pressable(name, new(240, Height), new Image(Skin.Card).With(
        Kit.Icon(icon, 60).At(Anchors.Left, 4, 1),
        Kit.Text("Title", 20, Palette.Ink, title).At(Anchors.TopLeft, 72, -11),
        new Row().With(level, Kit.Text("Unit", 20, Palette.Brown, "级")).At(Anchors.TopRight, -34, -11),
        Kit.Surface(Skin.Button(ButtonStyle.Green), 170, 44, Kit.Line(Kit.Caption("升级", 20), cost).At(0, 3))
            .At(Anchors.BottomRight, -6, 9)));

    /// <summary>
    /// Starts without text; the view's binding writes the number.
    /// </summary>
    private static Label Level(string name) => Kit.Text(name, 20, Palette.Brown);

    /// <summary>
    /// Also starts without text, and receives the price already formatted by the view model.
    /// </summary>
    private static Label Cost(string name) => Kit.Outlined(name, 20, Palette.Yellow);

    private static Button Feature(string name, string icon, string caption) => Kit.IconButton(name, ButtonStyle.Blue, Height, icon, caption);
}

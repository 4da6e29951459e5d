/*
 * Builds one cell of the hero list. The view is created first, its fields are filled while the
 * widget tree is put together, and it then becomes a component of the root, where its Bind relies
 * on those fields.
 */
namespace Game.UI;

internal static class UnitListItemTemplate
{
    /// <summary>
    /// Shared by the name and the line under it, so that their left edges stay aligned.
    /// </summary>
    private const float TextLeft = 122;

    /// <summary>
    /// Used for both the root and the button, so the whole cell can be pressed.
    /// </summary>
    private static readonly Vector2 Size = new(400, 108);

    public static Widget Build()
    {
        var view = new UnitListItemView();
        // The price and the two badges share one line. The view model shows the price only while
        // the hero is not owned, so it never stands beside 已拥有.
        var look = new Image(Skin.Card).With(
            view.SelectedLook = new Image(Skin.CardLit) { Name = "SelectedLook", Fill = Insets.None },
            Kit.Surface(Skin.CardSky, 98, 90, view.UnitParent = new Widget("UnitParent").At(0, -37)).At(Anchors.Left, 10, 1),
            view.NameText = Kit.Text("NameText", 30, Palette.Ink).At(Anchors.Left, TextLeft, 22),
            Kit.Line(
                view.PriceObj = Kit.Amount("gold", view.PriceText = Kit.Text("PriceText", 20, Palette.Ink)).Named("PriceObj"),
                view.CountTip = Kit.Badge(Palette.Purple, "已拥有").Named("CountTip"),
                view.EquipTip = Kit.Badge(Palette.Green, "已上阵").Named("EquipTip")).At(Anchors.Left, TextLeft, -20),
            new Widget { Scale = new(0.85f), Children = [view.SkillImg = new Image("SkillImg")] }.At(Anchors.Right, -50, 1));
        // SelectBtn is only a first name: Bind replaces it with the hero's code, by which the
        // tutorial finds the cell.
        return new("UnitListItem") { Size = Size, Components = [view], Children = [view.SelectBtn = Kit.Pressable("SelectBtn", Size, look)] };
    }
}

/*
 * Builds the stamina dialog: the gift on a panel, the present stock as a bar, and the video
 * button. The bar gets neither range nor value here; PhysicalPowerView sets both, and the two
 * numbers of the label, from the player's energy.
 */
namespace Game.UI;

internal static class PhysicalPowerTemplate
{
    public static Widget Build()
    {
        var view = new PhysicalPowerView();
        // The figure on the panel comes from the constant that the view model adds, so the promise
        // and the payment stay equal.
        return Kit.Dialog(
            "PhysicalPower",
            view,
            "补充体力",
            new(620, 500),
            view.CloseBtn = Kit.CloseButton(),
            Kit.Surface(
                Skin.Panel,
                548,
                248,
                Kit.Spotlight(224, Kit.Picture("stamina-gift")).At(-132, 0),
                Kit.Text("Caption", 30, Palette.White, "看一段视频").At(126, 66),
                Kit.Amount("stamina", Kit.Text("GiftText", 60, Palette.Yellow, $"+{PhysicalPowerViewModel.Gift}")).At(126, 0),
                Kit.Text("Caption", 20, Palette.Lilac, "不限次数，可超出上限").At(126, -64)).At(Anchors.Top),
            view.Stock = Kit.Bar("Stock", 548, 40, Palette.Blue)
                .With(view.StockText = new("StockText", "当前体力 {0}/{1}") { Outlined = true })
                .At(Anchors.Bottom, 0, 94),
            view.GiveBtn = Kit.VideoButton("GiveBtn", "免费领取").Sized(300, 80).At(Anchors.Bottom));
    }
}

/*
 * Builds the gold shop: a card for each package on the one page that can be opened, beside a
 * locked tab. Card fills the view's Packages as it goes, and ShopView later binds them by the same
 * index.
 */
namespace Game.UI;

internal static class ShopTemplate
{
    /// <summary>
    /// Runs parallel to GoldPackage.All: entry 0 is the look of the package that costs 1 video. A
    /// package added there also needs a look here, since this length decides how many cards are
    /// made.
    /// </summary>
    private static readonly (string Title, string Picture)[] Looks = [("小袋金币", "gold-small"), ("大袋金币", "gold-medium"), ("满箱金币", "gold-large")];

    public static Widget Build()
    {
        // The array is sized first because Card writes into it by index.
        var view = new ShopView { Packages = new ShopView.Package[Looks.Length] };
        var page = new Row("GoldPage") { Spacing = 18, Children = [.. Looks.Select((_, index) => Card(view, index))] };
        // The page goes to its tab, which shows and hides it, and to Book below, which places it
        // in the tree.
        view.ToggleConfig = [TabTemplate.Tab("GoldTab", "gold", "金币", page), TabTemplate.Locked("RareTab", "珍品")];
        return Kit.Dialog(
            "Shop",
            view,
            "商店",
            new(900, 596),
            view.CloseBtn = Kit.CloseButton(),
            TabTemplate.Book(view.ToggleConfig, page)).WithPurse();
    }

    private static Image Card(ShopView view, int index)
    {
        // Widget names count from 1, the arrays from 0.
        var (number, videos) = (index + 1, GoldPackage.All[index].Videos);
        var card = view.Packages[index] = new(
            Kit.VideoButton($"GoldBtn{number}", "看视频"),
            Kit.Outlined($"GoldText{number}", 20, Palette.White),
            Kit.Bar($"Progress{number}", 220, 32, Palette.Green),
            Kit.Text($"GoldCntText{number}", 40, Palette.Ink));
        // The bar counts videos, so 2 watched of the third package's 3 fill two thirds.
        card.Progress.MaxValue = videos;
        return Kit.OfferCard(
            new(252, 400),
            Looks[index].Title,
            Kit.Showcase(Skin.CardSky, 220, 160, Kit.Picture(Looks[index].Picture)),
            card.GoldBtn,
            Kit.Amount("gold", card.GoldCntText).At(0, -42),
            card.Progress.With(Kit.Line(Kit.Caption("已观看", 20), new Row { Children = [card.GoldText, Kit.Caption($"/{videos}", 20)] })).At(Anchors.Bottom, 0, 96));
    }
}

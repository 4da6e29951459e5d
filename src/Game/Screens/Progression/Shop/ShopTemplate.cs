namespace Game.UI;

internal static class ShopTemplate
{
    private static readonly (string Title, string Picture)[] Looks = [("小袋金币", "gold-small"), ("大袋金币", "gold-medium"), ("满箱金币", "gold-large")];

    public static Widget Build()
    {
        var view = new ShopView { Packages = new ShopView.Package[Looks.Length] };
        var page = new Row("GoldPage") { Spacing = 18, Children = [.. Looks.Select((_, index) => Card(view, index))] };
        view.ToggleConfig = [TabTemplate.Tab("GoldTab", "gold", "金币", page), TabTemplate.Locked("RareTab", "珍品")];
        return Kit.Dialog(
            "Shop",
            view,
            "商店",
            new(900, 596),
            view.CloseBtn = Kit.CloseButton(),
            TabTemplate.Book(view.ToggleConfig, page),
            Kit.Purse(out view.PurseText).At(Anchors.TopRight, -16));
    }

    private static Image Card(ShopView view, int index)
    {
        var (number, videos) = (index + 1, GoldPackage.All[index].Videos);
        var card = view.Packages[index] = new(
            Kit.VideoButton($"GoldBtn{number}", "看视频").Sized(220, 72),
            Kit.Outlined($"GoldText{number}", 20, Palette.White),
            Kit.Bar($"Progress{number}", 220, 32, Palette.Green),
            Kit.Text($"GoldCntText{number}", 40, Palette.Ink));
        card.Progress.MaxValue = videos;
        return Kit.Surface(
            Skin.Card,
            252,
            400,
            Kit.Text("PackageName", 30, Palette.Brown, Looks[index].Title).At(Anchors.Top, 0, -14),
            Kit.Surface(Skin.CardSky, 220, 160, Kit.FramedRays(260), Kit.Picture(Looks[index].Picture)).At(Anchors.Top, 0, -52),
            Kit.Amount("gold", card.GoldCntText).At(0, -42),
            card.Progress.With(Kit.Line(Kit.Caption("已观看", 20), new Row { Children = [card.GoldText, Kit.Caption($"/{videos}", 20)] })).At(Anchors.Bottom, 0, 96),
            card.GoldBtn.At(Anchors.Bottom, 0, 16));
    }
}

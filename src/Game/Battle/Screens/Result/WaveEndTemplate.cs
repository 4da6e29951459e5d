namespace Game.UI;

internal static class WaveEndTemplate
{
    private const float Width = 588;
    private const float Gap = 16;

    private static readonly Vector2 ButtonSize = new((Width - Gap) / 2, 76);

    public static Widget Build()
    {
        var view = new WaveEndView();
        return Kit.Dialog(
            "WaveEnd",
            view,
            title: null,
            new(Width + 72, 564),
            close: null,
            view.WinTitle = Heading("WinTitle", "胜利", Palette.White, Kit.Rays(400), Kit.Picture("victory")),
            view.DefeatTitle = Heading("DefeatTitle", "战败", Palette.Purple, new Image(Skin.Spot) { Size = new(300), Color = Palette.Dusk }, Kit.Picture("defeat")),
            view.TipText = Kit.Text("ResultText", 30, Palette.Ink).Sized(Width).At(Anchors.Top, 0, -224),
            Earning("金币", view.GoldRect = Kit.Icon("gold", 64), view.Gold = Amount("Gold")).At(Anchors.BottomLeft, 0, ButtonSize.Y + Gap),
            Earning("经验", view.ExpRect = Kit.Icon("exp", 64), view.Exp = Amount("Exp")).At(Anchors.BottomRight, 0, ButtonSize.Y + Gap),
            view.WinBtnGo = Buttons(
                "WinBtnGo",
                view.GiveBtn = Kit.Button("GiveBtn", ButtonStyle.Green, "领取"),
                view.GiveAdBtn = Kit.VideoButton("GiveAdBtn", "双倍领取")),
            view.DefeatBtnGo = Buttons(
                "DefeatBtnGo",
                view.GiveUpBtn = Kit.Button("GiveUpBtn", ButtonStyle.Blue, "放弃奖励"),
                view.GiveAfterDefeatBtn = Kit.VideoButton("GiveAfterDefeatBtn", "双倍领取")));
    }

    private static Widget Heading(string name, string title, Color tint, Widget backdrop, Widget picture)
    {
        var ribbon = Kit.Ribbon("Title", title).At(Anchors.Top, 0, 92);
        ribbon.Color = tint;
        var window = new Widget { Fill = new(4), ClipsChildren = true, Children = [backdrop] };
        return new(name) { Fill = Insets.None, Children = [Kit.Surface(Skin.Panel, Width, 208, window, picture.Sized(345, 184)).At(Anchors.Top), ribbon] };
    }

    private static Image Earning(string caption, Widget icon, Label amount) => Kit.Surface(
        Skin.Card,
        ButtonSize.X,
        98,
        icon.At(Anchors.Left, 16, 1),
        Kit.Text("Caption", 20, Palette.Brown, caption).At(Anchors.TopLeft, 94, -14),
        amount.At(Anchors.Left, 94, -12));

    private static Label Amount(string name) => new(name) { FontSize = 40, Color = Palette.Ink, Align = Anchors.Left, Size = new(180, 0) };

    private static Row Buttons(string name, Button plain, Button doubled)
    {
        plain.Size = doubled.Size = ButtonSize;
        return new(name) { Anchor = Anchors.Bottom, Spacing = Gap, Children = [plain, doubled] };
    }
}

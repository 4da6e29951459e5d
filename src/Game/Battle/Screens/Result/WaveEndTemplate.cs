/*
 * Builds one result dialog that serves both outcomes. The headings for victory and defeat take the
 * same place, as do the two button rows, and WaveEndView activates one of each pair when it binds.
 * The result text and the two earnings cards are common to both.
 */
namespace Game.UI;

internal static class WaveEndTemplate
{
    private const float Width = 588;

    public static Widget Build()
    {
        var view = new WaveEndView();
        // With neither a title nor a close button given, the headings below supply the title, and
        // the player leaves through one of the reward buttons.
        return Kit.Dialog(
            "WaveEnd",
            view,
            title: null,
            new(Width + 72, 574),
            close: null,
            view.WinTitle = Heading("WinTitle", "胜利", Palette.White, Kit.Rays(400), Kit.Picture("victory")),
            view.DefeatTitle = Heading("DefeatTitle", "战败", Palette.Purple, Kit.Spot(300), Kit.Picture("defeat")),
            view.TipText = Kit.Text("ResultText", 30, Palette.Ink).Sized(Width).At(Anchors.Top, 0, -224),
            Earning("金币", view.GoldRect = Kit.Icon("gold", 64), "Gold", out view.Gold, Anchors.BottomLeft),
            Earning("经验", view.ExpRect = Kit.Icon("exp", 64), "Exp", out view.Exp, Anchors.BottomRight),
            view.WinBtnGo = Kit.ButtonRow(
                "WinBtnGo",
                Width,
                view.GiveBtn = Kit.Button("GiveBtn", ButtonStyle.Green, "领取"),
                view.GiveAdBtn = Kit.VideoButton("GiveAdBtn", "双倍领取")),
            view.DefeatBtnGo = Kit.ButtonRow(
                "DefeatBtnGo",
                Width,
                view.GiveUpBtn = Kit.Button("GiveUpBtn", ButtonStyle.Blue, "放弃奖励"),
                view.GiveAfterDefeatBtn = Kit.VideoButton("GiveAfterDefeatBtn", "双倍领取")));
    }

    private static Widget Heading(string name, string title, Color tint, Widget backdrop, Widget picture)
    {
        // The offset of 92 lifts the ribbon above the top edge of the content, where the dialog's
        // own title is left out.
        var ribbon = Kit.Ribbon("Title", title).At(Anchors.Top, 0, 92);
        ribbon.Color = tint;
        return new(name) { Fill = Insets.None, Children = [Kit.Surface(Skin.Panel, Width, 208, Kit.Clipped(backdrop), picture.Sized(345, 184)).At(Anchors.Top), ribbon] };
    }

    /// <summary>
    /// Two cards share the width, each raised by a button's height and a gap to clear the button
    /// row beneath. The out parameter lets Build store the amount label straight in the view.
    /// </summary>
    private static Image Earning(string caption, Widget icon, string name, out Label amount, Vector2 corner) =>
        Kit.RewardCard(Kit.Share(Width, 2), caption, icon, name, out amount).At(corner, 0, Kit.ButtonSize.Y + Kit.Gap);
}

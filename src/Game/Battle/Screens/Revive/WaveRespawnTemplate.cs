/*
 * Builds the offer to revive the castle: a question, a picture beside three benefits, and buttons
 * to give up or to watch a video. There is no close button, so the player answers with one of the
 * two.
 */
namespace Game.UI;

internal static class WaveRespawnTemplate
{
    private const float Width = 588;

    private static readonly float Half = Kit.Share(Width, 2);

    public static Widget Build()
    {
        var view = new WaveRespawnView();
        return Kit.Dialog(
            "WaveRespawn",
            view,
            "城堡告急",
            new(Width + 72, 476),
            close: null,
            Kit.Text("Question", 30, Palette.Ink, "城门失守！要复活城堡，继续战斗吗？").At(Anchors.Top, 0, -2),
            Kit.Showcase(Skin.Panel, Half, 232, Kit.Picture("revive")).At(Anchors.TopLeft, 0, -52),
            new Column { Spacing = 8, Children = [Benefit("hp", "生命回满"), Benefit("mp", "法力回满"), Benefit("repel", "击退怪物")] }.At(Anchors.TopRight, 0, -52),
            Kit.ButtonRow(
                "Buttons",
                Width,
                view.GiveUpBtn = Kit.Button("GiveUpBtn", ButtonStyle.Red, "放弃"),
                view.RespawnBtn = Kit.VideoButton("RespawnBtn", "复活")));
    }

    /// <summary>
    /// Three cards of 72 with two gaps of 8 make 232, the height of the picture beside them; change
    /// these together.
    /// </summary>
    private static Image Benefit(string icon, string text) =>
        Kit.Surface(Skin.Card, Half, 72, Kit.Icon(icon, 50).At(Anchors.Left, 36, 1), Kit.Text("Benefit", 30, Palette.Ink, text).At(Anchors.Left, 108, 1));
}

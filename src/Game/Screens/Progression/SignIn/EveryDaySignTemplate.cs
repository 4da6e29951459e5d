/*
 * Builds the sign-in week: six equal cards in a grid, a taller one for the last day, and below
 * them the status and the two ways to sign. Day makes a card together with the parts that change,
 * and EveryDaySignView binds those to the stamps and the due day by position.
 */
namespace Game.UI;

internal static class EveryDaySignTemplate
{
    private const float Gap = 12;

    private static readonly Vector2 CardSize = new(196, 192);
    /// <summary>
    /// As tall as two grid rows and the gap between them: 192 * 2 + 12 = 396. CardSize must stay
    /// declared above, because static fields are initialised in textual order.
    /// </summary>
    private static readonly Vector2 LastCardSize = new(244, CardSize.Y * 2 + Gap);

    public static Widget Build()
    {
        // The order matters: position 0 is bound to the first stamp and the first day's gold,
        // whatever number is passed to Day.
        var view = new EveryDaySignView
        {
            Days =
            [
                Day(1, Kit.Icon("gold", 72)),
                Day(2, Heap("gold-small", 0.6f)),
                Day(3, Heap("gold-small", 0.72f)),
                Day(4, Heap("gold-medium", 0.62f)),
                Day(5, Heap("gold-medium", 0.74f)),
                Day(6, Heap("gold-large", 0.72f)),
                Day(7, Heap("gold-large", 1.25f), last: true),
            ],
        };
        // The first six cards fill two rows of three, 3 * 196 + 2 * 12 = 612 wide, and the seventh
        // stands at the right. The plain button is moved left by 244 + 12 = 256, which clears the
        // video button, itself as wide as the last card.
        return Kit.Dialog(
            "EveryDaySign",
            view,
            "每日签到",
            new(940, 590),
            view.CloseBtn = Kit.CloseButton("SignCloseBtn"),
            new Grid { Columns = 3, CellSize = CardSize, Spacing = new(Gap), Children = [.. view.Days[..^1].Select(day => day.Card)] }.At(Anchors.TopLeft),
            view.Days[^1].Card.At(Anchors.TopRight),
            Kit.Line(Kit.Icon("sign", 60), view.Status = Kit.Paragraph("Status", 240, color: Palette.Brown)).At(Anchors.BottomLeft, 8, 6),
            view.SignBtn = Kit.Button("SignBtn", ButtonStyle.Green, "签到").At(Anchors.BottomRight, -LastCardSize.X - Gap),
            view.DoubleSignBtn = Kit.VideoButton("DoubleSignBtn", "双倍签到").Sized(LastCardSize.X, Kit.ButtonSize.Y).At(Anchors.BottomRight));
    }

    /// <summary>
    /// Scales the picture's own size, so one picture can serve two days, the later one larger.
    /// </summary>
    private static Image Heap(string picture, float scale)
    {
        var heap = Kit.Picture(picture);
        heap.Size *= scale;
        return heap;
    }

    private static EveryDaySignView.Day Day(int number, Widget prize, bool last = false)
    {
        var size = last ? LastCardSize : CardSize;
        // The rays are 40 larger than the card is high, 232 for an ordinary day, and so have to be
        // clipped.
        var glow = Kit.Clipped(Kit.Rays(size.Y + 40));
        var gold = Kit.Text($"GoldCntText{number}", last ? 40 : 30, Palette.Ink);
        var mark = new Image(Skin.PanelWell) { Name = $"Day{number}Image", Fill = Insets.None, Color = Palette.White.Faded(0.55f), Children = [Kit.Icon("check", last ? 120 : 80)] };
        // The insets leave room for the title above and the gold below: an ordinary window is 172
        // by 106, the last one 220 by 276.
        var window = new Image(last ? Skin.Panel : Skin.CardSky)
        {
            Fill = new(12, last ? 52 : 38, 12, last ? 68 : 48),
            Children = [glow, prize, mark],
        };
        var title = Kit.Text("DayName", last ? 30 : 20, Palette.Brown, last ? $"第{number}天 大礼" : $"第{number}天");
        var card = Kit.Surface(Skin.Card, size.X, size.Y, title.At(Anchors.Top, 0, -12), window, gold.At(Anchors.Bottom, 0, last ? 18 : 12));
        return new(card, mark, glow, gold);
    }
}

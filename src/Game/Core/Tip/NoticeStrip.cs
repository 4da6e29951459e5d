namespace Game.UI;

/// <summary>
/// The one look of every notice, the message pop-up, the save's notice and the title's: a dark strip with the notice
/// mark before lines of yellow words, a second line in lilac.
/// </summary>
internal static class NoticeStrip
{
    public const float TextSize = 20, MarkSize = 28;

    public static Row Build(string name, Widget mark, params Widget[] lines) => new(name)
    {
        Spacing = 10,
        Padding = new(12, 6, 18, 6),
        Children = [new Image(Skin.Panel) { Fill = Insets.None }, mark, lines.Length == 1 ? lines[0] : new Column { Spacing = 4, Children = lines }],
    };

    public static Image Mark(string name, string icon = "notice") => Kit.Icon(icon, MarkSize).Named(name);

    /// <summary>Lines of words, each from the left, as a second line of a notice is.</summary>
    public static Label Words(string name, string text = "") =>
        new Label(name) { FontSize = TextSize, Color = Palette.Yellow, Text = text, Align = Anchors.Left }.At(Anchors.Left);

    public static Label Aside(string name) => Kit.Text(name, TextSize, Palette.Lilac).At(Anchors.Left);
}

namespace Game.UI;

/// <summary>The parts of which every template is built, so that no screen repeats a colour or a margin.</summary>
public static partial class Kit
{
    /// <summary>Text on a plain surface. Sizes are 20, 30, 40 or 60.</summary>
    public static Label Text(string name, float size, Color color, string text = "") => new(name) { FontSize = size, Color = color, Text = text };

    /// <summary>Text that stands on a picture, a bar or a button.</summary>
    public static Label Outlined(string name, float size, Color color, string text = "") => new(name) { FontSize = size, Color = color, Text = text, Outlined = true };

    /// <summary>The number of a counter, on the HUD or in a dialog's purse: every counter has this one face.</summary>
    public static Label Count(string name) => Outlined(name, 30, Palette.White);

    /// <summary>Fixed white lettering for a button.</summary>
    public static Label Caption(string text, float size = 30) => Outlined("Caption", size, Palette.White, text);

    /// <summary>White lettering for a button, which a view fills in.</summary>
    public static Label Lettering(string name) => Outlined(name, 30, Palette.White);

    /// <summary>Text that wraps at a width; ink unless given a colour.</summary>
    public static Label Paragraph(string name, float width, string text = "", Color? color = null, float size = 20) =>
        new(name) { FontSize = size, Color = color ?? Palette.Ink, Text = text, Wraps = true, Align = Anchors.TopLeft, Size = new(width, 0) };

    /// <summary>A picture from assets/art/icons.</summary>
    public static Image Icon(string name, float size) => new(Art.Sprite($"icons/{name}")) { Size = new(size) };

    /// <summary>An illustration from assets/art/pictures, at its own size.</summary>
    public static Image Picture(string name) => new(Art.Sprite($"pictures/{name}"));

    /// <summary>Widgets side by side, centred on one another.</summary>
    public static Row Line(params Widget[] items) => new() { Spacing = 8, Children = items };

    /// <summary>An icon with a number after it, such as a price.</summary>
    public static Row Amount(string icon, Label number) => Line(Icon(icon, number.FontSize + 10), number);
}

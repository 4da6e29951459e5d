namespace Game.UI;

public static partial class Kit
{
    /// <summary>Between a dialog's cards, and between its buttons.</summary>
    public const float Gap = 16;

    private const string CloseMark = "close";

    /// <summary>The usual size of a dialog's button.</summary>
    public static readonly Vector2 ButtonSize = new(240, 72);

    /// <summary>A raised button with its content in a line on its face.</summary>
    public static Button Button(string name, ButtonStyle style, Vector2 size, params Widget[] content) =>
        Pressable(name, size, new Image(Skin.Button(style)).With(Line(content).At(0, 3)));

    public static Button Button(string name, ButtonStyle style, string caption) => Button(name, style, ButtonSize, Caption(caption));

    /// <summary>The gold button with a play mark, which pays for a video.</summary>
    public static Button VideoButton(string name, string caption) => Button(name, ButtonStyle.Gold, ButtonSize, Icon("play", 40), Caption(caption));

    /// <summary>The green button that spends gold.</summary>
    public static Button PriceButton(string name, float width, string verb, Label price) => Button(name, ButtonStyle.Green, ButtonSize with { X = width }, Price(verb, price));

    /// <summary>What a button does, and the gold that it costs.</summary>
    public static Row Price(string verb, Label price) => Line(Caption(verb), Icon("gold", 36), price);

    /// <summary>Stands where a button was, once there is no more of it to buy.</summary>
    public static Row SoldOut(string name, string icon, string text) => Line(Icon(icon, 40), Text("Caption", 30, Palette.Lime, text)).Named(name);

    /// <summary>A dialog's choices, which share the width of its foot equally.</summary>
    public static Row ButtonRow(string name, float width, params Button[] buttons)
    {
        Array.ForEach(buttons, button => button.Sized(Share(width, buttons.Length), ButtonSize.Y));
        return new(name) { Anchor = Anchors.Bottom, Spacing = Gap, Children = buttons };
    }

    /// <summary>The width of each of several things that stand side by side, a <see cref="Gap"/> apart.</summary>
    public static float Share(float width, int count) => (width + Gap) / count - Gap;

    /// <summary>A square button with an icon over a short caption.</summary>
    public static Button IconButton(string name, ButtonStyle style, float size, string icon, string caption) => Pressable(
        name,
        new(size),
        new Image(Skin.Button(style)).With(Icon(icon, size - 32).At(Anchors.Top, 0, -4), Caption(caption, 20).At(Anchors.Bottom, 0, 8)));

    public static Button CloseButton(string name = "CloseBtn") => Button(name, ButtonStyle.Red, new(60, 62), Icon(CloseMark, 32));

    /// <summary>Closes a detail on the dark surface, and is quieter than the dialog's own.</summary>
    public static Button DetailCloseButton(string name) => Pressable(name, new(44), Spot(44).With(Icon(CloseMark, 22)));

    /// <summary>Whether a button shows the mark of closing something.</summary>
    public static bool Closes(Button button) => button.GetAll<Image>().Exists(image => image.Sprite?.Name == CloseMark);

    /// <summary>Makes anything a button that gives under the pointer; the area that is hit keeps its size.</summary>
    public static Button Pressable(string name, Vector2 size, Widget look) => Giving(new Button(name) { Size = size }, look);

    /// <summary>A toggle that looks like a button.</summary>
    public static Toggle ToggleButton(string name, ButtonStyle style, Vector2 size, params Widget[] content) =>
        Giving(new Toggle(name) { Size = size }, new Image(Skin.Button(style)).With(Line(content).At(0, 3)));

    public static Toggle CheckBox(string name)
    {
        var tick = Icon("check", 40).At(3, 3).Hidden();
        return Giving(new Toggle(name) { Size = new(38), OnLook = tick }, new Image(Skin.CardSky).With(tick));
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(string name)
    {
        var on = Position(Palette.Lime, Anchors.Right, Caption("开", 20).At(-22, 0)).Hidden();
        var off = Position(Palette.Dusk, Anchors.Left, Caption("关", 20).At(22, 0));
        return Giving(new Toggle(name) { Size = new(112, 56), OnLook = on, OffLook = off }, new Widget().With(on, off));

        static Image Position(Color color, Vector2 side, Label caption) =>
            new(Skin.Tag) { Fill = new(8), Color = color, Children = [caption, new Image(Skin.Disc) { Size = new(56), Anchor = side, Position = (side - Anchors.Center) * 16 }] };
    }

    private static T Giving<T>(T control, Widget look)
        where T : Widget
    {
        look.Fill = Insets.None;
        control.Add(new UIButtonScale { TweenTarget = look });
        return control.With(look);
    }
}

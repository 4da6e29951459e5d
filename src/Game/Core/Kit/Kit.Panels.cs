namespace Game.UI;

public static partial class Kit
{
    /// <summary>From a dialog's outer edge to its content: the content area is its size less (72, 104).</summary>
    private static readonly Insets DialogMargins = new(36, 62, 36, 42);

    /// <summary>
    /// The root of a dialog's template: a veil that blocks the pointer, and a framed panel that pops in and out,
    /// with a title ribbon and perhaps a close button. The largest that fits is 1160 x 640.
    /// </summary>
    public static Widget Dialog(string name, UIView view, string? title, Vector2 size, Button? close, params Widget[] content)
    {
        var panel = new Image(Skin.Frame)
        {
            Name = "Frame",
            Size = size,
            Position = new(0, -18),
            Components =
            [
                new ScaleAnimation { AnimationType = AnimationType.Enter, Duration = 0.25f },
                new ScaleAnimation { AnimationType = AnimationType.Exit, To = new(0.6f), Duration = 0.12f },
            ],
            Children = [new Widget("Content") { Fill = DialogMargins, Children = content }],
        };
        if (title is not null)
        {
            panel.With(Ribbon("Title", title));
        }

        if (close is not null)
        {
            panel.With(close.At(Anchors.TopRight, 14, 16));
        }

        return new Solid(name) { Fill = Insets.None, Color = Palette.Veil, TakesPointer = true, Components = [view, new FrontDialog()], Children = [panel] };
    }

    /// <summary>
    /// Shows the player's gold near the screen's top left corner, above the frame of the largest dialog, so that it
    /// stands clear of every frame; the HUD and its counter are hidden while a dialog stands. The spot is the same for
    /// every dialog, so that the purses of dialogs stacked on each other cover one another and the player sees one. The
    /// corner itself is left to the tutorial's skip button, which looks for a place there first.
    /// </summary>
    public static Widget WithPurse(this Widget dialog)
    {
        var gold = Count("PurseText").Sized(140).At(14, 0);
        gold.Add(new Purse());
        return dialog.With(Surface(Skin.Pill, 184, 44, Icon("gold", 46).At(Anchors.Left, -17), gold).At(Anchors.TopLeft, 126, -6));
    }

    /// <summary>A title that sits astride the top edge of its parent.</summary>
    public static Image Ribbon(string name, string title) => new(Skin.Ribbon)
    {
        Name = name,
        Size = new(Math.Max(title.Length * 40 + 200, 380), 80),
        Anchor = Anchors.Top,
        Position = new(0, 30),
        Children = [Outlined("TitleText", 40, Palette.White, title).At(0, 7)],
    };

    /// <summary>Whether an image is a title ribbon.</summary>
    public static bool IsRibbon(Image image) => image.Sprite?.Name == Skin.Ribbon.Name;

    /// <summary>A surface of the <see cref="Skin"/> with things on it.</summary>
    public static Image Surface(Sprite skin, float width, float height, params Widget[] content) => new(skin) { Size = new(width, height), Children = content };

    /// <summary>A coloured lozenge around a word or a count.</summary>
    public static Row Badge(Color color, Label text) => new()
    {
        Padding = new(12, 6, 12, 6),
        Children = [new Image(Skin.Tag) { Fill = Insets.None, Color = color }, text],
    };

    public static Row Badge(Color color, string text) => Badge(color, Text("BadgeText", 20, Palette.White, text));

    /// <summary>
    /// The mark, on its parent's top right corner, that something can be done there. It rises above the corner but
    /// keeps within the sides, so that it never closes the gap to the next button in a row.
    /// </summary>
    public static Image RedPoint(string name) =>
        new(Art.Sprite("ui/red-point")) { Name = name, Anchor = Anchors.TopRight, Position = new(0, 8), Components = [new UIShake { Speed = 5, Distance = 2 }] };

    public static Slider Bar(string name, float width, float height, Color color) =>
        new(name) { Size = new(width, height), Sprite = Skin.Pill, FillSprite = Art.Sprite("ui/bar-fill"), FillColor = color, Padding = new(3) };

    /// <summary>The thin bar under a unit.</summary>
    public static Slider Gauge(string name, float width) =>
        new(name) { Size = new(width, 10), Sprite = Art.Sprite("ui/gauge"), FillSprite = Art.Sprite("ui/gauge-fill"), Padding = new(2) };

    /// <summary>Leave 16 pixels free to the right of the content for the thumb.</summary>
    public static ScrollView Scroll(string name, Widget content) => new(name, content) { Thumb = Art.Sprite("ui/thumb") };
}

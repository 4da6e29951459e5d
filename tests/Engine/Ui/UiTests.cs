/*
 * Checks pointer handling, scrolling and text layout of the widgets without a window. Buttons
 * write their names to the shared call list when clicked, and Press plays a whole pointer gesture
 * followed by a frame, so a test can compare which button answered. The text tests load the pixel
 * font and measure labels, either directly or through the vertices that a renderer without a
 * device produces.
 */
namespace Tests;

public sealed class UiTests : EngineTest
{
    /// <summary>
    /// Widgets put on screen are centred here, so the offsets in the tests are distances from a
    /// widget's centre.
    /// </summary>
    private static readonly Vector2 Middle = Camera.ScreenSize / 2;

    [Fact]
    public void A_click_goes_to_the_front_widget_and_only_when_released_over_it()
    {
        var cover = new Widget { Size = new(50), TakesPointer = true };
        var canvas = OnScreen(Button("button", new(200)), cover);

        // The cover reaches 25 from the middle and the button 100. This press lands on the cover,
        // which takes it; the next starts on the bare button at 80 but is released outside it, at
        // 300.
        Press(Middle, Middle);
        Press(Middle + new Vector2(80, 0), Middle + new Vector2(300, 0));
        Assert.Equal("", TakeCalls());

        Press(Middle + new Vector2(80, 0), Middle + new Vector2(60, 0));
        Assert.Equal("button", TakeCalls());

        cover.Active = false;
        // With the cover gone the button is in front again, so only the canvas can be what stops
        // this click.
        canvas.Interactable = false;
        Press(Middle, Middle);
        Assert.Equal("", TakeCalls());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_content_and_hides_what_it_clips_from_the_pointer()
    {
        var rows = Enumerable.Range(0, 5).Select(row => Button(row.ToText(), new(100))).ToArray();
        var list = new ScrollView("list", new Column { Children = rows }) { Size = new(100, 200) };
        OnScreen(list);

        // Just below the list, whose lower edge is 100 from the middle. Row 2 lies at this point
        // but is clipped, so it must not answer.
        Press(Middle - new Vector2(0, 150), Middle - new Vector2(0, 150));
        // A drag of 70 scrolls by 70 and does not count as a click on the row where it began.
        Press(Middle - new Vector2(0, 90), Middle - new Vector2(0, 20));
        Assert.Equal(("", 70), (TakeCalls(), list.Offset));

        // The wheel is held to the end of the content: five rows of 100 less the 200 in view leave
        // 300. The press then lands 150 below the list's top, at 450 in the content, which is row
        // 4.
        Stage.Pointer.Wheel(Middle, -100);
        Press(Middle - new Vector2(0, 50), Middle - new Vector2(0, 50));
        Assert.Equal(("4", 300), (TakeCalls(), list.Offset));

        list.ScrollTo(1, 0.2f);
        // Nine frames of 0.025 seconds are 0.225, just past the 0.2 that the scroll takes. Row 1
        // then stands at the top.
        Step(9);
        Assert.Equal(100, list.Offset);
    }

    [Theory]
    [InlineData("一二三四五", 1)]
    [InlineData("<color=#FF0000>一二三</color>四五", 1)]
    [InlineData("一二三四五六", 2)]
    [InlineData("一\n\n二", 3)]
    [InlineData("一二三四五。一二三四", 3)] // The full stop takes the fifth character down with it.
    public void Text_wraps_at_its_width(string text, int lines)
    {
        TextSettings.Current = new() { LineSpacing = 1, DefaultFont = Font.Load("fonts/fusion-pixel-10px-proportional-sc.otf") };
        // A line is 20 high and holds five characters of 20 in the width of 100. Colour tags take
        // no room, and an empty line counts. The last case has ten characters, which would fill
        // two lines if the full stop could begin one.
        Assert.Equal(lines * 20, new Label { Text = text, Wraps = true, Size = new(100, 0) }.Size.Y);
    }

    [Theory]
    [InlineData("第1波", false)]
    [InlineData("升级90000金", false)]
    [InlineData("Lv9级", false)]
    [InlineData("第1波", true)]
    [InlineData("升级90000金", true)]
    public void Where_a_digit_or_a_letter_meets_a_chinese_character_their_strokes_stay_apart(string text, bool outlined)
    {
        TextSettings.Current = new() { DefaultFont = Font.Load("fonts/fusion-pixel-10px-proportional-sc.otf") };
        OnScreen(new Label { Text = text, FontSize = 40, Outlined = outlined });
        using var renderer = new SceneRenderer(new NoDevice());

        // Each letter is one quad: its strokes, and a screen pixel on either side for their soft edges; outlined, the
        // outlines come first. The font itself leaves one of its pixels between letters, which is too little where
        // the shapes change, and an outline needs more again, as it reaches beyond its letter.
        var letters = renderer.Render(Stage.Scene, density: 1).Vertices.ToArray().Chunk(4).Take(text.Length)
            .Select(quad => (Left: quad.Min(corner => corner.Position.X) + 1, Right: quad.Max(corner => corner.Position.X) - 1)).ToArray();
        Assert.Equal(text.Length, letters.Length);
        for (int i = 1; i < text.Length; i++)
        {
            // The gap is turned from screen pixels into the font's own pixels, the unit of the
            // limits below.
            float gap = (letters[i].Left - letters[i - 1].Right) / (40 / Font.Em);
            // Only pairs of unlike kind are held to a limit: in the case with 90000, the gaps
            // before the 9 and after the last 0. Outlined, the quads measured are the outlines,
            // which reach further, so 0.5 is enough.
            Assert.True(gap >= (outlined ? 0.5f : 1.5f) || char.IsAsciiLetterOrDigit(text[i - 1]) == char.IsAsciiLetterOrDigit(text[i]), $"{text[i - 1]}{text[i]}: {gap}");
        }
    }

    /// <summary>The pixel font stays sharp only at a whole number of screen pixels to its pixel, whatever the window's density.</summary>
    [Theory]
    [InlineData(20, 1, 2)]
    [InlineData(20, 0.625f, 1)]
    [InlineData(30, 0.625f, 2)]
    [InlineData(40, 0.625f, 2)]
    [InlineData(20, 1.5f, 3)]
    [InlineData(30, 1.5f, 4)]
    public void A_label_at_rest_is_drawn_at_a_whole_number_of_screen_pixels_to_the_font_s(float size, float density, int perPixel)
    {
        TextSettings.Current = new() { DefaultFont = Font.Load("fonts/fusion-pixel-10px-proportional-sc.otf") };
        var label = new Label { Text = "城墙喝了都说好", FontSize = size };
        OnScreen(label);
        // The text's width in font pixels, taken before a density is known, as the measure for the
        // scale below.
        float fontPixels = label.TextBounds.Size.X / (size / Font.Em);
        using var renderer = new SceneRenderer(new NoDevice());
        renderer.Render(Stage.Scene, density);
        // Density reaches the label only through rendering, so a frame and a second render follow
        // before it is measured.
        Step();
        renderer.Render(Stage.Scene, density);

        // The nearest whole number is expected, and an exact half goes down in these cases: size
        // 30 at density 1.5 asks for 4.5 and gets 4, while 30 at 0.625 asks for 1.875 and gets 2.
        Assert.Equal(perPixel, label.TextBounds.Size.X * density / fontPixels, 3);
        // The widget must be as wide as its adjusted text, or layout would go by a width that is
        // not drawn.
        Assert.Equal(label.TextBounds.Size.X, label.Size.X, 3);
    }

    private Button Button(string name, Vector2 size)
    {
        var button = new Button(name) { Size = size };
        button.Clicked.Listen(button.Lifetime, () => Calls.Add(name));
        return button;
    }

    /// <summary>
    /// Equal points make a click and different ones a drag. The whole gesture falls within one
    /// frame, which is stepped afterwards.
    /// </summary>
    private void Press(Vector2 down, Vector2 up)
    {
        Stage.Pointer.Down(down);
        Stage.Pointer.Move(up);
        Stage.Pointer.Up(up);
        Step();
    }

}

using Desktop;
using Game.UI;

namespace Tests.Screens;

/// <summary>
/// What the player sees, told by drawing the screen with the game's own renderer: a widget is in sight when the
/// picture changes without it. So a readout dimmed by a dialog's veil is in sight, and one that an opaque panel
/// covers, or that a scroll view clips, is not.
/// </summary>
internal sealed class Sight : IDisposable
{
    /// <summary>Centres closer than this put two close buttons side by side.</summary>
    public const float Apart = 150;

    /// <summary>How much a channel of a pixel may change unseen, and how many pixels: an antialiased rim.</summary>
    private const int Tolerance = 24, Slack = 12;

    /// <summary>How far a dialog's frame is painted in from its edge, corner studs included.</summary>
    private const float FrameRim = 22;

    /// <summary>The rounding of the tip's corners, through which what lies behind it shows.</summary>
    private const float Corner = 10;

    private static readonly int Width = (int)Camera.ScreenSize.X, Height = (int)Camera.ScreenSize.Y;

    private readonly Display display = Display.Offscreen(Width, Height);

    /// <summary>
    /// Each fault of one screen: a second readout of the player's gold or a second dialog's title in sight, two close
    /// buttons in sight and nearer than <see cref="Apart"/>, or a widget of the screens beneath the dialogs that they
    /// cover in part.
    /// </summary>
    public IEnumerable<string> Faults(HeadlessGame game, string screen)
    {
        var whole = Draw(game.Stage);
        var purses = InSight(game, whole, GoldReadouts(game));
        if (purses.Count > 1)
        {
            yield return $"{screen}: {purses.Count} purses in sight: {string.Join(", ", purses.Select(Describe))}";
        }

        var titles = InSight(game, whole, game.All<FrontDialog>().SelectMany(dialog => dialog.Owner.GetAll<Image>()).Where(Kit.IsRibbon));
        if (titles.Count > 1)
        {
            yield return $"{screen}: {titles.Count} titles in sight: {string.Join(", ", titles.Select(Describe))}";
        }

        var closes = InSight(game, whole, game.All<Button>().Where(IsClose));
        for (int i = 0; i < closes.Count; i++)
        {
            for (int j = i + 1; j < closes.Count; j++)
            {
                float distance = Vector2.Distance(closes[i].ScreenBounds.Center, closes[j].ScreenBounds.Center);
                if (distance < Apart)
                {
                    yield return $"{screen}: the close buttons {Describe(closes[i])} and {Describe(closes[j])} are {distance:0} px apart";
                }
            }
        }

        foreach (string fault in PartlyCovered(game, whole))
        {
            yield return $"{screen}: {fault}";
        }
    }

    /// <summary>
    /// What is wrong with the message pop-up as it rests on a screen: cut by the screen's edge, lying across the frame
    /// of a dialog that stands, or covered or dimmed by something drawn over it, which drawing it alone tells.
    /// </summary>
    public IEnumerable<string> TipFaults(HeadlessGame game, string screen)
    {
        if (game.All<TipView>().LastOrDefault(view => !view.Cancel) is not { } tip)
        {
            yield return $"{screen}: no tip shows";
            yield break;
        }

        var box = tip.TipRect.ScreenBounds;
        var on = new Bounds(Vector2.Zero, Camera.ScreenSize);
        if (!on.Contains(box.Min) || !on.Contains(box.Max))
        {
            yield return $"{screen}: the tip is cut by the screen's edge";
        }

        foreach (var dialog in game.All<FrontDialog>())
        {
            foreach (var frame in dialog.Owner.Children.OfType<Image>().Where(image => image.IsLive && image.Sprite?.Name == Skin.Frame.Name))
            {
                var outer = frame.ScreenBounds;
                bool apart = box.Intersect(outer).Size is not { X: > 0, Y: > 0 };
                if (!apart && !Within(box, new Insets(FrameRim).Shrink(outer)))
                {
                    yield return $"{screen}: the tip lies across the frame of '{dialog.Owner.Name}'";
                }
            }
        }

        int differ = Differs(game, tip, box);
        if (differ > Slack)
        {
            yield return $"{screen}: the tip is covered or dimmed: {differ} of its pixels differ from the tip drawn alone";
        }

        static bool Within(Bounds box, Bounds room) => room.Contains(box.Min) && room.Contains(box.Max);
    }

    /// <summary>The pixels inside the tip's strip, clear of its round corners, that the rest of the screen changes.</summary>
    private int Differs(HeadlessGame game, TipView tip, Bounds box)
    {
        var whole = Draw(game.Stage);
        var windows = WindowManager.Root.Canvas;
        var others = game.All<Canvas>().Where(canvas => canvas != windows).Cast<Widget>()
            .Concat(windows.Children.OfType<Widget>().Where(child => !tip.Owner.IsWithin(child)))
            .Concat(tip.Owner.Parent!.Children.OfType<Widget>().Where(view => view != tip.Owner))
            .Select(widget => (widget, widget.Alpha)).ToList();
        others.ForEach(other => other.widget.Alpha = 0);
        var alone = Draw(game.Stage);
        others.ForEach(other => other.widget.Alpha = other.Alpha);
        return Compare(whole, alone, new Insets(Corner).Shrink(box));
    }

    /// <summary>
    /// The HUD's and the upgrade panel's widgets that the open dialogs cover in part: some of their pixels show and
    /// more would without the dialogs' panels. The dialogs' veils stay, so that dimming counts for nothing.
    /// </summary>
    private List<string> PartlyCovered(HeadlessGame game, byte[] whole)
    {
        var panels = game.All<FrontDialog>().SelectMany(dialog => dialog.Owner.Children.OfType<Widget>()).Where(panel => panel.Alpha > 0).ToList();
        var shown = panels.Count == 0 ? [] : BeneathDialogs(game).Select(widget => (widget, seen: Changed(game.Stage, whole, widget))).Where(item => item.seen > Slack).ToList();
        if (shown.Count == 0)
        {
            return [];
        }

        panels.ForEach(panel => panel.Alpha = 0);
        var bare = Draw(game.Stage);
        var faults = shown.Select(item => (item.widget, item.seen, whole: Changed(game.Stage, bare, item.widget)))
            .Where(item => item.whole - item.seen > Slack)
            .Select(item => $"{Readout(item.widget)} is partly covered: {item.seen} of its {item.whole} pixels show")
            .ToList();
        panels.ForEach(panel => panel.Alpha = 1);
        return faults;
    }

    /// <summary>
    /// What the player reads or presses on the main screen: its buttons and bars whole, and the words and pictures
    /// that stand apart from them. A widget drawn wholly transparent is left out: it changes no pixel.
    /// </summary>
    private static IEnumerable<Widget> BeneathDialogs(HeadlessGame game) =>
        game.All<CastleStateView>().Concat<UIView>(game.All<UpgradeView>()).SelectMany(view => view.Owner.GetAll<Widget>())
            .Where(widget => widget.IsLive && Opacity(widget) > 0 && (widget is Button or Slider
                || (widget is Label or Image && widget.GetInParents<Button>() is null && widget.GetInParents<Slider>() is null)));

    /// <summary>A widget of the main screen by its name, or by what it shows and the nearest name above it.</summary>
    private static string Readout(Widget widget)
    {
        if (widget.Name.Length > 0)
        {
            return Describe(widget);
        }

        var named = widget.Parent;
        while (named is { Name.Length: 0 })
        {
            named = named.Parent;
        }

        string shows = widget switch
        {
            Label label => $"\"{label.Text}\"",
            Image { Sprite: { } sprite } => sprite.Name,
            _ => widget.GetType().Name,
        };
        return named is Widget parent ? $"the {shows} in {Describe(parent)}" : shows;
    }

    private static float Opacity(Widget widget)
    {
        float alpha = 1;
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            alpha *= node is Widget { Alpha: var own } ? own : 1;
        }

        return alpha;
    }

    public void Dispose() => display.Dispose();

    /// <summary>The HUD's counter and every purse of a dialog.</summary>
    private static IEnumerable<Widget> GoldReadouts(HeadlessGame game) =>
        game.All<CastleStateView>().Select(hud => (Widget)hud.GoldText).Concat(game.All<Purse>().Select(purse => (Widget)purse.Owner));

    /// <summary>A button that shows the close mark.</summary>
    private static bool IsClose(Button button) => button.GetAll<Image>().Any(image => image.Sprite?.Name == "close");

    /// <summary>The widget's name after that of the view that holds it, such as "Shop/CloseBtn".</summary>
    private static string Describe(Widget widget) =>
        widget.GetInParents<UIView>() is { } view && view.Owner != widget ? $"'{view.Owner.Name}/{widget.Name}'" : $"'{widget.Name}'";

    private List<Widget> InSight(HeadlessGame game, byte[] whole, IEnumerable<Widget> widgets) =>
        widgets.Where(widget => widget.IsLive && Changed(game.Stage, whole, widget) > Slack).ToList();

    /// <summary>The pixels in the widget's rectangle that change when it is not drawn.</summary>
    private int Changed(Stage stage, byte[] whole, Widget widget)
    {
        float alpha = widget.Alpha;
        widget.Alpha = 0;
        var without = Draw(stage);
        widget.Alpha = alpha;

        return Compare(whole, without, widget.ScreenBounds);
    }

    /// <summary>The pixels in a box of the screen where two drawings differ.</summary>
    private static int Compare(byte[] one, byte[] other, Bounds box)
    {
        int left = Math.Max(0, (int)box.Min.X), right = Math.Min(Width, (int)MathF.Ceiling(box.Max.X));
        int top = Math.Max(0, Height - (int)MathF.Ceiling(box.Max.Y)), bottom = Math.Min(Height, Height - (int)box.Min.Y);
        int changed = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                int at = (y * Width + x) * 4;
                if (Math.Abs(one[at] - other[at]) > Tolerance || Math.Abs(one[at + 1] - other[at + 1]) > Tolerance
                    || Math.Abs(one[at + 2] - other[at + 2]) > Tolerance)
                {
                    changed++;
                }
            }
        }

        return changed;
    }

    private byte[] Draw(Stage stage)
    {
        display.Draw(display.Compose(stage));
        var (pixels, _, _) = display.ReadPixels();
        display.Present();
        return pixels;
    }
}

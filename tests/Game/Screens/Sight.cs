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

    private static readonly int Width = (int)Camera.ScreenSize.X, Height = (int)Camera.ScreenSize.Y;

    private readonly Display display = Display.Offscreen(Width, Height);

    /// <summary>
    /// Each fault of one screen: a second readout of the player's gold in sight, or two close buttons in sight and
    /// nearer than <see cref="Apart"/>.
    /// </summary>
    public IEnumerable<string> Faults(HeadlessGame game, string screen)
    {
        var whole = Draw(game.Stage);
        var purses = InSight(game, whole, GoldReadouts(game));
        if (purses.Count > 1)
        {
            yield return $"{screen}: {purses.Count} purses in sight: {string.Join(", ", purses.Select(Describe))}";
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

        var box = widget.ScreenBounds;
        int left = Math.Max(0, (int)box.Min.X), right = Math.Min(Width, (int)MathF.Ceiling(box.Max.X));
        int top = Math.Max(0, Height - (int)MathF.Ceiling(box.Max.Y)), bottom = Math.Min(Height, Height - (int)box.Min.Y);
        int changed = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                int at = (y * Width + x) * 4;
                if (Math.Abs(whole[at] - without[at]) > Tolerance || Math.Abs(whole[at + 1] - without[at + 1]) > Tolerance
                    || Math.Abs(whole[at + 2] - without[at + 2]) > Tolerance)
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

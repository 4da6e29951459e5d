namespace Game.Tools;

// Each factory configures the widget's one animation of that property. Without a start value, it begins
// from wherever the widget is when it is played.
public sealed partial class UIAnimation
{
    public static UIAnimation PositionX(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.PositionX, rect, from, to, duration);

    public static UIAnimation PositionY(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.PositionY, rect, from, to, duration);

    public static UIAnimation ScaleX(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.ScaleX, rect, from, to, duration);

    public static UIAnimation ScaleY(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.ScaleY, rect, from, to, duration);

    public static UIAnimation RotationZ(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.RotationZ, rect, from, to, duration);

    public static UIAnimation Width(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.Width, rect, from, to, duration);

    public static UIAnimation Height(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.Height, rect, from, to, duration);

    public static UIAnimation Alpha(Widget rect, float to, float duration, float? from = null) => CreateAnimation(Type.Alpha, rect, from, to, duration);

    public static UIAnimation Color(Graphic graphic, Color to, float duration, Color? from = null)
    {
        var animation = CreateUIAnimation(graphic, Type.Color, duration, from is null);
        (animation.FromColor, animation.ToColor) = (from ?? animation.FromColor, to);
        return animation;
    }

    /// <summary>Fades a label out, replaces its text and fades it back in.</summary>
    public static void SwapText(Label label, string text, float duration) => Fade(label, 0, duration / 2, _ =>
    {
        label.Text = text;
        Fade(label, 1, duration / 2, null);
    });

    private static void Fade(Label label, float alpha, float duration, Action<Node>? finished)
    {
        var animation = Color(label, label.Color with { A = alpha }, duration, label.Color);
        (animation.Easing, animation.OnAnimationFinished) = (Style.EaseOut, finished);
        animation.Play();
    }

    private static UIAnimation CreateAnimation(Type type, Node target, float? from, float to, float duration)
    {
        var animation = CreateUIAnimation(target, type, duration, from is null);
        (animation.FromValue, animation.ToValue) = (from ?? animation.FromValue, to);
        return animation;
    }

    private static UIAnimation CreateUIAnimation(Node target, Type type, float duration, bool useCurrentFrom)
    {
        var animation = target.Components.OfType<UIAnimation>().FirstOrDefault(existing => existing.Property == type && !existing.removed)
            ?? target.Add(new UIAnimation { Property = type });
        (animation.Duration, animation.UseCurrentFrom, animation.DestroyOnFinish) = (duration, useCurrentFrom, true);
        return animation;
    }
}

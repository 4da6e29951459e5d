/*
 * Finds or adds the animation component for a property, sets its ends and duration, and returns it
 * unplayed; the caller may still set easing, delay, loop or a callback before calling Play. The
 * typed factories pass through CreateAnimation or CreateColorAnimation, and both use
 * CreateUIAnimation for the settings they share. SwapText goes further and plays two alpha fades
 * of a label's colour in a row.
 */
namespace Game.Tools;

// Each factory configures the widget's one animation of that property. Without a start value, it begins
// from wherever the widget is when it is played.
public sealed partial class UIAnimation
{
    /// <summary>
    /// The 0 only fills the start parameter: with useCurrentFrom true it is ignored, and Play reads
    /// the real start.
    /// </summary>
    public static UIAnimation PositionX(Widget rect, float to, float duration) => CreateAnimation(Type.PositionX, rect, true, 0, to, duration);

    public static UIAnimation PositionX(Widget rect, float from, float to, float duration) => CreateAnimation(Type.PositionX, rect, false, from, to, duration);

    public static UIAnimation PositionY(Widget rect, float to, float duration) => CreateAnimation(Type.PositionY, rect, true, 0, to, duration);

    public static UIAnimation PositionY(Widget rect, float from, float to, float duration) => CreateAnimation(Type.PositionY, rect, false, from, to, duration);

    public static UIAnimation ScaleX(Widget rect, float to, float duration) => CreateAnimation(Type.ScaleX, rect, true, 0, to, duration);

    public static UIAnimation ScaleX(Widget rect, float from, float to, float duration) => CreateAnimation(Type.ScaleX, rect, false, from, to, duration);

    public static UIAnimation ScaleY(Widget rect, float to, float duration) => CreateAnimation(Type.ScaleY, rect, true, 0, to, duration);

    public static UIAnimation ScaleY(Widget rect, float from, float to, float duration) => CreateAnimation(Type.ScaleY, rect, false, from, to, duration);

    public static UIAnimation RotationZ(Widget rect, float to, float duration) => CreateAnimation(Type.RotationZ, rect, true, 0, to, duration);

    public static UIAnimation RotationZ(Widget rect, float from, float to, float duration) => CreateAnimation(Type.RotationZ, rect, false, from, to, duration);

    public static UIAnimation Width(Widget rect, float to, float duration) => CreateAnimation(Type.Width, rect, true, 0, to, duration);

    public static UIAnimation Width(Widget rect, float from, float to, float duration) => CreateAnimation(Type.Width, rect, false, from, to, duration);

    public static UIAnimation Height(Widget rect, float to, float duration) => CreateAnimation(Type.Height, rect, true, 0, to, duration);

    public static UIAnimation Height(Widget rect, float from, float to, float duration) => CreateAnimation(Type.Height, rect, false, from, to, duration);

    public static UIAnimation Alpha(Widget rect, float to, float duration) => CreateAnimation(Type.Alpha, rect, true, 0, to, duration);

    public static UIAnimation Alpha(Widget rect, float from, float to, float duration) => CreateAnimation(Type.Alpha, rect, false, from, to, duration);

    /// <summary>
    /// Takes a Graphic rather than a Widget, because Play refuses a colour animation on anything
    /// else.
    /// </summary>
    public static UIAnimation Color(Graphic graphic, Color to, float duration) => CreateColorAnimation(graphic, true, default, to, duration);

    public static UIAnimation Color(Graphic graphic, Color from, Color to, float duration) => CreateColorAnimation(graphic, false, from, to, duration);

    /// <summary>
    /// Sets only the numeric ends. With useCurrentFrom the from argument is dropped and FromValue
    /// stays as it was, until Play overwrites it.
    /// </summary>
    public static UIAnimation CreateAnimation(Type type, Node target, bool useCurrentFrom, float from, float to, float duration)
    {
        var animation = CreateUIAnimation(target, type, duration, useCurrentFrom);
        (animation.FromValue, animation.ToValue) = (useCurrentFrom ? animation.FromValue : from, to);
        return animation;
    }

    /// <summary>
    /// The counterpart for colours: it sets FromColor and ToColor, and leaves the numeric ends
    /// alone.
    /// </summary>
    public static UIAnimation CreateColorAnimation(Node target, bool useCurrentFrom, Color from, Color to, float duration)
    {
        var animation = CreateUIAnimation(target, Type.Color, duration, useCurrentFrom);
        (animation.FromColor, animation.ToColor) = (useCurrentFrom ? animation.FromColor : from, to);
        return animation;
    }

    /// <summary>
    /// A component that is still on the target is reused, so its easing, loop, delay and callback
    /// carry over from the earlier use unless the caller sets them again. DestroyOnFinish makes it
    /// remove itself after a run that does not loop.
    /// </summary>
    public static UIAnimation CreateUIAnimation(Node target, Type type, float duration, bool useCurrentFrom)
    {
        var animation = GetUIAnimation(target, type);
        (animation.Duration, animation.UseCurrentFrom, animation.DestroyOnFinish) = (duration, useCurrentFrom, true);
        return animation;
    }

    /// <summary>The object's animation of that property; one is added if it has none.</summary>
    public static UIAnimation GetUIAnimation(Node target, Type type) =>
        target.Components.OfType<UIAnimation>().FirstOrDefault(existing => existing.Property == type && !existing.removed)
        ?? target.Add(new UIAnimation { Property = type });

    /// <summary>Fades a label out, replaces its text and fades it back in.</summary>
    public static void SwapText(Label label, string text, float duration) => Fade(label, 0, duration / 2, _ =>
    {
        // Runs once the fade-out has ended at alpha 0, so the change of words is not seen. Each
        // fade takes half the time: a duration of 0.5 gives 0.25 out and 0.25 in.
        label.Text = text;
        Fade(label, 1, duration / 2, null);
    });

    /// <summary>
    /// Sets the callback each time, null included, since a reused animation could still hold one. A
    /// second SwapText during the fade-out therefore replaces the first one's callback, and only
    /// the newer text appears.
    /// </summary>
    private static void Fade(Label label, float alpha, float duration, Action<Node>? finished)
    {
        // Both ends share the label's present red, green and blue, so only alpha moves, and a fade
        // begun halfway starts from the alpha reached.
        var animation = Color(label, label.Color, label.Color with { A = alpha }, duration);
        (animation.Easing, animation.OnAnimationFinished) = (Style.EaseOut, finished);
        animation.Play();
    }
}

using Game.Tools;
using System.Runtime.InteropServices;

namespace Game.UI;

/// <summary>
/// What the player reads, presses or looks at on the screen of a step, which the guide must leave in sight: the labels
/// with words, the bars, the buttons and anything else that the pointer works on by itself, such as a place to drop a
/// treasure on, and the pictures and icons, of the dialog that holds the target; those of the HUD whose centre the
/// dialog leaves uncovered; and the rewards flying to their counters. With no dialog, all of the castle screen's.
/// </summary>
public sealed class GuideSight
{
    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    private List<Sighting> seen = [], lastSeen = [];
    private List<Bounds> frames = [], lastFrames = [];
    private readonly List<Bounds> boxes = [], hudBoxes = [], flyingBoxes = [];
    private readonly List<Sighting> hud = [], flying = [];

    /// <summary>On the step's screen.</summary>
    public IReadOnlyList<Sighting> Seen => seen;

    /// <summary>The same, as rectangles.</summary>
    public IReadOnlyList<Bounds> Boxes => boxes;

    /// <summary>All of the HUD, whatever a dialog hides of it.</summary>
    public IReadOnlyList<Sighting> Hud => hud;

    /// <summary>The same, as rectangles.</summary>
    public IReadOnlyList<Bounds> HudBoxes => hudBoxes;

    /// <summary>Reward icons on their way to the HUD.</summary>
    public IReadOnlyList<Sighting> Flying => flying;

    /// <summary>The same, as rectangles.</summary>
    public IReadOnlyList<Bounds> FlyingBoxes => flyingBoxes;

    /// <summary>The boxes drawn inside the panel, such as its cells and readouts' backgrounds, as far as they show.</summary>
    public IReadOnlyList<Bounds> Frames => frames;

    /// <summary>The frame of the panel that holds the target, or of the front dialog's for a step without one.</summary>
    public Bounds? Panel { get; private set; }

    /// <summary>Looks again; true when anything moved, came or went since the last look.</summary>
    /// <param name="window">The window that the guide stands in.</param>
    public bool Update(Widget window, Node guide, Widget? target)
    {
        (lastSeen, seen, lastFrames, frames) = (seen, lastSeen, frames, lastFrames);
        seen.Clear();
        frames.Clear();
        var lastPanel = Panel;
        Widget? dialog = null;
        var views = window.Children;
        for (int i = 0; i < views.Count; i++)
        {
            // The kit says which dialogs stand, and which screens they hide, such as the HUD. One that has begun to leave
            // is going, and is no part of any step.
            if (views[i] is not Widget { IsLive: true } view || view == guide || UnderDialogs.IsHidden(view))
            {
                continue;
            }

            if (FrontDialog.IsStanding(view))
            {
                dialog = target is null || target.IsWithin(view) ? view : dialog;
            }
            else if (view.Get<FrontDialog>() is null)
            {
                Collect(view, Screen, seen: true, seen);
            }
        }

        Panel = dialog is null ? null : PanelOf(dialog, target);
        hud.Clear();
        hud.AddRange(seen);
        hudBoxes.Clear();
        foreach (var sighting in seen)
        {
            hudBoxes.Add(sighting.Box);
        }

        if (dialog is not null)
        {
            // The HUD behind the dialog's panel is hidden.
            seen.RemoveAll(sighting => Hides(dialog, sighting.Box.Center));
            Collect(dialog, Screen, seen: true, seen);
            Astride(dialog, seen);
            Backdrops(dialog, Screen, Panel, frames);
        }

        var lastFlying = flyingBoxes.ToArray();
        flying.Clear();
        foreach (var icon in RewardIcons())
        {
            if (icon is Widget { IsLive: true } coin)
            {
                flying.Add(new(coin, Ahead(coin).Intersect(Screen)));
            }
        }

        boxes.Clear();
        foreach (var sighting in seen)
        {
            boxes.Add(sighting.Box);
        }

        flyingBoxes.Clear();
        foreach (var sighting in flying)
        {
            flyingBoxes.Add(sighting.Box);
        }

        return Panel != lastPanel || !CollectionsMarshal.AsSpan(seen).SequenceEqual(CollectionsMarshal.AsSpan(lastSeen))
            || !CollectionsMarshal.AsSpan(frames).SequenceEqual(CollectionsMarshal.AsSpan(lastFrames))
            || !CollectionsMarshal.AsSpan(flyingBoxes).SequenceEqual(lastFlying);
    }

    /// <summary>
    /// The boxes that a panel draws inside it, as far as they show: backdrops that stretch to their box, such as a cell's
    /// or a readout's, but not the panel itself nor the skins of buttons.
    /// </summary>
    private static void Backdrops(Node node, Bounds clip, Bounds? panel, List<Bounds> into)
    {
        if (node is not Widget { Active: true } widget || widget is Button or Toggle || widget.Alpha <= 0.01f)
        {
            return;
        }

        var box = widget.ScreenBounds.Intersect(clip);
        if (widget is Image { Sprite.Slice: not null } && widget.ScreenBounds != panel && box.Size is { X: > 1, Y: > 1 })
        {
            into.Add(box);
        }

        var children = widget.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Backdrops(children[i], widget.ClipsChildren ? box : clip, panel, into);
        }
    }

    /// <summary>Reward icons are on their way to the HUD.</summary>
    public static bool RewardsFlying() => RewardIcons().Any(icon => icon is Widget { IsLive: true });

    /// <summary>Everything inside a widget that must stay in sight, the widget itself included.</summary>
    public static List<Sighting> Within(Widget widget)
    {
        List<Sighting> into = [];
        Collect(widget, Screen, seen: Opacity(widget) > 0.01f, into);
        return into;
    }

    /// <summary>Takes in the widget and all inside it; true when anything there catches the pointer.</summary>
    /// <param name="seen">Not faded out. A button that is counts all the same: the slots are, in a battle, over their heroes.</param>
    private static bool Collect(Node node, Bounds clip, bool seen, List<Sighting> into)
    {
        if (node is not Widget { Active: true } widget)
        {
            return false;
        }

        (seen, var box) = (seen && widget.Alpha > 0.01f, widget.ScreenBounds.Intersect(clip));
        bool inside = false;
        var children = widget.Children;
        for (int i = 0; i < children.Count; i++)
        {
            inside |= Collect(children[i], widget.ClipsChildren ? box : clip, seen, into);
        }

        bool kept = widget is Button or Toggle
            || (seen && (widget is Slider || (widget is Label { Text: var text } && !string.IsNullOrWhiteSpace(text)) || IsPicture(widget) || (widget is Image ribbon && Kit.IsRibbon(ribbon))))
            || (seen && widget.TakesPointer && !inside && widget is not ScrollView);

        // A figure is where it is drawn, which its widget's box does not tell.
        if (kept && widget is Skeleton figure)
        {
            box = figure.Figure.Extent.Transform(figure.WorldMatrix).Intersect(clip);
        }

        // Words are where their letters are, or in a line with an icon or a badge, such as a price's coin, the line's.
        if (kept && widget is Label label)
        {
            box = (widget.Parent is Row line ? line.ScreenBounds : label.TextBounds).Intersect(clip);
        }

        // What bobs is taken over its whole bob, so that nothing around it moves with it.
        if (kept && widget.Get<UIShake>() is { } shake)
        {
            box = new Bounds(box.Min - new Vector2(0, shake.Offset + shake.Distance), box.Max - new Vector2(0, shake.Offset - shake.Distance)).Intersect(clip);
        }

        if (kept && box.Size is { X: > 1, Y: > 1 })
        {
            into.Add(new(widget, box));
        }

        return inside || widget.TakesPointer;
    }

    /// <summary>
    /// A figure, or a picture drawn at its own shape: an icon, a portrait, a padlock. Surfaces that stretch to their
    /// box are backdrops, and so are the sunbeams that turn behind a reward.
    /// </summary>
    private static bool IsPicture(Widget widget) =>
        widget is Skeleton || (widget is Image { Sprite: { Slice: null } } image && image.Get<UIAnimation>() is not { Property: UIAnimation.Type.RotationZ });

    /// <summary>What stands astride a panel's edges, such as its title's ribbon, belongs to its frame and stays in sight.</summary>
    private static void Astride(Widget dialog, List<Sighting> into)
    {
        foreach (var panel in dialog.Children)
        {
            if (panel is not Widget { IsLive: true } frame)
            {
                continue;
            }

            var box = frame.ScreenBounds;
            foreach (var part in frame.Children)
            {
                if (part is Widget { IsLive: true } widget && widget.ScreenBounds is var over && over.Intersect(box) != over)
                {
                    into.Add(new(widget, over.Intersect(Screen)));
                }
            }
        }
    }

    /// <summary>The panel that holds the target; for a step without one, the dialog's first.</summary>
    private static Bounds? PanelOf(Widget dialog, Widget? target)
    {
        foreach (var panel in dialog.Children)
        {
            if (panel is Widget { IsLive: true } frame && (target is null || target.IsWithin(frame)))
            {
                return frame.ScreenBounds;
            }
        }

        return null;
    }

    /// <summary>The dialog's panel, or something astride its edges, lies over a point.</summary>
    private static bool Hides(Widget dialog, Vector2 point)
    {
        var panels = dialog.Children;
        for (int i = 0; i < panels.Count; i++)
        {
            var parts = panels[i].Children;
            bool over = Over(panels[i], point);
            for (int j = 0; j < parts.Count && !over; j++)
            {
                over = Over(parts[j], point);
            }

            if (over)
            {
                return true;
            }
        }

        return false;

        static bool Over(Node node, Vector2 point) => node is Widget { IsLive: true } widget && widget.ScreenBounds.Contains(point);
    }

    /// <summary>
    /// All that a flying icon covers from where it is to where its tweens take it, so that what keeps off it now keeps
    /// off it until that leg of its way ends.
    /// </summary>
    private static Bounds Ahead(Widget icon)
    {
        var (now, to, size) = (icon.ScreenBounds, icon.Position, icon.Size);
        foreach (var component in icon.Components)
        {
            if (component is UIAnimation { IsPlaying: true } tween)
            {
                (to, size) = tween.Property switch
                {
                    UIAnimation.Type.PositionX => (to with { X = tween.ToValue }, size),
                    UIAnimation.Type.PositionY => (to with { Y = tween.ToValue }, size),
                    UIAnimation.Type.Width => (to, size with { X = Math.Max(size.X, tween.ToValue) }),
                    UIAnimation.Type.Height => (to, size with { Y = Math.Max(size.Y, tween.ToValue) }),
                    _ => (to, size),
                };
            }
        }

        var there = Bounds.Around(now.Center + to - icon.Position, size);
        return new(Vector2.Min(now.Min, there.Min), Vector2.Max(now.Max, there.Max));
    }

    /// <summary>What is in the layer that reward icons fly in, once there is one.</summary>
    private static IReadOnlyList<Node> RewardIcons()
    {
        foreach (var layer in WindowManager.Root.Canvas.Children)
        {
            if (layer is Widget { IsLive: true, Name: IconFlight.LayerName } rewards)
            {
                return rewards.Children;
            }
        }

        return [];
    }

    private static float Opacity(Widget widget) => widget.Alpha * (widget.Parent is Widget parent ? Opacity(parent) : 1);
}

/// <summary>Something that must stay in sight, where it is seen.</summary>
public readonly record struct Sighting(Widget Widget, Bounds Box);

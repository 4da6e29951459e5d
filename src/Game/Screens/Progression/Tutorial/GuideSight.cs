using System.Runtime.InteropServices;

namespace Game.UI;

/// <summary>
/// What the player reads or presses on the screen of a step, which the guide must leave in sight: the labels with
/// words, the bars, the buttons and anything else that the pointer works on by itself, such as a place to drop a
/// treasure on, of the dialog that holds the target; and those of the HUD whose centre the dialog leaves uncovered.
/// With no dialog, those of the whole castle screen.
/// </summary>
internal sealed class GuideSight
{
    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    private List<Bounds> readouts = [], hud = [], lastReadouts = [], lastHud = [];

    /// <summary>On the step's screen.</summary>
    public IReadOnlyList<Bounds> Readouts => readouts;

    /// <summary>Of the HUD, whatever a dialog hides of it.</summary>
    public IReadOnlyList<Bounds> Hud => hud;

    /// <summary>Looks again; true when anything moved, came or went since the last look.</summary>
    public bool Update(Widget window, Node guide, Widget? target)
    {
        (lastReadouts, readouts, lastHud, hud) = (readouts, lastReadouts, hud, lastHud);
        readouts.Clear();
        hud.Clear();
        Widget? dialog = null;
        var views = window.Children;
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Widget { IsLive: true } view && view != guide)
            {
                if (!view.TakesPointer)
                {
                    Collect(view, Screen, seen: true, hud);
                }
                else if (target is null || target.IsWithin(view))
                {
                    dialog = view;
                }
            }
        }

        if (dialog is not null)
        {
            Collect(dialog, Screen, seen: true, readouts);
        }

        foreach (var box in hud)
        {
            if (dialog is null || !Hides(dialog, box.Center))
            {
                readouts.Add(box);
            }
        }

        return !Same(readouts, lastReadouts) || !Same(hud, lastHud);

        static bool Same(List<Bounds> now, List<Bounds> before) => CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(before));
    }

    /// <summary>Takes in the widget and all inside it; true when anything there catches the pointer.</summary>
    /// <param name="seen">Not faded out. A button that is counts all the same: the slots are, in a battle, over their heroes.</param>
    private static bool Collect(Node node, Bounds clip, bool seen, List<Bounds> into)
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

        bool readout = widget is Button or Toggle
            || (seen && (widget is Slider || (widget is Label { Text: var text } && !string.IsNullOrWhiteSpace(text))))
            || (seen && widget.TakesPointer && !inside && widget is not ScrollView);

        // Words in a line go with the icon or the badge that they are in a line with, such as a price's coin.
        if (readout && widget is Label && widget.Parent is Row line)
        {
            box = line.ScreenBounds.Intersect(clip);
        }

        if (readout && box.Size is { X: > 1, Y: > 1 })
        {
            into.Add(box);
        }

        return inside || widget.TakesPointer;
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
}

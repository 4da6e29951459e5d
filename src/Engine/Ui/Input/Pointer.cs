namespace Engine;

/// <summary>Takes the host's pointer events and, in the next frame, hands each in turn to the widgets.</summary>
public sealed class Pointer
{
    /// <summary>Pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 10;

    private const float DoubleClickSeconds = 0.3f;

    private readonly List<(Kind Kind, Vector2 Point, float Notches)> events = [];
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;
    private Vector2 dragFrom;
    private bool dragging;
    private (Node? Target, Vector2 Point, double Time) lastClick;

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
    }

    public void Move(Vector2 point)
    {
        // A fast mouse reports many times a frame; only where it got to matters.
        if (events is [.., { Kind: Kind.Move }])
        {
            events.RemoveAt(events.Count - 1);
        }

        events.Add((Kind.Move, point, 0));
    }

    public void Down(Vector2 point) => events.Add((Kind.Down, point, 0));

    public void Up(Vector2 point) => events.Add((Kind.Up, point, 0));

    public void Wheel(Vector2 point, float notches) => events.Add((Kind.Wheel, point, notches));

    /// <summary>
    /// Whatever follows a release waits for the next frame. A dialog that a click opens has arrived by then and one that
    /// it destroys is gone, so two clicks in one long frame do what they would have done in two.
    /// </summary>
    internal void Dispatch(Scene scene)
    {
        int handled = 0;
        for (bool released = false; !released && handled < events.Count; handled++)
        {
            var (kind, point, notches) = events[handled];
            scene.StartComponents();
            Handle(kind, point, notches);
            released = kind == Kind.Up;
        }

        events.RemoveRange(0, handled);
    }

    private void Handle(Kind kind, Vector2 point, float notches)
    {
        var hit = Answering(HitTest.At(point));
        switch (kind)
        {
            case Kind.Move:
                Hover(Nearest<IHoverHandler>(hit));
                Drag(point);
                break;
            case Kind.Down:
                Release(point);
                hit = IsStrayRepeat(hit, point) ? null : hit;
                (pressed, dragged, dragFrom, dragging) = (NearestPressable(hit), Nearest<IDragHandler>(hit), point, false);
                Send<IPressHandler>(pressed, handler => handler.OnPointerDown(point));
                break;
            case Kind.Up:
                var clicked = pressed == NearestPressable(hit) ? pressed : null;
                lastClick = clicked is null ? lastClick : (clicked, point, Frame.Time);
                dragged = null;
                Release(point);
                Send<IClickHandler>(clicked, handler => handler.OnPointerClick(point));
                break;
            default:
                Send<IWheelHandler>(Nearest<IWheelHandler>(hit), handler => handler.OnWheel(notches));
                break;
        }
    }

    /// <summary>The second half of a double click was meant for what took the first, not for what has taken its place.</summary>
    private bool IsStrayRepeat(Node? hit, Vector2 point) =>
        lastClick.Target is { } first && first != NearestPressable(hit)
        && Frame.Time - lastClick.Time < DoubleClickSeconds && Vector2.Distance(point, lastClick.Point) < DragThreshold;

    private void Hover(Node? target)
    {
        if (target != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit());
            Send<IHoverHandler>(hovered = target, static handler => handler.OnPointerEnter());
        }
    }

    private void Drag(Vector2 point)
    {
        if (dragged is null || (!dragging && Vector2.Distance(point, dragFrom) < DragThreshold))
        {
            return;
        }

        dragging = true;
        if (pressed != dragged)
        {
            Release(point);
        }

        var delta = point - dragFrom;
        dragFrom = point;
        Send<IDragHandler>(dragged, handler => handler.OnDrag(point, delta));
    }

    private void Release(Vector2 point)
    {
        var target = pressed;
        pressed = null;
        Send<IPressHandler>(target, handler => handler.OnPointerUp(point));
    }

    private static Widget? Answering(Widget? hit)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (node is Widget { Interactable: false })
            {
                return null;
            }
        }

        return hit;
    }

    private static Node? Nearest<T>(Node? node)
        where T : class => node is null || node.Get<T>() is not null ? node : Nearest<T>(node.Parent);

    private static Node? NearestPressable(Node? node) =>
        node is null || node.Get<IPressHandler>() is not null || node.Get<IClickHandler>() is not null ? node : NearestPressable(node.Parent);

    private static void Send<T>(Node? target, Action<T> call)
    {
        if (target is { IsLive: true })
        {
            foreach (var handler in target.Components.Prepend<object>(target).OfType<T>().ToArray())
            {
                Guard.Run(handler, call);
            }
        }
    }
}

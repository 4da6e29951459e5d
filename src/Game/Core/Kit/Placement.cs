namespace Game.UI;

/// <summary>Places what the kit makes, inside a template's one expression. Y runs up.</summary>
public static class Placement
{
    /// <summary>Its centre, from the parent's centre.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Widget => widget.At(Anchors.Center, x, y);

    /// <summary>Its own corner or edge, from the same one of the parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget
    {
        (widget.Anchor, widget.Position) = (anchor, new(x, y));
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height = 0)
        where T : Widget
    {
        widget.Size = new(width, height);
        return widget;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Adds children in front of those that it has.</summary>
    public static T With<T>(this T node, params Node[] children)
        where T : Node
    {
        Array.ForEach(children, child => child.SetParent(node));
        return node;
    }
}

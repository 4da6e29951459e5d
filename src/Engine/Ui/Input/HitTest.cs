/*
 * Searches depth first, taking the point into each node's own space by the inverse of its matrix;
 * later siblings go before earlier ones and children before their parent, so the first widget
 * found is the answer.
 */
namespace Engine;

/// <summary>Finds what the pointer is over.</summary>
public static class HitTest
{
    /// <summary>The front-most widget that catches a screen point: on the canvases first, then in the world.</summary>
    public static Widget? At(Vector2 point)
    {
        var scene = Stage.Current.Scene;
        List<Canvas> canvases = [];
        scene.GetCanvases(canvases);
        Widget? hit = null;
        for (int i = canvases.Count - 1; hit is null && i >= 0; i--)
        {
            hit = Search(canvases[i], point);
        }

        for (int i = scene.Roots.Count - 1; hit is null && i >= 0; i--)
        {
            // A root that is a widget is passed over: canvases were searched above, in screen
            // points, not world ones.
            hit = scene.Roots[i] is Widget ? null : Search(scene.Roots[i], Camera.ScreenToWorld(point));
        }

        return hit;
    }

    private static Widget? Search(Node node, Vector2 inParent)
    {
        // A node scaled to zero has no inverse, so its whole branch is skipped.
        if (!node.IsLive || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(inParent, inverse);
        // A point outside a clipping widget cannot reach its children, even where they extend past
        // it.
        if (node is not Widget { ClipsChildren: true } window || window.LocalBounds.Contains(point))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Search(node.Children[i], point) is { } hit)
                {
                    return hit;
                }
            }
        }

        return node is Widget { TakesPointer: true } widget && widget.Catches(point) ? widget : null;
    }
}

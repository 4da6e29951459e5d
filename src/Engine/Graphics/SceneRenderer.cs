namespace Engine;

/// <summary>Walks a scene into a draw list: the world back to front, then the canvases.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly ITextureDevice device;
    private readonly DrawList list = new();
    private readonly Painter painter;
    private readonly List<Canvas> canvases = [];
    private readonly List<(Widget Widget, Matrix3x2 Parent)> figures = [];
    private readonly List<(float Depth, float Height, int Index)> order = [];

    private readonly LargePictures large;

    /// <summary>Where a figure of the world must stand to be drawn, in device pixels.</summary>
    private Bounds reach;

    // The world has an atlas of its own, so that no number of screens opened can split a crowd over two pages.
    private Atlas? worldAtlas;
    private Atlas? screenAtlas;

    public SceneRenderer(ITextureDevice device)
    {
        this.device = device;
        large = new(device);
        painter = new(list);
    }

    /// <param name="scene">The scene of the calling thread's launch.</param>
    /// <param name="density">Device pixels to a logical pixel. When it changes, everything is rasterised anew.</param>
    public DrawList Render(Scene scene, float density)
    {
        if (density != painter.Density)
        {
            Dispose();
            painter.Density = density;
        }

        worldAtlas ??= new(device, density, large);
        screenAtlas ??= new(device, density, large);
        do
        {
            Walk(scene, worldAtlas, screenAtlas);
        }
        while (worldAtlas.StartOverIfFull() || screenAtlas.StartOverIfFull());

        worldAtlas.EndFrame();
        screenAtlas.EndFrame();
        return list;
    }

    /// <summary>Drops every texture; the next frame makes them again.</summary>
    public void Dispose()
    {
        worldAtlas?.Dispose();
        screenAtlas?.Dispose();
        worldAtlas = screenAtlas = null;
    }

    private void Walk(Scene scene, Atlas world, Atlas screen)
    {
        list.Clear();
        var toDevice = new Matrix3x2(painter.Density, 0, 0, -painter.Density, 0, Camera.ScreenSize.Y * painter.Density);
        painter.Atlas = world;
        DrawWorld(scene, Camera.Matrix * toDevice);

        painter.Atlas = screen;
        scene.GetCanvases(canvases);
        foreach (var canvas in canvases)
        {
            // What it hides is walked all the same, so that its pictures are ready by the time it shows.
            if (canvas.IsOpaque)
            {
                list.Clear();
            }

            Draw(canvas, toDevice, 1);
        }
    }

    private void DrawWorld(Scene scene, in Matrix3x2 view)
    {
        figures.Clear();
        order.Clear();

        // Anything a whole screen away, such as a parked projectile, cannot reach into view.
        var screen = Camera.ScreenSize * painter.Density;
        reach = Bounds.Around(screen / 2, screen * 3);
        foreach (var root in scene.Roots)
        {
            if (root is not Widget)
            {
                Gather(root, view, 0);
            }
        }

        order.Sort();
        foreach (var (_, _, index) in order)
        {
            Draw(figures[index].Widget, figures[index].Parent, 1);
        }
    }

    private void Gather(Node node, in Matrix3x2 parent, float depth)
    {
        if (!node.IsLive)
        {
            return;
        }

        depth += node.Depth;
        var transform = node.LocalMatrix * parent;
        if (node is Widget widget)
        {
            if (reach.Contains(transform.Translation))
            {
                order.Add((-depth, transform.M32, figures.Count));
                figures.Add((widget, parent));
            }

            return;
        }

        foreach (var child in node.ChildList)
        {
            Gather(child, transform, depth);
        }
    }

    private void Draw(Widget widget, in Matrix3x2 parent, float alpha)
    {
        alpha *= widget.Alpha;
        if (!widget.IsLive || alpha <= 0)
        {
            return;
        }

        var transform = widget.LocalMatrix * parent;
        widget.Draw(painter, transform, alpha);

        var outerClip = painter.Clip;
        if (widget.ClipsChildren)
        {
            var clip = widget.LocalBounds.Transform(transform);
            painter.Clip = outerClip?.Intersect(clip) ?? clip;
        }

        foreach (var child in widget.ChildList)
        {
            if (child is Widget inner)
            {
                Draw(inner, transform, alpha);
            }
        }

        painter.Clip = outerClip;
    }
}

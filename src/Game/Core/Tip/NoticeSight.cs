namespace Game.UI;

/// <summary>
/// What a notice must keep off on the screen of the moment: the frames of the dialogs that stand, and what the player
/// reads or presses on the front one (its words, buttons, pictures, its purse and what stands astride its frame), or,
/// with no dialog, on the screens in sight; the guide's bubble, mascot, hand and skip button; and the other notices.
/// </summary>
public sealed class NoticeSight
{
    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    private List<Panel> panels = [], lastPanels = [];
    private List<Bounds> obstacles = [], lastObstacles = [];

    /// <summary>The frames of the dialogs that stand, and the surfaces on the front one.</summary>
    public IReadOnlyList<Panel> Panels => panels;

    public IReadOnlyList<Bounds> Obstacles => obstacles;

    /// <summary>The centre of a notice of that size at the foot of the screen, where a message pop-up rises to.</summary>
    public static Vector2 Foot(Vector2 size) => new(Camera.ScreenSize.X / 2, NoticePlacement.Margin + (size.Y / 2));

    /// <summary>The clear spot nearest to a preferred centre, among what the last look saw.</summary>
    public Bounds Place(Vector2 size, Vector2 preferred) => NoticePlacement.Place(size, preferred, Screen, panels, obstacles);

    /// <summary>Whether a dialog stands in the window.</summary>
    public bool OverDialog { get; private set; }

    /// <summary>Looks again; true when anything came, went or moved since the last look.</summary>
    /// <param name="except">The notice itself, and what it holds.</param>
    /// <param name="others">The boxes of the other notices in sight.</param>
    public bool Update(Node? except, params ReadOnlySpan<Bounds?> others)
    {
        (lastPanels, panels, lastObstacles, obstacles) = (panels, lastPanels, obstacles, lastObstacles);
        panels.Clear();
        obstacles.Clear();
        OverDialog = false;
        if (WindowManager.Root.Current is { } window)
        {
            Look(window.Rect, except);
        }

        foreach (var other in others)
        {
            if (other is { } box)
            {
                obstacles.Add(box);
            }
        }

        return !panels.SequenceEqual(lastPanels) || !obstacles.SequenceEqual(lastObstacles);
    }

    private void Look(Widget window, Node? except)
    {
        Widget? front = null;
        foreach (var node in window.Children)
        {
            if (node is not Widget { IsLive: true, Alpha: > 0.01f } view || view == except)
            {
                continue;
            }

            if (view.Get<FrontDialog>() is not null)
            {
                front = view.Interactable ? view : front;
                AddFrames(view);
            }
            else if (view.Get<GuideView>() is { } guide)
            {
                AddGuide(guide);
            }
            else if (!view.TakesPointer)
            {
                AddSightings(view);
                AddSurfaces(view);
            }
        }

        if (front is not null)
        {
            OverDialog = true;
            AddDialog(front);
        }
    }

    /// <summary>The frames of a dialog's panels; a dialog behind the front one still shows its frame through the veil.</summary>
    private void AddFrames(Widget dialog)
    {
        foreach (var part in dialog.Children)
        {
            if (part is Image { IsLive: true, Sprite: { } sprite } frame && sprite.Name == Skin.Frame.Name)
            {
                panels.Add(new(frame.ScreenBounds, NoticePlacement.FrameRim));
            }
        }
    }

    /// <summary>The front dialog's content, the parts that stand astride its frames, and what lies on its veil beside them.</summary>
    private void AddDialog(Widget dialog)
    {
        AddSightings(dialog);
        AddSurfaces(dialog);
        foreach (var part in dialog.Children)
        {
            if (part is not Widget { IsLive: true } widget)
            {
                continue;
            }

            if (widget is Image { Sprite: { } sprite } && sprite.Name == Skin.Frame.Name)
            {
                var box = widget.ScreenBounds;
                foreach (var child in widget.Children)
                {
                    if (child is Widget { IsLive: true } astride && astride.ScreenBounds is var over && over.Intersect(box) != over)
                    {
                        obstacles.Add(over.Intersect(Screen));
                    }
                }
            }
            else
            {
                obstacles.Add(widget.ScreenBounds.Intersect(Screen));
            }
        }
    }

    private void AddGuide(GuideView guide)
    {
        foreach (var piece in (ReadOnlySpan<Widget>)[guide.ToolTip.Horizontal, guide.Hand, guide.SkipBtn, guide.Glow])
        {
            if (piece.IsLive)
            {
                obstacles.Add(piece.ScreenBounds.Intersect(Screen));
            }
        }

        if (guide.ToolTip.Speaker.IsLive)
        {
            obstacles.Add(Mascot(guide.ToolTip).Intersect(Screen));
        }
    }

    /// <summary>Where the guide's mascot is drawn: its figure's extent about the spot where it stands, turned as it faces.</summary>
    public static Bounds Mascot(GuideToolTip tip)
    {
        var (origin, extent, scale) = (tip.Speaker.ScreenBounds.Center, tip.Shape().Speaker, tip.Speaker.Scale);
        var (one, other) = (origin + (extent.Min * scale), origin + (extent.Max * scale));
        return new(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>The surfaces that a slice stretches, such as cards and wells, on which a notice must not stand half.</summary>
    private void AddSurfaces(Widget widget)
    {
        foreach (var child in widget.Children)
        {
            if (child is not Widget { IsLive: true } part)
            {
                continue;
            }

            if (part is Image { Sprite: { Slice: not null } sprite } && sprite.Name != Skin.Frame.Name)
            {
                panels.Add(new(part.ScreenBounds, NoticePlacement.SurfaceRim));
            }

            if (!part.ClipsChildren)
            {
                AddSurfaces(part);
            }
        }
    }

    private void AddSightings(Widget widget)
    {
        foreach (var (_, box) in GuideSight.Within(widget))
        {
            obstacles.Add(box);
        }

        AddFigures(widget);
    }

    /// <summary>A figure, such as the war drum, is taken with the box that holds it: it has no size of its own.</summary>
    private void AddFigures(Widget widget)
    {
        foreach (var child in widget.Children)
        {
            if (child is Skeleton { IsLive: true, Alpha: > 0.01f })
            {
                obstacles.Add(widget.ScreenBounds.Intersect(Screen));
            }
            else if (child is Widget { IsLive: true, Alpha: > 0.01f } part)
            {
                AddFigures(part);
            }
        }
    }
}

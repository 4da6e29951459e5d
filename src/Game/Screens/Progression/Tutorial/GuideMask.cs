namespace Game.UI;

/// <summary>A veil over the whole screen with a hole over the guided widget. It catches the pointer everywhere but on that widget.</summary>
public sealed class GuideMask(string name) : Graphic(name)
{
    /// <summary>The hole is this much wider than the target on each side, but the pointer passes only over the target itself.</summary>
    private static readonly Insets Air = new(-8);

    private readonly Sprite corners = Art.Sprite("ui/guide-hole");

    /// <summary>The frame of the hole. While it takes the pointer, the hole lets nothing through.</summary>
    public required Image TargetAreaGraphic { get; init; }

    public Widget? Target { get; private set; }

    /// <summary>On the screen; meaningful while there is a target.</summary>
    public Bounds Hole { get; private set; }

    /// <summary>Without a target, or with its area hidden, the veil is drawn whole.</summary>
    public void Play(Widget? target, bool hideTargetArea)
    {
        Target = target;
        TargetAreaGraphic.Active = target is not null && !hideTargetArea;
        Refresh();
    }

    /// <summary>Lets go of the target and of the pointer. The veil is left to fade with the widget that holds it.</summary>
    public void Close()
    {
        TakesPointer = TargetAreaGraphic.TakesPointer = false;
        Play(null, hideTargetArea: true);
    }

    /// <summary>Whether a pointer at this screen point is caught.</summary>
    public bool IsRaycastLocationValid(Vector2 point) => Target is null || TargetAreaGraphic.TakesPointer || !Target.ScreenBounds.Contains(point);

    /// <summary>Moves the hole to where the target is now.</summary>
    public void Refresh()
    {
        if (Target is not null)
        {
            Hole = Air.Shrink(Extent(Target, Target.ScreenBounds));
            (TargetAreaGraphic.Size, TargetAreaGraphic.WorldPosition) = (Hole.Size, Hole.Center);
        }
    }

    /// <summary>
    /// A box with the words inside a widget that stand out past it, such as the count on a badge at a button's corner,
    /// which the veil and the frame would otherwise cut through. Words take in the badge or line that they stand in.
    /// </summary>
    private static Bounds Extent(Node node, Bounds box)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is Label { IsLive: true, Text: var text } label && !string.IsNullOrWhiteSpace(text))
            {
                var words = (label.Parent as Row ?? (Widget)label).ScreenBounds;
                box = new(Vector2.Min(box.Min, words.Min), Vector2.Max(box.Max, words.Max));
            }

            box = Extent(child, box);
        }

        return box;
    }

    protected override bool Catches(Vector2 point) => IsRaycastLocationValid(Vector2.Transform(point, WorldMatrix));

    protected override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        var (all, color) = (LocalBounds, Color.Faded(alpha));
        if (!TargetAreaGraphic.Active)
        {
            painter.Fill(all, transform, color);
            return;
        }

        var hole = new Bounds(ToLocal(Hole.Min), ToLocal(Hole.Max)).Intersect(all);
        painter.Fill(all with { Max = new(all.Max.X, hole.Min.Y) }, transform, color);
        painter.Fill(all with { Min = new(all.Min.X, hole.Max.Y) }, transform, color);
        painter.Fill(new(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)), transform, color);
        painter.Fill(new(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)), transform, color);
        painter.Draw(corners, hole, transform, color);
    }
}

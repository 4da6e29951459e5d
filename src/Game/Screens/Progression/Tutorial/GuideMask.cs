namespace Game.UI;

/// <summary>A veil over the whole screen with a hole over the guided widget. It catches the pointer everywhere but on that widget.</summary>
public sealed class GuideMask(string name) : Graphic(name)
{
    private readonly Sprite corners = Art.Sprite("ui/guide-hole");

    /// <summary>The frame of the hole. While it takes the pointer, the hole lets nothing through.</summary>
    public required Image TargetAreaGraphic { get; init; }

    public Widget? Target { get; private set; }

    /// <summary>What is in sight around the target, which the hole's air and frame keep off.</summary>
    public IReadOnlyList<Bounds> Around { get; set; } = [];

    /// <summary>
    /// On the screen; meaningful while there is a target. It is a little wider than the target, but the pointer passes
    /// only over the target itself.
    /// </summary>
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
            Hole = GuidePlacement.Hole(Extent(Target), new(Vector2.Zero, Camera.ScreenSize), Around);
            (TargetAreaGraphic.Size, TargetAreaGraphic.WorldPosition) = (Hole.Size, Hole.Center);
        }
    }

    /// <summary>
    /// The target with all of it that must stay in sight and stands out past its edge, such as the count on a badge
    /// at a button's corner, which the veil and the frame would otherwise cut through.
    /// </summary>
    private static Bounds Extent(Widget target)
    {
        var box = target.ScreenBounds;
        foreach (var (_, part) in GuideSight.Within(target))
        {
            box = new(Vector2.Min(box.Min, part.Min), Vector2.Max(box.Max, part.Max));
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

namespace Engine;

/// <summary>A window onto taller content, moved by drag and wheel.</summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 60;
    private const float ThumbWidth = 8;

    private Routine? glide;

    public ScrollView(string name, Widget content)
        : base(name)
    {
        (ClipsChildren, TakesPointer, Content) = (true, true, content);
        content.Anchor = Anchors.TopLeft;
        content.SetParent(this);
    }

    public Widget Content { get; }

    /// <summary>Drawn along the right edge, while there is more to see, to show how far down the view is.</summary>
    public Sprite? Thumb { get; init; }

    /// <summary>Pixels of the content that lie above the view.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = new(0, Math.Clamp(value, 0, Overflow));
    }

    private float Overflow => Math.Max(Content.Size.Y - Size.Y, 0);

    /// <summary>Glides until an item of the content stands at the top, or as near as the content allows.</summary>
    public void ScrollTo(int index, float seconds)
    {
        var item = (Widget)Content.Children[index];
        float from = Offset;
        float to = Math.Min(-item.LocalBounds.Transform(item.LocalMatrix).Max.Y, Overflow);
        glide?.Stop();
        glide = Tween.Run(this, seconds, Ease.OutQuad, t => Offset = float.Lerp(from, to, t));
    }

    /// <summary>Moves no further than it takes to have a widget of the content wholly in view.</summary>
    public void Reveal(Widget item)
    {
        var (view, box) = (LocalBounds, item.ScreenBounds);
        Offset += Math.Max(view.Min.Y - ToLocal(box.Min).Y, 0) - Math.Max(ToLocal(box.Max).Y - view.Max.Y, 0);
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) => ScrollBy(delta.Y);

    void IWheelHandler.OnWheel(float notches) => ScrollBy(-notches * WheelStep);

    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        if (Thumb is not null && Overflow > 0)
        {
            var view = LocalBounds;
            float share = view.Size.Y / Content.Size.Y;
            float top = view.Max.Y - Offset * share;
            painter.Draw(Thumb, new(new(view.Max.X - ThumbWidth, top - view.Size.Y * share), new(view.Max.X, top)), transform, Color.White.Faded(alpha));
        }
    }

    private void ScrollBy(float distance)
    {
        glide?.Stop();
        Offset += distance;
    }
}

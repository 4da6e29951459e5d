namespace Game.UI;

/// <summary>The speech bubble of a step, with the mascot who speaks looking over its top.</summary>
public sealed class GuideToolTip : Component
{
    public const int LineLength = 12;

    /// <summary>How far the speaker stands above the bubble.</summary>
    public const float Headroom = 104;

    private const float Margin = 40;

    public Label Tip = null!;
    public Row Horizontal = null!;
    public Widget Continue = null!, Tail = null!, Speaker = null!;

    /// <param name="text">Broken into lines by count alone.</param>
    /// <param name="cont">A click anywhere goes on.</param>
    public void SetTip(string text, bool cont)
    {
        Continue.Active = cont;
        Tip.Text = string.Join('\n', text.Chunk(LineLength).Select(line => new string(line)));
        Horizontal.Padding = new(Margin, Margin, Margin, cont ? 2 * Margin : Margin);
    }

    /// <summary>The bubble as its text makes it now, with its tail and its speaker.</summary>
    public BubbleShape Shape()
    {
        var figure = (Skeleton)Speaker.Children[0];
        var speaker = figure.Figure.Extent.Transform(Matrix3x2.CreateScale(figure.Scale) * Matrix3x2.CreateTranslation(figure.Position));
        return new(Horizontal.Size, Tail.Size, Tail.Pivot, speaker, 2 * Margin);
    }

    public void Place(in Spot spot, in BubbleShape shape)
    {
        Horizontal.WorldPosition = spot.Center;
        Tail.Active = spot.Side != Vector2.Zero;
        (Tail.Anchor, Tail.Scale) = (Anchors.Center - spot.Side / 2, Tail.Active ? spot.Side : Vector2.One);
        (Speaker.Position, Speaker.Scale) = (GuidePlacement.Feet(shape, spot.End), new(spot.Face, 1));
    }
}

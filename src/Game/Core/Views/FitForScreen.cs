namespace Game.UI;

/// <summary>Centres its image on the canvas and sizes it to it. A canvas never changes size, so once is enough.</summary>
public sealed class FitForScreen : Component
{
    public enum ExpandMethod
    {
        /// <summary>Covers the canvas, keeping its proportions.</summary>
        Fill,

        /// <summary>Lies inside the canvas, keeping its proportions.</summary>
        Fit,
        Stretch,
    }

    public ExpandMethod Method { get; init; }

    protected override void OnCreate()
    {
        if (Owner is Image { Sprite: { } sprite } image && Owner.GetInParents<Canvas>() is { } canvas)
        {
            var ratio = canvas.Size / sprite.Size;
            (image.Anchor, image.Pivot, image.Position, image.Rotation) = (Anchors.Center, Anchors.Center, Vector2.Zero, 0);
            image.Size = Method switch
            {
                ExpandMethod.Fill => sprite.Size * Math.Max(ratio.X, ratio.Y),
                ExpandMethod.Fit => sprite.Size * Math.Min(ratio.X, ratio.Y),
                _ => canvas.Size,
            };
        }
    }
}

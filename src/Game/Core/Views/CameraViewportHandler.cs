namespace Game.CameraFit;

/// <summary>Sizes the camera to a number of world units, and tells where the edges of its view are.</summary>
public sealed class CameraViewportHandler : Component
{
    private static readonly LaunchLocal<CameraViewportHandler> Shared = new();

    public enum Constraint
    {
        /// <summary>The size is the view's width.</summary>
        Landscape,

        /// <summary>The size is the view's height.</summary>
        Portrait,
    }

    public static CameraViewportHandler Instance => Shared.Value;

    public float UnitsSize { get; init; } = 1;

    public Constraint Fit { get; init; } = Constraint.Portrait;

    public float Width => Height * Camera.Aspect;

    public float Height { get; private set; }

    /// <summary>The world point of a corner, the middle of an edge, or the centre: one of <see cref="Anchors"/>.</summary>
    public Vector2 PointAt(Vector2 anchor) => Owner.WorldPosition + (anchor - Anchors.Center) * new Vector2(Width, Height);

    protected override void OnCreate()
    {
        Shared.Value = this;
        Height = Fit == Constraint.Portrait ? UnitsSize : UnitsSize / Camera.Aspect;
        Camera.OrthographicSize = Height / 2;
    }
}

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

    public Vector2 BottomLeft => PointAt(Anchors.BottomLeft);

    public Vector2 BottomCenter => PointAt(Anchors.Bottom);

    public Vector2 BottomRight => PointAt(Anchors.BottomRight);

    public Vector2 MiddleLeft => PointAt(Anchors.Left);

    public Vector2 MiddleCenter => PointAt(Anchors.Center);

    public Vector2 MiddleRight => PointAt(Anchors.Right);

    public Vector2 TopLeft => PointAt(Anchors.TopLeft);

    public Vector2 TopCenter => PointAt(Anchors.Top);

    public Vector2 TopRight => PointAt(Anchors.TopRight);

    protected override void OnCreate()
    {
        Shared.Value = this;
        Height = Fit == Constraint.Portrait ? UnitsSize : UnitsSize / Camera.Aspect;
        Camera.OrthographicSize = Height / 2;
    }

    private Vector2 PointAt(Vector2 anchor) => Owner.WorldPosition + (anchor - Anchors.Center) * new Vector2(Width, Height);
}

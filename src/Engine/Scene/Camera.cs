namespace Engine;

/// <summary>The view of the world, centred on its origin. Screen points are logical pixels from the bottom left.</summary>
public static class Camera
{
    /// <summary>How many of a widget's pixels make a world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 ScreenSize = new(1280, 720);

    private static readonly LaunchLocal<float> HalfHeight = new(() => ScreenSize.Y / 2 / PixelsPerUnit);

    public static float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>Half the height of the view, in world units.</summary>
    public static float OrthographicSize
    {
        get => HalfHeight.Value;
        set => HalfHeight.Value = value;
    }

    internal static Matrix3x2 Matrix => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(ScreenSize / 2);

    private static float Zoom => ScreenSize.Y / 2 / OrthographicSize;

    public static Vector2 WorldToScreen(Vector2 point) => point * Zoom + ScreenSize / 2;

    public static Vector2 ScreenToWorld(Vector2 point) => (point - ScreenSize / 2) / Zoom;
}

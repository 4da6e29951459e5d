namespace Engine;

/// <summary>The game's own time, which advances only as frames are stepped.</summary>
public static class Frame
{
    /// <summary>Seconds that this frame covers; inside a physics step, the step's.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds since the launch.</summary>
    public static double Time => Stage.Current.Time;

    public static long Count => Stage.Current.FrameCount;
}

namespace Game.Units;

/// <summary>
/// Whether a timer that sums frame times has come to its interval. A float sum of frame times falls short by a hair
/// (forty frames of 0.025 s add up to just under 1), which would hold such a timer back a whole frame at every interval.
/// </summary>
public static class Interval
{
    /// <summary>Well above what rounding loses over the longest interval at 240 frames a second, and far below one frame.</summary>
    private const float Hair = 1e-4f;

    public static bool Reached(float timer, float interval) => timer >= interval - Hair;
}

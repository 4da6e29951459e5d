namespace Game.Tools;

/// <summary>The wall clock as Unix milliseconds.</summary>
public static class Time
{
    public static long GetCurTimeMSec() => Clock.Now.ToUnixTimeMilliseconds();

    /// <summary>Today's local midnight.</summary>
    public static long GetCurZeroTimeMSec()
    {
        var midnight = Clock.Now.Date;
        return new DateTimeOffset(midnight, Clock.Zone.GetUtcOffset(midnight)).ToUnixTimeMilliseconds();
    }
}

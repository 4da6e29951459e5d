namespace Engine;

/// <summary>The wall clock, which also runs while the game is closed.</summary>
public static class Clock
{
    public static DateTimeOffset Now => Stage.Current.Platform.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => Stage.Current.Platform.Clock.LocalTimeZone;
}

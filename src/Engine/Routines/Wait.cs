namespace Engine;

/// <summary>
/// What a routine yields: how long until its next step, which is never in the same frame. A wait for a time that
/// follows another counts from the moment at which that one was due, so that a run of them keeps the clock's pace.
/// </summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

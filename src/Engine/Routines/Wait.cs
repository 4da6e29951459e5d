namespace Engine;

/// <summary>What a routine yields: how long until its next step, which is never in the same frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

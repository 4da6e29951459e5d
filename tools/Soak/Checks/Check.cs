using System.Diagnostics.CodeAnalysis;

namespace Tools.Soak;

/// <summary>Something that must hold however the game is played.</summary>
internal abstract class Check
{
    /// <summary>A launch is up, and nothing of the last one is left.</summary>
    public virtual void Launched()
    {
    }

    public virtual void AfterFrame()
    {
    }

    /// <summary>Runs every few frames, for what costs too much to look at in each.</summary>
    /// <param name="live">The widgets on screen.</param>
    /// <param name="seconds">Game time since the last sweep.</param>
    public virtual void Sweep(List<Widget> live, float seconds)
    {
    }

    [DoesNotReturn]
    public static void Fail(string finding) => throw new SoakFailureException(finding);
}

/// <summary>A check has found something wrong.</summary>
public sealed class SoakFailureException(string finding) : Exception(finding);

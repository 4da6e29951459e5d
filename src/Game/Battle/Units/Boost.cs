using Game.Observables;

namespace Game.Units;

/// <summary>Times a skill that lasts a while.</summary>
internal static class Boost
{
    /// <summary>Calls <paramref name="end"/> after that much battle time, or sooner if the wave is over.</summary>
    public static Routine Run(CastleStateObservable state, float seconds, Action end) => Routines.Run(Steps(state, seconds, end));

    private static IEnumerator<Wait> Steps(CastleStateObservable state, float seconds, Action end)
    {
        for (; state.WaveBegan && seconds > 0; seconds -= state.DelatTime)
        {
            yield return Wait.Frame;
        }

        end();
    }
}

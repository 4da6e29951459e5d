using Game.Observables;
using Microsoft.Extensions.Logging;

namespace Tools.Headless;

/// <summary>How a game with no window begins.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Table texts by key, such as "Excel/cfg_wave", that stand in for the shipped ones.</summary>
    public IReadOnlyDictionary<string, string> Tables { get; init; } = new Dictionary<string, string>();

    /// <summary>Leaves the tutorial's guides in, so that they come up as they do for a player.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Stops at the title screen instead of clicking through it.</summary>
    public bool StayOnTitle { get; init; }

    /// <summary>Changes a new player's record into the one that the game finds in its store at the first launch.</summary>
    public Action<GameDataObservable>? Save { get; init; }

    public IKeyValueStore? Store { get; init; }

    /// <summary>Stands in for the audio device; without one the game is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Hears the game's diagnostics, which the launch turns off, once a test turns them back on.</summary>
    public ILoggerFactory? Logs { get; init; }
}

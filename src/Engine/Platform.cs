using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Engine;

/// <summary>Everything that comes into a launch from outside, so that a test can supply all of it.</summary>
public sealed record Platform
{
    public required IKeyValueStore Store { get; init; }

    /// <summary>Told of each exception that a callback lets out; the frame goes on.</summary>
    public required Action<Exception> ReportError { get; init; }

    // This is where the wall clock and chance come in: a host that brings neither gets the machine's clock and a fresh seed.
#pragma warning disable RS0030 // These defaults are the doors that the bans on clocks and chance point to.
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();
#pragma warning restore RS0030

    /// <summary>The text of a design table by its key, or null when there is none.</summary>
    public Func<string, string?> ReadTable { get; init; } = AssetFiles.ReadTable;

    /// <summary>What the audio device plays from; with none the game runs silent.</summary>
    public Mixer? Mixer { get; init; }

    public ILoggerFactory Logs { get; init; } = NullLoggerFactory.Instance;
}

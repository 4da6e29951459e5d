using Microsoft.Extensions.Logging;

namespace Tests.Data.Tables;

/// <summary>A launch with no game, whose tables are what the test puts in <see cref="Texts"/>.</summary>
internal sealed class TableStage : ILoggerFactory, ILogger
{
    private readonly Stage stage;

    public TableStage(string? otherTables = null) => stage = new(new Platform
    {
        Store = new MemoryStore(),
        ReportError = error => Errors.Add(error.Message),
        ReadTable = key => Texts.TryGetValue(key, out string? text) ? text : otherTables,
        Logs = this,
    });

    public Dictionary<string, string?> Texts { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Logged { get; } = [];

    public void Dispose() => stage.Dispose();

    ILogger ILoggerFactory.CreateLogger(string categoryName) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Logged.Add(formatter(state, exception));
}

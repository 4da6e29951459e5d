using Microsoft.Extensions.Logging;

namespace Tests;

/// <summary>Keeps every line that the game logs, once a test has turned the game's logs back on.</summary>
internal sealed class LogBook : ILoggerFactory, ILogger
{
    public List<string> Lines { get; } = [];

    public void Dispose()
    {
    }

    ILogger ILoggerFactory.CreateLogger(string categoryName) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add(formatter(state, exception));
}

using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>A class's diagnostics, which go to the host's log while the launch has logs enabled.</summary>
public sealed class Logger(string category)
{
    public void Debug(string message) => Write(LogLevel.Debug, message);

    public void Warn(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    private void Write(LogLevel level, string message)
    {
        if (Stage.Current is { LogsEnabled: true } stage)
        {
            stage.Platform.Logs.CreateLogger(category).Log(level, default, message, null, static (text, _) => text);
        }
    }
}

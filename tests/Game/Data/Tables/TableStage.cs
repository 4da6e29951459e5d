namespace Tests.Data.Tables;

/// <summary>A launch with no game, whose tables are what the test puts in <see cref="Texts"/>.</summary>
internal sealed class TableStage : IDisposable
{
    private readonly Stage stage;
    private readonly LogBook logs = new();

    public TableStage(string? otherTables = null) => stage = new(new Platform
    {
        Store = new MemoryStore(),
        ReportError = error => Errors.Add(error.Message),
        ReadTable = key => Texts.TryGetValue(key, out string? text) ? text : otherTables,
        Logs = logs,
    });

    public Dictionary<string, string?> Texts { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Logged => logs.Lines;

    public void Dispose() => stage.Dispose();
}

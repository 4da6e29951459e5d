using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>One link of the task chain.</summary>
public sealed class CfgTask
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    public int TaskType { get; set; }

    /// <summary>The id of the following task, or 0 after the last.</summary>
    public int NextTask { get; set; }

    public int[] Conditions { get; set; } = [];

    public (int, int)[] Award { get; set; } = [];
}

using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>One link of the task chain.</summary>
public sealed class CfgTask
{
    /// <summary>The kind of condition, first in <see cref="Conditions"/>, whose second entry is a wave to win.</summary>
    public const int WinWave = 1;

    [JsonPropertyName("id")]
    public int Id { get; set; }

    public int TaskType { get; set; }

    /// <summary>The id of the following task, or 0 after the last.</summary>
    public int NextTask { get; set; }

    public int[] Conditions { get; set; } = [];

    public (int, int)[] Award { get; set; } = [];

    public bool IsMet(int unlockedWave) => Conditions is [WinWave, var wave, ..] && wave < unlockedWave;
}

using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>One lesson of the tutorial, and when it is due.</summary>
public sealed class CfgGuide
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("wave")]
    public int Wave { get; set; }

    [JsonPropertyName("isBattle")]
    public bool IsBattle { get; set; }

    [JsonPropertyName("delay")]
    public float Delay { get; set; }

    /// <summary>The guides that must be finished first.</summary>
    [JsonPropertyName("needFinish")]
    public int[] NeedFinish { get; set; } = [];
}

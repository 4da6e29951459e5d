using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>A feature that opens in the course of the campaign.</summary>
public sealed class CfgOpenFunc
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    /// <summary>The wave that must be won first.</summary>
    public int TaskType { get; set; }

    public string Desc { get; set; } = "";
}

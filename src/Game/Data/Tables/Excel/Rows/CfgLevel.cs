using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>One player level.</summary>
public sealed class CfgLevel
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    /// <summary>The experience needed to reach the next level.</summary>
    public int Exp { get; set; }
}

using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>The price of one archer level.</summary>
public sealed class CfgArcherLevel
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    /// <summary>The gold that raises the archers from this level to the next.</summary>
    public int NeedGold { get; set; }
}

/*
 * Carries one cfg_common row, with a column for each kind of value; a column that the JSON leaves
 * out keeps its default, 0 or an empty array.
 */
using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>A named tuning constant.</summary>
public sealed class CfgCommon
{
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";

    [JsonPropertyName("intVal")]
    public int IntVal { get; set; }

    [JsonPropertyName("intArrVal")]
    public int[] IntArrVal { get; set; } = [];

    [JsonPropertyName("floatVal")]
    public float FloatVal { get; set; }
}

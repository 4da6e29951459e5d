/*
 * Gives each basic type three columns by suffix: 1 for a single value, 2 for an array and 3 for a
 * map with text keys. Arrays and maps stay null when the JSON leaves them out.
 */
using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>A row with a column of every type that a sheet can hold. It has no effect on play.</summary>
public sealed class CrystalInfo
{
    /// <summary>
    /// The key of the table: a row without it counts as 0, so a second such row fails the load.
    /// </summary>
    [JsonPropertyName("int1")]
    public int Int1 { get; set; }

    [JsonPropertyName("float1")]
    public float Float1 { get; set; }

    [JsonPropertyName("string1")]
    public string String1 { get; set; } = "";

    [JsonPropertyName("bool1")]
    public bool Bool1 { get; set; }

    /// <summary>
    /// No converter is set for these rows, so the text must be in the ISO 8601 form that
    /// System.Text.Json reads.
    /// </summary>
    [JsonPropertyName("time1")]
    public DateTime Time1 { get; set; }

    [JsonPropertyName("int2")]
    public int[]? Int2 { get; set; }

    [JsonPropertyName("float2")]
    public float[]? Float2 { get; set; }

    [JsonPropertyName("string2")]
    public string[]? String2 { get; set; }

    [JsonPropertyName("bool2")]
    public bool[]? Bool2 { get; set; }

    [JsonPropertyName("time2")]
    public DateTime[]? Time2 { get; set; }

    /// <summary>
    /// Written as a JSON object. TableReader.Defaults forbids duplicate properties, so a repeated
    /// key fails the whole sheet.
    /// </summary>
    [JsonPropertyName("int3")]
    public Dictionary<string, int>? Int3 { get; set; }

    [JsonPropertyName("float3")]
    public Dictionary<string, float>? Float3 { get; set; }

    [JsonPropertyName("string3")]
    public Dictionary<string, string>? String3 { get; set; }

    [JsonPropertyName("bool3")]
    public Dictionary<string, bool>? Bool3 { get; set; }

    [JsonPropertyName("time3")]
    public Dictionary<string, DateTime>? Time3 { get; set; }

    /// <summary>
    /// Tuple items are fields, which are read only because IncludeFields is on. They go by
    /// position: {"Item1": 3, "Item2": true, "Item3": [0.5], "Item4": ["a"]}.
    /// </summary>
    [JsonPropertyName("var1")]
    public (int, bool, float[], string[])[]? Var1 { get; set; }
}

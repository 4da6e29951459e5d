/*
 * Carries one row of sheet2, matched to the JSON by the exact names in the attributes; numbers
 * left out become 0 and plain texts become empty.
 */
using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>A row of an item sheet. It has no effect on play.</summary>
public sealed class Sheet2
{
    /// <summary>
    /// Must be unique, since Sheet2Repository keys the rows by it and a repeat stops the load.
    /// </summary>
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("sign")]
    public string Sign { get; set; } = "";

    /// <summary>
    /// Unlike the other texts this is a JSON object of text by text key, and it is null when the
    /// row leaves it out.
    /// </summary>
    [JsonPropertyName("name")]
    public Dictionary<string, string>? Name { get; set; }

    [JsonPropertyName("category")]
    public string Category { get; set; } = "";

    [JsonPropertyName("quality")]
    public int Quality { get; set; }

    [JsonPropertyName("level")]
    public int Level { get; set; }

    /// <summary>
    /// A plain text column beside the whole number in Value; the two are read separately and do not
    /// form a map.
    /// </summary>
    [JsonPropertyName("key")]
    public string Key { get; set; } = "";

    [JsonPropertyName("value")]
    public int Value { get; set; }

    [JsonPropertyName("combineRequired")]
    public string CombineRequired { get; set; } = "";

    [JsonPropertyName("combineRequiredCount")]
    public int CombineRequiredCount { get; set; }

    [JsonPropertyName("inlayCostGold")]
    public int InlayCostGold { get; set; }

    [JsonPropertyName("sale")]
    public int Sale { get; set; }
}

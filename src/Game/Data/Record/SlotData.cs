using System.Text.Json.Serialization;

namespace Game.Observables;

/// <summary>Which hero stands in a castle slot such as "Unit/2F/2".</summary>
public sealed class SlotData
{
    [JsonPropertyName("key")]
    public string Key { get; set; } = null!;

    [JsonPropertyName("code"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Code { get; set; }
}

using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>One step of a lesson.</summary>
public sealed class CfgGuideStep
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("guideId")]
    public int GuideId { get; set; }

    [JsonPropertyName("step")]
    public int Step { get; set; }

    [JsonPropertyName("desc")]
    public string Desc { get; set; } = "";

    /// <summary>The name of the object to point at.</summary>
    [JsonPropertyName("target")]
    public string Target { get; set; } = "";

    [JsonPropertyName("any")]
    public bool Any { get; set; }

    [JsonPropertyName("hideTargetArea")]
    public bool HideTargetArea { get; set; }
}

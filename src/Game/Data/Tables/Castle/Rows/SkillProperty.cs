using System.Text.Json.Serialization;

namespace Game.LocalCfg;

/// <summary>A unit's reference to a skill.</summary>
public sealed class SkillProperty
{
    [JsonPropertyName("name")]
    public string Name { get; set; } = "";

    public Properties? Properties { get; set; }
}

/// <summary>A unit's overrides of a skill's numbers. They have no effect on play.</summary>
public sealed class Properties
{
    public PropertyValue? Count { get; set; }

    public PropertyValue? Time { get; set; }

    public PropertyValue? Value { get; set; }

    public PropertyValue? Mp { get; set; }

    public PropertyValue? Cooldown { get; set; }
}

/// <summary>One override of a number.</summary>
public sealed class PropertyValue
{
    public PropertyType Type { get; set; }

    public float Value { get; set; }
}

using System.Text.Json.Serialization;
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>A kind of monster.</summary>
public sealed class Monster
{
    /// <summary>The name of its model.</summary>
    public string Name { get; set; } = "";

    public string NickName { get; set; } = "";

    public string Introduce { get; set; } = "";

    public MonsterType Type { get; set; }

    [JsonPropertyName("HP")]
    public int Hp { get; set; }

    /// <summary>It walks 0.6 world units a second for each unit of speed.</summary>
    public float Speed { get; set; }

    public int Damage { get; set; }

    /// <summary>Seconds between two strikes.</summary>
    public float AttackSpeed { get; set; }

    /// <summary>How far from the castle it stops to strike.</summary>
    public float Range { get; set; }

    public int Exp { get; set; }

    public long Gold { get; set; }

    // A row may hold the members below, though they have no effect on play.
    public int Code { get; set; }

    public AttackType WalkType { get; set; }

    public AttackType AttackType { get; set; }

    public string? Prefab { get; set; }

    public string? Skin { get; set; }

    public string? Weapon { get; set; }

    public int? Wave { get; set; }

    public string[]? AntiWeak { get; set; }

    public string[]? Drop { get; set; }

    public float? FireResistance { get; set; }

    public float? LightningResistance { get; set; }

    public float? PoisonResistance { get; set; }

    public float? ColdResistance { get; set; }

    public float? PhysicsResistance { get; set; }

    public float? Frost { get; set; }

    public float? Knockback { get; set; }

    public int? Interval { get; set; }
}

/// <summary>The table of monsters.</summary>
public static class MonsterCfg
{
    public static Dictionary<string, Monster> FromJson(string json) =>
        TableReader.ParseMap<string, Monster>(json, MonsterCfgConverter.Settings);
}

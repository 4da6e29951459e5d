/*
 * Joins a hero's stored progress, his level and damage, to the configuration rows for his unit and
 * skill. The constructor fetches the unit row at once and fails without it, while the skill row is
 * looked up on first use and then kept.
 */
using System.Text.Json.Serialization;
using Game.LocalCfg;

namespace Game.Observables;

/// <summary>A hero that the player owns.</summary>
public sealed class UnitProperty
{
    public UnitProperty(int code)
    {
        Code = code;
        UnitCache = UnitsCfgRepository.GetByCode(code) ?? throw new KeyNotFoundException($"Castle/Units has no unit of code {code}.");
        // Damage starts from the row but is stored on its own, so it can move away from the
        // configured value.
        Damage = UnitCache.Damage;
    }

    [JsonPropertyName("code")]
    public int Code { get; }

    [JsonPropertyName("level")]
    public int Level { get; set; } = 1;

    [JsonPropertyName("damage")]
    public int Damage { get; set; }

    [JsonIgnore]
    public Unit UnitCache { get; }

    /// <summary>The row of the hero's main skill.</summary>
    [JsonIgnore]
    public Skill SkillCache => field ??= SkillsCfgRepository.GetByName(UnitCache.GetSkillName())
        ?? throw new KeyNotFoundException($"Castle/Skills has no row for the skill of unit {Code}.");

    /// <summary>0 for a hero without an active skill.</summary>
    [JsonIgnore]
    public float CoolDown => SkillCache.Cooldown ?? 0;

    [JsonIgnore]
    public float AttackSpeed => UnitCache.AttackSpeed;

    [JsonIgnore]
    public AttackType AttackType => UnitCache.AttackType;
}

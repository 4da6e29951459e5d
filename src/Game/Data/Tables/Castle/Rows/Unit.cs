using System.Text.Json.Serialization;
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>A hero, or another unit that fights for the player.</summary>
public sealed class Unit
{
    public string Name { get; set; } = "";

    public string NickName { get; set; } = "";

    /// <summary>How the player record, the slots and the battle refer to the unit.</summary>
    public int Code { get; set; }

    public UnitType Type { get; set; }

    /// <summary>No value, or -1, means no limit.</summary>
    public int? MaxLevel { get; set; }

    public PriceType? PriceType { get; set; }

    public long? Price { get; set; }

    public SkillProperty? ActiveSkill { get; set; }

    public SkillProperty[]? PassiveSkills { get; set; }

    public SkillProperty? AutoSkill { get; set; }

    public string? Prefab { get; set; }

    /// <summary>When not empty, the model's name in place of <see cref="Prefab"/>.</summary>
    public string? Skin { get; set; }

    public int Damage { get; set; }

    /// <summary>Seconds between two attacks.</summary>
    public float AttackSpeed { get; set; }

    public float? Range { get; set; }

    /// <summary>A Ground hero makes no normal attacks.</summary>
    public AttackType AttackType { get; set; }

    // A row may hold the members below, though they have no effect on play.
    public string[]? UncomfortableUnits { get; set; }

    public UnitHidden? Hidden { get; set; }

    public string? Class { get; set; }

    public Species? Species { get; set; }

    public long? PromoPoint { get; set; }

    public long? PromoLv { get; set; }

    public string[]? Promos { get; set; }

    public WeaponSlot? WeaponSlot { get; set; }

    public AttackType? AccessorySlot { get; set; }

    public Element? Element { get; set; }

    public string? Weapon { get; set; }

    [JsonPropertyName("HP")]
    public long? Hp { get; set; }

    /// <summary>The name of its model, on the field and in the hero list.</summary>
    public string GetModelName() => string.IsNullOrEmpty(Skin) ? Prefab ?? "" : Skin;

    /// <summary>The key of the unit's main skill, or an empty text when it has none.</summary>
    public string GetSkillName() => (ActiveSkill ?? PassiveSkills?.FirstOrDefault() ?? AutoSkill)?.Name ?? "";
}

/// <summary>The table of units.</summary>
public static class UnitsCfg
{
    public static Dictionary<string, Unit> FromJson(string json) =>
        TableReader.ParseMap<string, Unit>(json, UnitsConverter.Settings);
}

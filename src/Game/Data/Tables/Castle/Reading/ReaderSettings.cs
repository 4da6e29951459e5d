/*
 * Holds the JSON options for each table, built once and shared by later reads. The FromJson
 * methods and the talent repository pass them to TableReader.ParseMap. By default the serializer
 * reads enums only from numbers, so a row that gains a new enum member needs its converter listed
 * here.
 */
using System.Text.Json;
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>How archer tiers are read.</summary>
internal static class ArcherSpritesConverter
{
    public static JsonSerializerOptions Settings { get; } = TableReader.Lenient();
}

/// <summary>How castle levels are read.</summary>
internal static class CastleSpriteConverter
{
    /// <summary>
    /// CastleName carries its own converter attribute, so none is listed.
    /// </summary>
    public static JsonSerializerOptions Settings { get; } = TableReader.Lenient();
}

/// <summary>How monsters are read.</summary>
internal static class MonsterCfgConverter
{
    /// <summary>
    /// One AttackType converter serves both WalkType and AttackType.
    /// </summary>
    public static JsonSerializerOptions Settings { get; } = TableReader.Lenient(
        AttackTypeConverter.Singleton, MonsterTypeConverter.Singleton);
}

/// <summary>How talents are read.</summary>
internal static class PlayerSkillConverter
{
    public static JsonSerializerOptions Settings { get; } = TableReader.Strict(
        PlayerSkillHiddenConverter.Singleton, PlayerSkillTypeConverter.Singleton);
}

/// <summary>How skills are read.</summary>
internal static class SkillCfgConverter
{
    public static JsonSerializerOptions Settings { get; } = TableReader.Strict(
        SkillTypeConverter.Singleton, MpTypeConverter.Singleton, AttackTypeConverter.Singleton, SkillTargetConverter.Singleton,
        AudioConverter.Singleton);
}

/// <summary>How treasures are read.</summary>
internal static class TreasuresConverter
{
    /// <summary>
    /// The option name converter is needed for the nested Option1 to Option3 objects, not for the
    /// treasure row itself.
    /// </summary>
    public static JsonSerializerOptions Settings { get; } = TableReader.Strict(
        TreasureTypeConverter.Singleton, TreasureOptionNameConverter.Singleton, TreasureElementConverter.Singleton,
        TreasureHiddenConverter.Singleton);
}

/// <summary>How units are read.</summary>
internal static class UnitsConverter
{
    /// <summary>
    /// PropertyType occurs only deep inside a unit, in the overrides of its skill references, yet
    /// it still needs its converter here.
    /// </summary>
    public static JsonSerializerOptions Settings { get; } = TableReader.Strict(
        AttackTypeConverter.Singleton, PropertyTypeConverter.Singleton, HiddenConverter.Singleton, PriceTypeConverter.Singleton,
        UnitTypeConverter.Singleton, WeaponSlotConverter.Singleton, ElementConverter.Singleton, SpeciesConverter.Singleton);
}

/*
 * Binds each table enum to the shared exact-text reader. A class adds only the ending of its error
 * message, which need not match the enum's name, and reader settings pick up its Singleton.
 */
namespace Game.LocalCfg;

/// <summary>
/// The label AccessorySlot appears for a bad value in any AttackType member, including a monster's
/// WalkType.
/// </summary>
internal sealed class AttackTypeConverter() : EnumConverter<AttackType, AttackTypeConverter>("AccessorySlot: {0}");

/// <summary>
/// Without {0} in the label, the error omits the refused value.
/// </summary>
internal sealed class AudioConverter() : EnumConverter<Audio, AudioConverter>("Audio");

internal sealed class ElementConverter() : EnumConverter<Element, ElementConverter>("Element");

/// <summary>
/// A refused "Foo" is reported as "Cannot unmarshal type KType: Foo".
/// </summary>
internal sealed class MonsterTypeConverter() : EnumConverter<MonsterType, MonsterTypeConverter>("KType: {0}");

internal sealed class MpTypeConverter() : EnumConverter<MpType, MpTypeConverter>("MpType")
{
    /// <summary>
    /// Tables write "MPPercent". The case-blind parse finds MpPercent, and this spelling then
    /// matches the text; without it the value would be refused.
    /// </summary>
    protected override string Spell(MpType value) => value == MpType.MpPercent ? "MPPercent" : base.Spell(value);
}

internal sealed class PlayerSkillHiddenConverter() : EnumConverter<PlayerSkillHidden, PlayerSkillHiddenConverter>("PlayerSkillHidden");

/// <summary>
/// Passive is the only member, so any other text fails the read.
/// </summary>
internal sealed class PlayerSkillTypeConverter() : EnumConverter<PlayerSkillType, PlayerSkillTypeConverter>("PlayerSkillType");

internal sealed class PriceTypeConverter() : EnumConverter<PriceType, PriceTypeConverter>("PriceType");

internal sealed class PropertyTypeConverter() : EnumConverter<PropertyType, PropertyTypeConverter>("MpType");

internal sealed class SkillTargetConverter() : EnumConverter<SkillTarget, SkillTargetConverter>("TypeEnum：{0}");

internal sealed class SkillTypeConverter() : EnumConverter<SkillType, SkillTypeConverter>("TypeEnum");

internal sealed class SpeciesConverter() : EnumConverter<Species, SpeciesConverter>("Species");

internal sealed class TreasureElementConverter() : EnumConverter<TreasureElement, TreasureElementConverter>("TreasureElement: {0}");

internal sealed class TreasureHiddenConverter() : EnumConverter<TreasureHidden, TreasureHiddenConverter>("TreasureHidden: {0}");

internal sealed class TreasureOptionNameConverter() : EnumConverter<TreasureOptionName, TreasureOptionNameConverter>("TreasureOptionName: {0}");

internal sealed class TreasureTypeConverter() : EnumConverter<TreasureType, TreasureTypeConverter>("TreasureType: {0}");

/// <summary>
/// Unit.Hidden is nullable, so a null there stays null instead of becoming Promotion, the zero
/// member.
/// </summary>
internal sealed class HiddenConverter() : EnumConverter<UnitHidden, HiddenConverter>("Hidden: {0}");

internal sealed class UnitTypeConverter() : EnumConverter<UnitType, UnitTypeConverter>("AlchemistType: {0}");

internal sealed class WeaponSlotConverter() : EnumConverter<WeaponSlot, WeaponSlotConverter>("WeaponSlot");

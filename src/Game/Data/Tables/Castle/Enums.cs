namespace Game.LocalCfg;

/// <summary>What an attack can reach.</summary>
public enum AttackType { All, Fly, Ground, Area }

/// <summary>The family of sounds of a skill.</summary>
public enum Audio { Giant, Knight, Skill }

/// <summary>The element of a unit.</summary>
public enum Element { Fire, Ice, Lightning, Physics, Poison }

/// <summary>The rank of a monster.</summary>
public enum MonsterType { Monster, House, ExtraMonster, Champion, Summoned, Resistance, Hell, Boss, Dragon, Dummy, Chest }

/// <summary>How a skill is paid for.</summary>
public enum MpType { DarkCrystal, MpPercent }

/// <summary>Why a talent is hidden.</summary>
public enum PlayerSkillHidden { Exp, Guild, World }

/// <summary>How a talent works.</summary>
public enum PlayerSkillType { Passive }

/// <summary>The currency of a price.</summary>
public enum PriceType { Crystal, Gold, UnknownContract }

/// <summary>How an override changes a number.</summary>
public enum PropertyType { Add, Multiply, Set }

/// <summary>What a skill acts on.</summary>
public enum SkillTarget
{
    Self, MagicCircle, Caster, Summoned, Hero, Archer, Monster, Player, Side, Witch, Castle, Tower, MonsterTroop,
    Leader, All, Town,
}

/// <summary>How a skill is set off.</summary>
public enum SkillType { Active, Aura, Auto, Orb, Passive, Summon }

/// <summary>The species of a unit.</summary>
public enum Species { Beast, Human }

/// <summary>The element of a treasure.</summary>
public enum TreasureElement { Poison, Fire, Ice, Lightning }

/// <summary>Why a treasure is hidden.</summary>
public enum TreasureHidden { World, InApp }

/// <summary>The label of a treasure's effect.</summary>
public enum TreasureOptionName
{
    HPInt, MPInt, Stone, BonusGold, Defense, ExtraGold, ArcherDamage, ArcherCriticalChance, HeroCriticalChance,
    SiegeDefense, HP, PoisonArrow, PoisonDamage, Duration, FireArrow, IceArrow, Slow, BonusExp, MP, SummonedHP, Damage,
    ArcherAttackSpeed, SummonFireGolem, Undead, SummonIceGolem, Frozen, SummonLightningGolem, Stun, SummonPoisonGolem,
    FlyHunter, SummonedDamage, MPRecovery, ColonyTime, ColonyGold, FrozenDamage, SlaveGold, CriticalGold,
    CriticalExplosion, SummonedAntiKnockBack, MonsterGenerationSpeed, MaxCrystal, NoPainNoGain, MimicChance,
    MimicEffect, MonsterDamage, ExtraWave, SecondaryLeader, Silence, SilenceEnermy, DragonItemChance, DungeonItemChance,
}

/// <summary>The sort of a treasure.</summary>
public enum TreasureType { Accessory, Weapon }

/// <summary>Why a unit is hidden.</summary>
public enum UnitHidden { Promotion, World, Summon, Disable }

/// <summary>The sort of a unit; only heroes can be hired.</summary>
public enum UnitType { Altar, Archer, BaseCastle, Castle, Fort, Hero, Leader, Tower, Town, Summon }

/// <summary>The weapon of a unit.</summary>
public enum WeaponSlot { Bow, Hammer, Staff, Sword }

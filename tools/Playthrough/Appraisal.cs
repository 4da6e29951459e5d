using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.Units;
using CastleViewModel = Game.UI.CastleViewModel;

namespace Tools.Playthrough;

/// <summary>A player's rules of thumb for what a purchase is worth, as a share of the damage that the castle deals now.</summary>
/// <param name="pay">What a battle pays.</param>
internal sealed class Appraisal(GameDataObservable data, CastleStateObservable state, long pay)
{
    // What a share more of each is worth beside the same share more of damage.
    private const float Toughness = 0.35f;
    private const float Mana = 0.1f;
    private const float Experience = 0.3f;

    /// <summary>A hero's skill is taken to do about as much as its shots.</summary>
    private const float WithSkill = 2;

    /// <summary>The worth of a hero who deals no damage but helps the others, and of a slot for the next hero.</summary>
    private const float Support = 0.1f;

    private const int MonstersInBattle = 40;

    private readonly float total = ArcherDamage(data.ArcherLevel) + data.UnlockUnit.Sum(hero => HeroDamage(hero.UnitCache, hero.Damage));

    /// <summary>More gold is worth less the less of the campaign is left to spend it on.</summary>
    private float Income => Math.Max(0.1f, 0.6f * (1 - (float)data.Wave / Figures.LastWave));

    private CastleSpritesCfg Castle => CastleSpritesCfgRepository.GetByLevel(data.CastleLevel, last: true)!;

    public float OfCastle(CastleSpritesCfg next, bool needsSlot)
    {
        int levelsToSlot = CastleSpritesCfgRepository.GetAll().FirstOrDefault(level => level.Key > data.CastleLevel && level.Value.GetSlotKeys().Any()).Key - data.CastleLevel;
        return Toughness * (next.Hp - Castle.Hp) / Castle.Hp + Mana * (next.Mp - Castle.Mp) / state.MaxMp + (needsSlot && levelsToSlot > 0 ? Support / levelsToSlot / 2 : 0);
    }

    public float OfArcherLevel() => (ArcherDamage(data.ArcherLevel + 1) - ArcherDamage(data.ArcherLevel)) / total;

    /// <summary>A worker digs for as long as a battle's stamina takes to come back.</summary>
    public float OfWorker() =>
        Income * CfgCommonRepository.GetById("WorkerHourCnt")!.FloatVal * CastleViewModel.BattleCost * data.Energy.RestoreSec / Math.Max(pay, 1);

    public float OfHero(Unit unit) => unit.Damage > 0 ? HeroDamage(unit, unit.Damage) / total : unit.ActiveSkill is null ? 0 : Support;

    /// <summary>A supporting hero's levels only lengthen its skill.</summary>
    public float OfHeroLevel(UnitProperty hero) => hero.Damage > 0
        ? HeroDamage(hero.UnitCache, 1) / total
        : Support * (hero.SkillCache.TimeAt(hero.Level + 1) / hero.SkillCache.TimeAt(hero.Level) - 1);

    public float OfTreasure(Treasures treasure, int level)
    {
        var option = treasure.Cfg.Option1;
        float archers = ArcherDamage(data.ArcherLevel) / total;
        float knights = data.UnlockUnit.Where(hero => hero.UnitCache.Name == nameof(KnightHero)).Sum(hero => HeroDamage(hero.UnitCache, hero.Damage)) / total;
        float talents = 1 + data.GlobalBuff.DamageValue + data.GlobalBuff.ArcherDamageValue;
        float value = option.ValueAt(level);

        // A share of gold or experience is added twice: to each kill, and to the battle's sum.
        return option.Name switch
        {
            TreasureOptionName.Damage => value / talents,
            TreasureOptionName.ArcherDamage => value * archers / talents,
            TreasureOptionName.ArcherAttackSpeed => value * archers * WithSkill,
            TreasureOptionName.SummonedDamage => value * knights,
            TreasureOptionName.HP => Toughness * MathF.Log(1 + value),
            TreasureOptionName.HPInt => Toughness * MathF.Log(1 + value / Castle.Hp),
            TreasureOptionName.Defense => -Toughness * MathF.Log(1 - value / (1 - data.GlobalBuff.CastleDefValue)),
            TreasureOptionName.MP => Mana * value,
            TreasureOptionName.MPInt => Mana * value / Castle.Mp,
            TreasureOptionName.BonusGold => Income * 2 * value,
            TreasureOptionName.ExtraGold => Income * value * MonstersInBattle / Math.Max(pay, 1),
            TreasureOptionName.BonusExp => Income * Experience * 2 * value,
            _ => 0,
        };
    }

    private static float ArcherDamage(int level) => Math.Min(level, UnitManager.MaxArchers) * ArcherNpc.DamageAt(level);

    private static float HeroDamage(Unit unit, int damage) => damage == 0 ? 0 : WithSkill * damage / unit.AttackSpeed;
}

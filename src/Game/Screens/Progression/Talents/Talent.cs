using Game.LocalCfg;
using Game.Observables;

namespace Game.UI;

/// <summary>One of the nine talents: what it is called, and where the record keeps its level and its bonus.</summary>
/// <param name="Name">The key of its row in the table, and the name of its icon.</param>
public sealed record Talent(
    string Name, string Title, string Effect, Func<GlobalBuff, int> Level, Action<GlobalBuff, int> SetLevel, Func<GlobalBuff, float> Fraction)
{
    /// <summary>The one talent on which the castle's maxima depend.</summary>
    public const string CastleHp = "CriticalChance";

    public static IReadOnlyList<Talent> All { get; } =
    [
        new("BonusGold", "生财有道", "金币奖励增加", b => b.GoldLv, (b, level) => b.GoldLv = level, b => b.GoldValue),
        new("BonusExp", "勤学苦练", "经验奖励增加", b => b.ExpLv, (b, level) => b.ExpLv = level, b => b.ExpValue),
        new("Cooldown", "争分夺秒", "冷却时间减少", b => b.CdLv, (b, level) => b.CdLv = level, b => b.CdValue),
        new("Damage", "厉兵秣马", "伤害增加", b => b.DamageLv, (b, level) => b.DamageLv = level, b => b.DamageValue),
        new(CastleHp, "固若金汤", "城堡生命值增加", b => b.CastleHpLv, (b, level) => b.CastleHpLv = level, b => b.CastleHpValue),
        new("Defense", "铜墙铁壁", "城堡防御力增加", b => b.DefLv, (b, level) => b.DefLv = level, b => b.CastleDefValue),
        new("WindArrow", "百步穿杨", "弓箭手伤害增加", b => b.ArcherDamageLv, (b, level) => b.ArcherDamageLv = level, b => b.ArcherDamageValue),
        new("HeroDamage", "勇冠三军", "武将伤害增加", b => b.HeroDamageLv, (b, level) => b.HeroDamageLv = level, b => b.HeroDamageValue),
        new("FieldDefense", "法力涌泉", "法力值回复增加", b => b.MPReplyLv, (b, level) => b.MPReplyLv = level, b => b.MPReplyValue),
    ];

    /// <summary>A talent without a row cannot be raised.</summary>
    public int MaxLevel => PlayerSkillCfgRepository.GetByName(Name)?.MaxLevel ?? 0;

    public Sprite Icon => Art.Sprite($"icons/talents/{Name}");

    public string Describe(GlobalBuff levels) => $"{Effect} {(Fraction(levels) * 100).ToText()}%";
}

using Game.Observables;
using Game.Server;

namespace Game.Global;

/// <summary>Applies talents and equipped treasures to rewards and combat values. Each share is rounded on its own.</summary>
public static class Buff
{
    private static readonly LaunchLocal<GlobalBuff> Talents = new(() => Services.Get<GameDataService>().Get().GlobalBuff);
    private static readonly LaunchLocal<TreasureEffects> Effects = new(() => new());
    private static readonly LaunchLocal<float> ArcherSkillShare = new(() => 0);
    private static readonly LaunchLocal<float> ArcherSpeed = new(() => 1);

    public static GlobalBuff GlobalBuff => Talents.Value;

    public static TreasureEffects Equipped => Effects.Value;

    /// <summary>The share of the archers' attack interval that their active skill removes, from 0 to 1.</summary>
    public static float ArcherNpcActiveSkillAttackSpeed
    {
        get => ArcherSkillShare.Value;
        set => ArcherSkillShare.Value = Math.Clamp(value, 0, 1);
    }

    /// <summary>The divisor of the archers' attack interval.</summary>
    public static float ArcherNpcAttackSpeed
    {
        get => ArcherSpeed.Value;
        set => ArcherSpeed.Value = value;
    }

    public static long CountGold(long gold) =>
        Round(GlobalBuff.GoldValue * gold + gold + Equipped.GoldBronzePiece * gold + Equipped.GoldGoldBar * gold + Equipped.GoldOldCoin);

    public static long CountExp(long exp) => Round(GlobalBuff.ExpValue * exp + exp + Equipped.ExpAncientLeaf * exp);

    public static int CountCD(int cd) => cd - Round(GlobalBuff.CdValue * cd);

    public static long CountCastleHp(long hp) =>
        hp + Round(GlobalBuff.CastleHpValue * hp) + Equipped.CastleHpInt + Round(Equipped.CastleHpBottomlessRedPotion * hp);

    public static long CountCastleMp(long mp) => mp + Equipped.CastleMpInt + Round(Equipped.CastleMpBottomlessPotion * mp);

    /// <summary>Softens a hit, which is a negative change, to nothing at the most.</summary>
    public static int CountCastleDef(int change)
    {
        int softened = change
            - Round(GlobalBuff.CastleDefValue * change)
            - Round(Equipped.CastleDefBrokenShield * change)
            - Round(Equipped.CastleDefUnicornShield * change);
        return change < 0 ? Math.Min(softened, 0) : softened;
    }

    public static int MpReply(int mp) => mp + Round(GlobalBuff.MPReplyValue * mp);

    public static int CountHeroDamage(int damage) =>
        damage + Round(GlobalBuff.DamageValue * damage) + Round(GlobalBuff.HeroDamageValue * damage) + Round(Equipped.DamagePowerGlove * damage);

    public static float CountArcherNpcDamage(float damage) =>
        MathF.Round(GlobalBuff.ArcherDamageValue * damage) + damage + MathF.Round(GlobalBuff.DamageValue * damage)
        + Equipped.ArcherSling * damage + Equipped.DamagePowerGlove * damage;

    public static float CountSummonDamage(float damage) =>
        Equipped.SummonDamageDevilHeart * damage + damage + Equipped.SommonDamgeSkullRing * damage;

    public static float CountArcherNpcAttackSpeed(float interval) =>
        Math.Max(interval / (ArcherNpcAttackSpeed + Equipped.ArcherSpeedMechanicQuiver) - ArcherNpcActiveSkillAttackSpeed * interval, 0);

    /// <summary>Halfway goes to the even number; the conversion stops at the 32-bit limits.</summary>
    private static int Round(float value) => (int)MathF.Round(value);
}

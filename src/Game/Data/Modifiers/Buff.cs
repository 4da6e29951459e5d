using Game.Observables;
using Game.Server;

namespace Game.Global;

/// <summary>Applies talents and equipped treasures to rewards and combat values. Each share is rounded on its own.</summary>
public static partial class Buff
{
    private static readonly LaunchLocal<GlobalBuff> Talents = new(() => Services.Get<GameDataService>().Get().GlobalBuff);
    private static readonly LaunchLocal<float> ArcherSkillShare = new(() => 0);
    private static readonly LaunchLocal<float> ArcherSpeed = new(() => 1);

    public static GlobalBuff GlobalBuff => Talents.Value;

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
        Round(GlobalBuff.GoldValue * gold + gold + GoldBronzePiece * gold + GoldGoldBar * gold + GoldOldCoin);

    public static long CountExp(long exp) => Round(GlobalBuff.ExpValue * exp + exp + ExpAncientLeaf * exp);

    public static int CountCD(int cd) => cd - Round(GlobalBuff.CdValue * cd);

    public static long CountCastleHp(long hp) =>
        hp + Round(GlobalBuff.CastleHpValue * hp) + CastleHpInt + Round(CastleHpBottomlessRedPotion * hp);

    public static long CountCastleMp(long mp) => mp + CastleMpInt + Round(CastleMpBottomlessPotion * mp);

    /// <summary>Softens a hit, which is a negative change, to nothing at the most.</summary>
    public static int CountCastleDef(int change)
    {
        int softened = change
            - Round(GlobalBuff.CastleDefValue * change)
            - Round(CastleDefBrokenShield * change)
            - Round(CastleDefUnicornShield * change);
        return change < 0 ? Math.Min(softened, 0) : softened;
    }

    public static int MpReply(int mp) => mp + Round(GlobalBuff.MPReplyValue * mp);

    public static int CountHeroDamage(int damage) =>
        damage + Round(GlobalBuff.DamageValue * damage) + Round(GlobalBuff.HeroDamageValue * damage) + Round(DamagePowerGlove * damage);

    public static float CountArcherNpcDamage(float damage) =>
        MathF.Round(GlobalBuff.ArcherDamageValue * damage) + damage + MathF.Round(GlobalBuff.DamageValue * damage)
        + ArcherSling * damage + DamagePowerGlove * damage;

    public static float CountSummonDamage(float damage) =>
        SummonDamageDevilHeart * damage + damage + SommonDamgeSkullRing * damage;

    public static float CountArcherNpcAttackSpeed(float interval) =>
        Math.Max(interval / (ArcherNpcAttackSpeed + ArcherSpeedMechanicQuiver) - ArcherNpcActiveSkillAttackSpeed * interval, 0);

    /// <summary>Halfway goes to the even number; the conversion stops at the 32-bit limits.</summary>
    private static int Round(float value) => (int)MathF.Round(value);
}

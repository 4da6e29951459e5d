/*
 * Keeps the running totals that equipped treasures add to gold, experience, castle, archer, hero
 * and summon values. The effect methods in Treasures change a total with +=, which reads it, adds
 * a positive or negative step and writes it back through the setter. Buff's Count methods read the
 * totals on each call, so a change shows in the next calculation.
 */
namespace Game.Global;

// The summed effects of the equipped treasures. None falls below 0.
public static partial class Buff
{
    private static readonly LaunchLocal<Sums> Equipped = new(() => new());

    /// <summary>
    /// A removal larger than the total stops at 0: 5 with -8 added gives 0, and a later +8 gives 8,
    /// not 5.
    /// </summary>
    public static int CastleHpInt { get => Sum.HpInt; set => Sum.HpInt = Math.Max(0, value); }

    public static int CastleMpInt { get => Sum.MpInt; set => Sum.MpInt = Math.Max(0, value); }

    /// <summary>
    /// Flat coins, which CountGold adds beside its percentage shares: at 5, a reward of 0 gold
    /// still pays 5.
    /// </summary>
    public static int GoldOldCoin { get => Sum.OldCoin; set => Sum.OldCoin = Math.Max(0, value); }

    public static float CastleHpBottomlessRedPotion { get => Sum.BottomlessRedPotion; set => Sum.BottomlessRedPotion = Math.Max(0, value); }

    public static float CastleMpBottomlessPotion { get => Sum.BottomlessPotion; set => Sum.BottomlessPotion = Math.Max(0, value); }

    public static float GoldBronzePiece { get => Sum.BronzePiece; set => Sum.BronzePiece = Math.Max(0, value); }

    public static float GoldGoldBar { get => Sum.GoldBar; set => Sum.GoldBar = Math.Max(0, value); }

    public static float ExpAncientLeaf { get => Sum.AncientLeaf; set => Sum.AncientLeaf = Math.Max(0, value); }

    public static float CastleDefBrokenShield { get => Sum.BrokenShield; set => Sum.BrokenShield = Math.Max(0, value); }

    public static float CastleDefUnicornShield { get => Sum.UnicornShield; set => Sum.UnicornShield = Math.Max(0, value); }

    public static float ArcherSling { get => Sum.Sling; set => Sum.Sling = Math.Max(0, value); }

    public static float DamagePowerGlove { get => Sum.PowerGlove; set => Sum.PowerGlove = Math.Max(0, value); }

    public static float SummonDamageDevilHeart { get => Sum.DevilHeart; set => Sum.DevilHeart = Math.Max(0, value); }

    public static float SommonDamgeSkullRing { get => Sum.SkullRing; set => Sum.SkullRing = Math.Max(0, value); }

    /// <summary>
    /// Added to the attack-speed divisor, not multiplied with it: at a divisor of 1, 0.25 turns an
    /// interval of 2 into 1.6.
    /// </summary>
    public static float ArcherSpeedMechanicQuiver { get => Sum.MechanicQuiver; set => Sum.MechanicQuiver = Math.Max(0, value); }

    private static Sums Sum => Equipped.Value;

    private sealed class Sums
    {
        public int HpInt, MpInt, OldCoin;
        public float BottomlessRedPotion, BottomlessPotion, BronzePiece, GoldBar, AncientLeaf, BrokenShield, UnicornShield;
        public float Sling, PowerGlove, DevilHeart, SkullRing, MechanicQuiver;
    }
}

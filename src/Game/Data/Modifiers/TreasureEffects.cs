/*
 * Gathers treasure bonuses in fields that start at 0 and changes them by treasure name. The
 * internal Add picks the field in a switch and passes it by reference to one of two private
 * overloads, which apply the step and stop at 0. Its result tells the caller whether the castle's
 * maximum health or mana has to be worked out again.
 */
namespace Game.Global;

/// <summary>The summed effects of the equipped treasures. None falls below 0.</summary>
public sealed class TreasureEffects
{
    /// <summary>
    /// These must stay fields, since a property cannot be passed by ref to Add. The type of each
    /// also picks the overload.
    /// </summary>
    public int CastleHpInt, CastleMpInt, GoldOldCoin;
    public float CastleHpBottomlessRedPotion, CastleMpBottomlessPotion;
    public float GoldBronzePiece, GoldGoldBar, ExpAncientLeaf;
    public float CastleDefBrokenShield, CastleDefUnicornShield;
    public float ArcherSling, ArcherSpeedMechanicQuiver, DamagePowerGlove;
    public float SummonDamageDevilHeart, SommonDamgeSkullRing;

    /// <summary>Changes the effect of the treasure of that name; true when the castle's maxima depend on it.</summary>
    internal bool Add(string treasure, float delta)
    {
        // Names match exactly, case included; an unknown one changes nothing and returns false.
        switch (treasure)
        {
            case "RedPotion": Add(ref CastleHpInt, delta); return true;
            case "BluePotion": Add(ref CastleMpInt, delta); return true;
            case "BottomlessRedPotion": Add(ref CastleHpBottomlessRedPotion, delta); return true;
            case "BottomlessPotion": Add(ref CastleMpBottomlessPotion, delta); return true;
            case "OldCoin": Add(ref GoldOldCoin, delta); break;
            case "BronzePiece": Add(ref GoldBronzePiece, delta); break;
            case "GoldBar": Add(ref GoldGoldBar, delta); break;
            case "AncientLeaf": Add(ref ExpAncientLeaf, delta); break;
            case "BrokenShield": Add(ref CastleDefBrokenShield, delta); break;
            case "UnicornShield": Add(ref CastleDefUnicornShield, delta); break;
            case "Sling": Add(ref ArcherSling, delta); break;
            case "PowerGlove": Add(ref DamagePowerGlove, delta); break;
            case "DevilHeart": Add(ref SummonDamageDevilHeart, delta); break;
            case "SkullRing": Add(ref SommonDamgeSkullRing, delta); break;
            case "MechanicQuiver": Add(ref ArcherSpeedMechanicQuiver, delta); break;
        }

        return false;
    }

    /// <summary>
    /// The cast drops the fraction before the sum, so 2.7 adds 2 and -2.7 takes 2 off again.
    /// </summary>
    private static void Add(ref int effect, float delta) => effect = Math.Max(0, effect + (int)delta);

    private static void Add(ref float effect, float delta) => effect = Math.Max(0, effect + delta);
}

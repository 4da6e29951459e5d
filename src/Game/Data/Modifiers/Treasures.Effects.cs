/*
 * Carries a treasure's effect into the shared totals in Buff. CountValue works out the amount,
 * positive to equip or level up and negative to remove, and AddEffect chooses the method by the
 * treasure's name. The health and mana methods then reset the castle, while the others change a
 * total alone, which Buff's formulas read at the next calculation. The amounts are changes, not
 * new totals, so applying one twice counts it twice.
 */
using Game.Global;
using Game.Server;

namespace Game.Observables;

public sealed partial class Treasures
{
    public void HpInt(int delta)
    {
        // The total changes before the reset, or the castle would work out its maxima from the old
        // value.
        Buff.CastleHpInt += delta;
        ResetCastle();
    }

    public void MpInt(int delta)
    {
        Buff.CastleMpInt += delta;
        ResetCastle();
    }

    public void BottomlessRedPotion(float delta)
    {
        // A share of the castle's health, not points: 0.1 adds 100 to a base of 1000.
        Buff.CastleHpBottomlessRedPotion += delta;
        ResetCastle();
    }

    public void BottomlessPotion(float delta)
    {
        Buff.CastleMpBottomlessPotion += delta;
        ResetCastle();
    }

    public void OldCoin(int delta) => Buff.GoldOldCoin += delta;

    public void BronzePiece(float delta) => Buff.GoldBronzePiece += delta;

    public void GoldBar(float delta) => Buff.GoldGoldBar += delta;

    public void AncientLeaf(float delta) => Buff.ExpAncientLeaf += delta;

    public void BrokenShield(float delta) => Buff.CastleDefBrokenShield += delta;

    public void UnicornShield(float delta) => Buff.CastleDefUnicornShield += delta;

    public void Sling(float delta) => Buff.ArcherSling += delta;

    public void PowerGlove(float delta) => Buff.DamagePowerGlove += delta;

    public void DevilHeart(float delta) => Buff.SummonDamageDevilHeart += delta;

    public void SkullRing(float delta) => Buff.SommonDamgeSkullRing += delta;

    public void MechanicQuiver(float delta) => Buff.ArcherSpeedMechanicQuiver += delta;

    /// <summary>While the record loads there is no castle yet; it works out its maxima when it is made.</summary>
    private static void ResetCastle() => Services.Find<CastleStateService>()?.Reset();

    /// <summary>The name alone decides what a treasure affects; one of any other name does nothing.</summary>
    private void AddEffect(float delta)
    {
        switch (Name)
        {
            // The first three totals are whole numbers, so the cast drops the fraction: 12.9
            // becomes 12 and -12.9 becomes -12, which lets a removal cancel the equip.
            case "RedPotion": HpInt((int)delta); break;
            case "BluePotion": MpInt((int)delta); break;
            case "OldCoin": OldCoin((int)delta); break;
            case "BottomlessRedPotion": BottomlessRedPotion(delta); break;
            case "BottomlessPotion": BottomlessPotion(delta); break;
            case "BronzePiece": BronzePiece(delta); break;
            case "GoldBar": GoldBar(delta); break;
            case "AncientLeaf": AncientLeaf(delta); break;
            case "BrokenShield": BrokenShield(delta); break;
            case "UnicornShield": UnicornShield(delta); break;
            case "Sling": Sling(delta); break;
            case "PowerGlove": PowerGlove(delta); break;
            case "DevilHeart": DevilHeart(delta); break;
            case "SkullRing": SkullRing(delta); break;
            case "MechanicQuiver": MechanicQuiver(delta); break;
        }
    }
}

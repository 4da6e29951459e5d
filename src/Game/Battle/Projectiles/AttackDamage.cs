using Game.Server;

namespace Game.Units;

/// <summary>What a projectile does after its hit.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "Named after what it stands for on a projectile.")]
public interface AttackDamage
{
    void CountDamge(float damge);
}

/// <summary>Turns a share of the damage into mana.</summary>
public sealed class MPSteal(float steal) : AttackDamage
{
    public void CountDamge(float damge) => Services.Get<CastleStateService>().MpPlusWithBuff((int)MathF.Round(steal * damge));
}

namespace Game.Units;

/// <summary>A hero whose normal attack is a projectile.</summary>
public abstract class ShootingHero(string projectile, string shotSound) : Hero
{
    private Quiver quiver = null!;
    private Node weaponPoint = null!;

    protected virtual float ShotDamage => Damage;

    protected virtual AttackDamage? OnHit => null;

    protected override void OnUp()
    {
        base.OnUp();
        weaponPoint = Owner.Find("WeaponPoint")!;
        quiver = new(projectile, 1, Owner);
    }

    protected override bool OnAttack()
    {
        if (AttackTarget is not { } monster)
        {
            return false;
        }

        if (quiver.GetParabola(out var shot))
        {
            AudioManager.Instance.PlayOneShot(shotSound);
            shot.Attack(monster, weaponPoint.WorldPosition, ShotDamage, OnHit);
        }

        return true;
    }
}

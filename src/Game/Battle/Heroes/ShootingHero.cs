/*
 * Turns a hero's attack into a pooled shot: OnUp finds the weapon point and loads the pool,
 * OnAttack fires from it, and subclasses may change damage and hit effect through ShotDamage and
 * OnHit.
 */
namespace Game.Units;

/// <summary>A hero whose normal attack is a projectile.</summary>
public abstract class ShootingHero(string projectile, string shotSound) : Hero
{
    private readonly Quiver arrowPool = new(1);
    private Node weaponPoint = null!;

    protected virtual float ShotDamage => Damage;

    protected virtual AttackDamage? OnHit => null;

    protected override void OnUp()
    {
        base.OnUp();
        weaponPoint = Owner.Find("WeaponPoint")!;
        arrowPool.LoadArrow(projectile, Owner);
    }

    protected override void OnDown() => arrowPool.Destroy();

    protected override bool OnAttack()
    {
        if (AttackTarget is not { } monster)
        {
            return false;
        }

        // When the pool gives no shot the attack still counts, so the animation plays and the
        // interval restarts.
        if (arrowPool.GetParabola(out var shot))
        {
            AudioManager.Instance.PlayOneShot(shotSound);
            shot.Attack(monster, weaponPoint.WorldPosition, ShotDamage, OnHit);
        }

        return true;
    }
}

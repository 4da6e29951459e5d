using Game.Global;
using Game.Observables;
using Game.Server;

namespace Game.Units;

/// <summary>One of the archers on the stand behind the castle.</summary>
public sealed class ArcherNpc : Component
{
    private const float Range = 9;
    private const float BaseDamage = 3;
    private const float DamagePerLevel = 0.1f;

    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();
    private Target target;
    private float attackTimer;
    private Action? playIdle;

    /// <summary>Battle seconds between two shots.</summary>
    public static float AttackSpeed => Buff.CountArcherNpcAttackSpeed(1);

    public required Skeleton Ska { get; init; }

    public required Node WeaponPoint { get; init; }

    /// <summary>The point from which all archers measure their reach.</summary>
    public Vector2 Position { get; set; }

    public Quiver ArrowPool { get; set; } = null!;

    public float Damage { get; private set; }

    /// <summary>The damage of an arrow before talents and treasures.</summary>
    public static float DamageAt(int level) => BaseDamage + DamagePerLevel * (level - 1);

    /// <param name="attackSFX">Whether a shot is heard; one sound serves a whole volley.</param>
    /// <param name="fouce">Shoots now, besides its regular shots.</param>
    public void OnLate(bool attackSFX, bool fouce)
    {
        if ((fouce || Interval.Reached(attackTimer, AttackSpeed)) && OnAttack(attackSFX))
        {
            PlayAnimation(AnimName.Attack, loop: false, playIdle ??= PlayIdle);
            attackTimer = fouce ? attackTimer : 0;
        }

        attackTimer += castleState.DelatTime;
    }

    protected override void OnCreate()
    {
        Messenger.Subscribe(Lifetime, MessengerKey.StartWave, StartWave);
        Damage = Buff.CountArcherNpcDamage(BaseDamage);
        PlayIdle();
        Ska.Seek(Dice.Range(0f, 1));
    }

    private void StartWave()
    {
        attackTimer = AttackSpeed;
        Damage = Buff.CountArcherNpcDamage(DamageAt(Services.Get<GameDataService>().Get().ArcherLevel));
    }

    private void PlayIdle() => PlayAnimation(AnimName.Idle, loop: true);

    private void PlayAnimation(string name, bool loop, Action? onComplete = null) => Ska.Play(name, loop, onComplete);

    private bool OnAttack(bool attackSFX)
    {
        if (UnitManager.Instance.KeepTarget(ref target, Range, Position.X) is not { } monster)
        {
            return false;
        }

        if (ArrowPool.GetParabola(out var arrow))
        {
            if (attackSFX)
            {
                AudioManager.Instance.PlayOneShot(AudioClipPath.Arrow);
            }

            arrow.Attack(monster, WeaponPoint.WorldPosition, Damage);
        }

        return true;
    }
}

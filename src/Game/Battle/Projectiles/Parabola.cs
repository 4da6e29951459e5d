using Game.ObjectPooling;
using Game.Observables;
using Game.Server;

namespace Game.Units;

/// <summary>
/// A projectile, which follows one monster and can hurt no other. It therefore tests that one box itself, instead of
/// asking the physics about a whole crowd.
/// </summary>
public sealed class Parabola : Component, IUpdate, IFixedUpdate
{
    private const float MinDist = 0.001f;
    private const float ArcHeight = 2;
    private const float RestSeconds = 1;

    private static readonly Vector2 Size = new(0.1f);

    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();
    private Phase phase;
    private Target target;
    private Vector2 beganPosition;
    private Vector2 aim;
    private float damage;
    private AttackDamage? attackDamage;
    private float restLeft;

    private enum Phase
    {
        Idle,
        Flying,

        /// <summary>At the aim point, where a contact still hurts until the next physics step has looked for it.</summary>
        Arrived,
        Landed,
    }

    /// <summary>Horizontal world units a second of battle time.</summary>
    public required float Speed { get; init; }

    /// <summary>Flies in an arc rather than straight.</summary>
    public bool IsParabola { get; init; }

    /// <summary>Vanishes after a miss instead of lying on the ground.</summary>
    public bool ImmediateDestroy { get; init; }

    public PoolObject PoolObject { get; set; } = null!;

    public bool Idle => phase == Phase.Idle;

    public void Attack(Monster monster, Vector2 from, float amount, AttackDamage? onHit = null)
    {
        (beganPosition, damage, attackDamage) = (from, amount, onHit);
        (Owner.Position, Owner.Depth) = (from, FieldDepth.Air);
        ParabolaBegan(monster);
    }

    void IUpdate.Update()
    {
        switch (phase)
        {
            case Phase.Flying:
                Fly();
                break;
            case Phase.Landed when (restLeft -= Frame.Delta) <= 0:
                DestroyToPool();
                break;
        }
    }

    void IFixedUpdate.FixedUpdate()
    {
        if (phase is Phase.Flying or Phase.Arrived && target.OnField is { } monster
            && monster.HitBox.Overlaps(Bounds.Around(Owner.Position, Size)))
        {
            DestroyToPool();
            monster.SetDamage(damage);
            attackDamage?.CountDamge(damage);
        }
        else if (phase == Phase.Arrived && ImmediateDestroy)
        {
            DestroyToPool();
        }
        else if (phase == Phase.Arrived)
        {
            (phase, Owner.Depth, restLeft) = (Phase.Landed, FieldDepth.Landed, RestSeconds);
        }
    }

    /// <summary>Begins a flight, in place of any earlier one, and takes its first step.</summary>
    private void ParabolaBegan(Monster monster)
    {
        (target, phase) = (new(monster), Phase.Flying);
        Fly();
    }

    private void Fly()
    {
        aim = target.OnField?.Owner.Position ?? aim;
        var from = Owner.Position;
        float step = Speed * castleState.DelatTime;
        float x = Math.Abs(aim.X - from.X) <= step ? aim.X : from.X + MathF.CopySign(step, aim.X - from.X);
        float span = aim.X - beganPosition.X;
        float progress = Math.Abs(span) < MinDist ? 1 : Math.Clamp((x - beganPosition.X) / span, 0, 1);
        float lift = IsParabola ? ArcHeight * 4 * progress * (1 - progress) : 0;
        var to = new Vector2(x, float.Lerp(beganPosition.Y, aim.Y, progress) + lift);
        if (to != from)
        {
            (Owner.Position, Owner.Rotation) = (to, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
        }

        if (Math.Abs(to.X - aim.X) < MinDist && Math.Abs(to.Y - aim.Y) < MinDist)
        {
            phase = Phase.Arrived;
        }
    }

    private void DestroyToPool()
    {
        phase = Phase.Idle;
        PoolObject.RecycleActive();
    }
}

namespace Game.Units;

/// <summary>A fighter called onto the field for a while: it seeks a monster, holds it and hits it.</summary>
public abstract class Summon : BattleUnit, ITriggerHandler
{
    private const float SearchRange = 10;

    /// <summary>Keeping up with a walking boss breaks contact for a step at a time, which should not break the swing.</summary>
    private const float SecondsBeforeRunning = 0.2f;

    private readonly StateMachine<SummonState> fsm = new();
    private Target target;
    private float attackTimer;
    private float chaseTimer;
    private bool init;

    /// <summary>World units a second of battle time.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>The battle seconds that it has left, which its bar shows.</summary>
    public float MaxTime
    {
        get => ViewModel.Value;
        set => ViewModel.Value = value;
    }

    public override UnitStateSliderViewModel ViewModel { get; } = new() { IsHero = true };

    public float Damage { get; set; }

    /// <summary>Battle seconds between two hits.</summary>
    public float MaxAttackTimer { get; set; }

    /// <summary>Where its search for a target begins.</summary>
    public Vector2 SummonerPosition { get; set; }

    public void SetState(SummonState state) => fsm.Change(state);

    public override void OnLate()
    {
        fsm.Tick();
        attackTimer += CastleState.DelatTime;
        if ((MaxTime -= CastleState.DelatTime) <= 0)
        {
            Destroy();
        }
    }

    public void Destroy()
    {
        UnitManager.Instance.RemoveSummonUnit(this);
        target.Alive?.Release(this);
        target = default;
        Owner.Destroy();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Touch(other);

    void ITriggerHandler.OnTriggerStay(Collider other) => Touch(other);

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (fsm.Current == SummonState.Attack && other.Owner == target.Alive?.Owner)
        {
            SetState(SummonState.MoveToTarget);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm.On(SummonState.Find, Find_Enter, FindTick)
            .On(SummonState.Attack, Attack_Enter, AttackTick, Attack_Exit)
            .On(SummonState.MoveToTarget, tick: ChaseTick);
    }

    private void Touch(Collider other)
    {
        if (fsm.Current != SummonState.Attack && target.Alive is { } monster && other.Owner == monster.Owner)
        {
            monster.Hold(this);
            SetState(SummonState.Attack);
        }
    }

    private void Find_Enter()
    {
        if (!init)
        {
            (ViewModel.MaxValue, init) = (MaxTime, true);
        }
    }

    private void FindTick()
    {
        if (UnitManager.Instance.KeepTarget(ref target, SearchRange, SummonerPosition.X) is { } monster)
        {
            PlayAnimation(AnimName.Run);
            Approach(monster);
        }
        else
        {
            PlayAnimation(AnimName.Idle);
        }
    }

    private void Attack_Enter()
    {
        // Only a new target is hit at once: catching up with the same one earns no extra hit.
        if (fsm.Previous == SummonState.Find)
        {
            attackTimer = MaxAttackTimer;
        }

        PlayAnimation(AnimName.Attack);
    }

    private void AttackTick()
    {
        if (target.Alive is not { } monster)
        {
            SetState(SummonState.Find);
        }
        else if (Interval.Reached(attackTimer, MaxAttackTimer))
        {
            attackTimer = 0;
            monster.SetDamage(Damage);
        }
    }

    private void Attack_Exit() => chaseTimer = 0;

    private void ChaseTick()
    {
        if (target.Alive is not { } monster)
        {
            SetState(SummonState.Find);
            return;
        }

        if ((chaseTimer += CastleState.DelatTime) > SecondsBeforeRunning)
        {
            PlayAnimation(AnimName.Run);
        }

        Approach(monster);
    }

    private void Approach(Monster monster)
    {
        var way = monster.Owner.Position - Owner.WorldPosition;
        if (way.Length() > 0.00001f)
        {
            Owner.Position += Vector2.Normalize(way) * MoveSpeed * CastleState.DelatTime;
        }

        Ska.Scale = new(way.X >= 0 ? 1 : -1, 1);
    }

    private void PlayAnimation(string clip)
    {
        if (Ska.CurrentClip != clip)
        {
            Ska.Play(clip, loop: true);
        }
    }
}

/// <summary>The knight hero's summon.</summary>
public sealed class KnightSummon : Summon;

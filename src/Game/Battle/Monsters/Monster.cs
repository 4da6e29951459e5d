using Game.LocalCfg;
using Game.ObjectPooling;
using Game.Observables;
using Game.Server;

namespace Game.Units;

/// <summary>An enemy: it walks to the castle and strikes it until one of them falls.</summary>
public abstract partial class Monster(string name, bool isBoss = false) : BattleUnit
{
    private readonly List<Summon> holders = [];
    private GameDataObservable gameData = null!;
    private Collider body = null!;
    private Action recycle = null!;

    /// <summary>The key of its table row.</summary>
    public string Name { get; } = name;

    /// <summary>A boss cannot be frozen, held or shaken back.</summary>
    public bool IsBoss { get; } = isBoss;

    public LocalCfg.Monster MonsterCfg => field ??= MonsterCfgRepository.GetByName(Name)!;

    /// <summary>Its value is the monster's hit points.</summary>
    public override UnitStateSliderViewModel ViewModel { get; } = new();

    public PoolObject MonsterPoolObject { get; set; } = null!;

    /// <summary>Changes each time this copy leaves the field.</summary>
    public int Life { get; private set; }

    public bool Dead => State == State.Dead;

    public bool Born => State is State.None or State.Born;

    public bool Forzen => State == State.Frozen;

    public bool EarthQuake => State == State.EarthQuake;

    /// <summary>The box that shots and summons can touch.</summary>
    public Bounds HitBox => Bounds.Around(Owner.Position + body.Offset, body.Size);

    public float GetX() => Owner.Position.X;

    public void SetDamage(float damage)
    {
        ViewModel.Value -= damage;
        if (ViewModel.Value <= 0 && !Dead)
        {
            SetState(State.Dead);
        }
    }

    public void Frozen(float damage, float frozenTime)
    {
        if (Born)
        {
            return;
        }

        SetDamage(damage);
        if (!IsBoss && !Dead)
        {
            frozenTimer = frozenTime;
            SetState(State.Frozen);
        }
    }

    /// <summary>Stops and fights a summon, if it is a monster that can be held just now.</summary>
    public void Hold(Summon summon)
    {
        if (IsBoss || Dead || Forzen || EarthQuake)
        {
            return;
        }

        if (State != State.AttackSummoner)
        {
            SetState(State.AttackSummoner);
        }

        if (!holders.Contains(summon))
        {
            holders.Add(summon);
        }
    }

    /// <summary>Goes on its way when the last summon that holds it lets go.</summary>
    public void Release(Summon summon)
    {
        if (holders.Remove(summon) && holders.Count == 0)
        {
            ResetState();
        }
    }

    /// <summary>Plays its death, and then goes back to its pool.</summary>
    public void Destroy() => PlayAnimation(AnimName.Die, loop: false, recycle);

    /// <summary>Leaves the field at once.</summary>
    public void Recycle()
    {
        Life++;
        MonsterPoolObject.Recycle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameData = Services.Get<GameDataService>().Get();
        castleX = UnitManager.Instance.CastleLine.WorldPosition.X;
        body = Owner.Get<Collider>()!;
        recycle = Recycle;
        DefineStates();
    }

    // A frozen monster would otherwise run on the spot after each pause.
    protected override void SwitchTimeScale() => Ska.Speed = Forzen ? 0 : CastleState.TimeScale;

    /// <summary>Plays after the clip before it.</summary>
    private void PlayAnimation(string name, bool loop, Action? onComplete = null) => Ska.Queue(name, loop, onComplete);
}

/*
 * Runs a monster's behaviour as a state machine: DefineStates ties each state to its enter, tick
 * and exit steps, and OnLate ticks the current one. A monster goes from Born to Move, walks
 * towards lower X until CanAttack, then strikes the castle at intervals. Freezing, quakes and
 * repels interrupt this and end in Move, which leads back to Attack if the castle is in reach.
 * Their timers are loaded before or on entry and run down in battle time.
 */
using Game.Extension;
using Game.Global;

namespace Game.Units;

// Monsters grow with the highest unlocked wave, also when an earlier one is replayed.
public abstract partial class Monster
{
    /// <summary>World units a second for each unit of the table's speed.</summary>
    private const float Stride = 0.6f;
    private const float KnockBackSpeed = Stride * 4;
    private const float KnockBackLimit = 5.3f;
    private const float EarthQuakeSeconds = 0.5f;
    private const float RepelSeconds = 3;

    private static readonly Color IceColor = Color.Bytes(52, 45, 255);

    private readonly StateMachine<State> fsm = new();
    private float castleX;

    /// <summary>Battle seconds since the last blow.</summary>
    private float damageTimer;

    /// <summary>Battle seconds still to go in that state.</summary>
    private float frozenTimer, earthQuakeTimer, respawnTimer;

    public State State => fsm.Current;

    public bool CanAttack => MonsterCfg.Range >= Math.Abs(GetX() - castleX);

    public bool QuakeLimit => GetX() >= KnockBackLimit;

    public void SetState(State state) => fsm.Change(state);

    public override void OnLate() => fsm.Tick();

    /// <summary>
    /// Leaving AttackSummoner empties holders, so a summon that lets go later finds no entry, and
    /// Release cannot pull a frozen or dead monster back to Move.
    /// </summary>
    private void DefineStates() => fsm
        .On(State.Born, BornEnter)
        .On(State.Move, PlayRun, MoveTick)
        .On(State.Attack, AttackEnter, AttackTick)
        .On(State.AttackSummoner, PlayAttack, exit: holders.Clear)
        .On(State.Frozen, FrozenEnter, FrozenTick, FrozenExit)
        .On(State.Dead, DeadEnter)
        .On(State.EarthQuake, () => earthQuakeTimer = EarthQuakeSeconds, EarthQuakeTick)
        .On(State.CastleRespawn, RespawnEnter, RespawnTick);

    private void ResetState() => SetState(CanAttack ? State.Attack : State.Move);

    private void PlayRun() => PlayAnimation(AnimName.Run_L, loop: true);

    private void PlayAttack() => PlayAnimation(AnimName.Attack, loop: true);

    private void Shift(float speed) => Owner.Position += new Vector2(speed * CastleState.DelatTime, 0);

    private void BornEnter()
    {
        ViewModel.Show = true;
        // With 100 Hp at wave 5 this adds 100 * 0.3 * 5 = 150 and fills the bar with 250.
        ViewModel.Fill(MonsterCfg.Hp + (long)(MonsterCfg.Hp * 0.3 * gameData.Wave));
        Ska.Stop();
        SwitchTimeScale();
        SetState(State.Move);

        // A burst arrives in one frame, and would otherwise march in step.
        Ska.Seek(Dice.Range(0f, 1));
    }

    private void MoveTick()
    {
        Shift(-Stride * MonsterCfg.Speed);
        if (CanAttack)
        {
            SetState(State.Attack);
        }
    }

    private void AttackEnter()
    {
        // Starts full, so the first blow falls on the first tick and not after a whole interval.
        damageTimer = MonsterCfg.AttackSpeed;
        PlayAttack();
    }

    private void AttackTick()
    {
        if (Interval.Reached(damageTimer, MonsterCfg.AttackSpeed))
        {
            damageTimer = 0;
            CastleState.HpPlusWithBuff(-Numbers.Saturate(MonsterCfg.Damage + (long)(MonsterCfg.Damage * 0.15 * gameData.Wave)));
        }

        damageTimer += CastleState.DelatTime;
    }

    private void FrozenEnter() => (Ska.FillColor, Ska.FillPhase, Ska.Speed) = (IceColor, 0.8f, 0);

    private void FrozenTick()
    {
        if (frozenTimer <= 0)
        {
            SetState(State.Move);
        }
        else
        {
            frozenTimer -= CastleState.DelatTime;
        }
    }

    /// <summary>
    /// Also runs when a frozen monster dies: with the speed left at 0 its death clip would stand
    /// still, and the recycling at its end would not come.
    /// </summary>
    private void FrozenExit() => (Ska.FillColor, Ska.FillPhase, Ska.Speed) = (Color.White, 0, CastleState.TimeScale);

    private void DeadEnter()
    {
        ViewModel.Show = false;
        AudioManager.Instance.PlayOneShot(AudioClipPath.MonsterDead.GetRandom());
        // Gold grows with Wave - 1, so wave 1 pays the table's amount; 100 gold at wave 51 becomes
        // 250 before CountGold.
        Messenger.Publish(MessengerKey.MonsterReward, new MonsterReward
        {
            Exp = Numbers.Saturate(Buff.CountExp(MonsterCfg.Exp)),
            Gold = Buff.CountGold((long)((1 + 0.03 * (gameData.Wave - 1)) * MonsterCfg.Gold)),
            Position = Owner.Position + new Vector2(0, 0.2f),
        });
        UnitManager.Instance.MonsterDaed(this);
    }

    private void EarthQuakeTick()
    {
        if (earthQuakeTimer <= 0 || QuakeLimit)
        {
            SetState(State.Move);
        }
        else
        {
            KnockBack(ref earthQuakeTimer);
        }
    }

    private void RespawnEnter()
    {
        respawnTimer = RepelSeconds;
        PlayRun();
    }

    private void RespawnTick()
    {
        KnockBack(ref respawnTimer);
        if (respawnTimer <= 0 || QuakeLimit)
        {
            SetState(State.Move);
        }
    }

    /// <summary>
    /// Moves at 0.6 * 4 = 2.4 units a second, so a quake pushes about 1.2 units and a repel about
    /// 7.2, unless QuakeLimit ends it sooner.
    /// </summary>
    private void KnockBack(ref float timer)
    {
        Shift(KnockBackSpeed);
        timer -= CastleState.DelatTime;
    }
}

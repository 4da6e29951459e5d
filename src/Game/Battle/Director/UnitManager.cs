using Game.ObjectPooling;
using Game.Observables;
using Game.Server;

namespace Game.Units;

/// <summary>The battle's director: it starts and ends waves, knows every unit on the field and drives them all.</summary>
public sealed partial class UnitManager : Component, IFixedUpdate, ILateUpdate
{
    /// <summary>Pooled copies that have been idle this long are cleared away.</summary>
    public const float PoolIdleSeconds = 300;

    private const float MpInterval = 0.75f;
    private const int BattlesBeforeClearing = 4;

    private static readonly Logger Log = new(nameof(UnitManager));
    private static readonly LaunchLocal<UnitManager> Current = new();

    private CastleStateObservable castleState = null!;
    private GameDataObservable gameData = null!;
    private ILocator locator = null!;
    private bool notInit = true;
    private float mpTimer;

    /// <summary>The running wave, with which its spawning ends; null between waves.</summary>
    private Lifetime? wave;

    public static UnitManager Instance => Current.Value;

    public required Node MonsterBorn { get; init; }

    public required Node MonsterCache { get; init; }

    public required Node HeroParent { get; init; }

    public required Node ArcherParent { get; init; }

    /// <summary>The point from which archers measure their reach.</summary>
    public required Node ArcherAttack { get; init; }

    public required Node SummonBorn { get; init; }

    public required Node SkillEffect { get; init; }

    /// <summary>Its x is the castle's front.</summary>
    public required Node CastleLine { get; init; }

    public required Node ArrowParent { get; init; }

    public required Node MagicCircleLeft { get; init; }

    /// <summary>The battles ended since launch. After the first few, each one's end clears the pools of what has long been idle.</summary>
    private int ClearUnused
    {
        get;
        set
        {
            field = value;
            if (value > BattlesBeforeClearing)
            {
                Routines.After(0, () => Owner.GetAll<Pool>().ForEach(pool => pool.ClearUnuseLongTime()), Lifetime);
            }
        }
    }

    private bool Paused => castleState.TimeScale <= 0;

    private bool Running => !notInit && castleState.WaveBegan && !Paused;

    public void Init()
    {
        Messenger.Subscribe<int>(Lifetime, MessengerKey.StartWave, StartWave);
        Messenger.Subscribe(Lifetime, MessengerKey.StopWave, StopWave);
        castleState = Services.Get<CastleStateService>().Get();
        gameData = Services.Get<GameDataService>().Get();
        locator = Services.Get<ILocator>();
        InitArcher();
        notInit = false;
    }

    /// <summary>Takes a monster that has just died out of the battle, which may win it.</summary>
    public void MonsterDaed(Monster monster)
    {
        if (monsterUnits.Remove(monster))
        {
            monster.Destroy();
        }

        CheckWin();
    }

    void IFixedUpdate.FixedUpdate()
    {
        if (!Running)
        {
            return;
        }

        for (int i = 0; i < monsterUnits.Count && castleState.WaveBegan; i++)
        {
            monsterUnits[i].OnLate();
        }
    }

    void ILateUpdate.LateUpdate()
    {
        if (!Running)
        {
            return;
        }

        foreach (var slot in heroUnits)
        {
            slot.Hero?.OnLate();
        }

        TickArchers(fouce: false);
        for (int i = summonUnits.Count - 1; i >= 0; i--)
        {
            summonUnits[i].OnLate();
            if (!castleState.WaveBegan)
            {
                return;
            }
        }

        if (mpTimer >= MpInterval)
        {
            castleState.MpPlusWithBuff(1);
            mpTimer = 0;
        }

        mpTimer += castleState.DelatTime;
    }

    protected override void OnCreate() => Current.Value = this;

    private void StartWave(int number)
    {
        AudioManager.Instance.PlayBGM(AudioClipPath.WaveBGM, MusicTransition.LinearFade);
        gameData.CurWave = number;
        mpTimer = 0;
        castleState.Reset();
        ClearField();
        castleState.WaveBegan = true;
        castleState.WaveNum = 1;
        wave = new();
        Routines.Run(CreateMonsters(), wave);
        Guide.Check(isBattle: true);
    }

    private void StopWave()
    {
        if (wave is null)
        {
            return;
        }

        castleState.WaveBegan = false;
        ClearField();
        castleState.Reset();
        ClearUnused++;
        AudioManager.Instance.PlayBGM(AudioClipPath.BGM, MusicTransition.LinearFade);
    }

    private void CheckWin()
    {
        if (createMonsterFinish && monsterUnits.Count == 0)
        {
            castleState.WaveBegan = false;
            Messenger.Publish(MessengerKey.StopWave, true);
        }
    }

    /// <summary>Leaves nothing of the last wave: no unit, and nothing on its way.</summary>
    private void ClearField()
    {
        wave?.End();
        (wave, createMonsterFinish) = (null, false);
        foreach (var waiting in monsterLoading.Values)
        {
            waiting.Clear();
        }

        monsterUnits.ForEach(monster => monster.Recycle());
        monsterUnits.Clear();
        while (summonUnits is [.., var summon])
        {
            summon.Destroy();
        }
    }
}

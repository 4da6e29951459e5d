using Game.ObjectPooling;
using Game.Observables;
using Game.Server;

namespace Game.Units;

/// <summary>
/// The battle's director: it starts and ends waves, knows every unit on the field and drives them all. What the units
/// and the screens ask of it, it passes on to the piece that knows: the monster registry, the spawner, the archers'
/// stand, the heroes' roster, the summons and the skill caster.
/// </summary>
public sealed partial class UnitManager : Component, IFixedUpdate, ILateUpdate
{
    /// <summary>Pooled copies that have been idle this long are cleared away.</summary>
    public const float PoolIdleSeconds = 300;

    public const int MaxArchers = ArcherStand.MaxArchers;

    private const float MpInterval = 0.75f;
    private const int BattlesBeforeClearing = 4;

    private static readonly LaunchLocal<UnitManager> Current = new();

    private readonly MonsterRegistry monsters = new();
    private CastleStateObservable castleState = null!;
    private GameDataObservable gameData = null!;
    private MonsterSpawner spawner = null!;
    private ArcherStand archers = null!;
    private HeroRoster heroes = null!;
    private SummonSquad summons = null!;
    private SkillCaster skills = null!;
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

    /// <summary>True until <see cref="Init"/> has run: nothing ticks before.</summary>
    public bool NotInit { get; private set; } = true;

    /// <summary>
    /// The battles ended since launch. Once it passes the first few, each new count has the pools cleared, a frame
    /// later, of the copies that have long been idle.
    /// </summary>
    public int ClearUnused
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

    /// <summary>A wave has begun and is not paused: the units move.</summary>
    private bool Advancing => !NotInit && castleState.WaveBegan && castleState.TimeScale > 0;

    public void Init()
    {
        Messenger.Subscribe<int>(Lifetime, MessengerKey.StartWave, StartWave);
        Messenger.Subscribe(Lifetime, MessengerKey.StopWave, StopWave);
        castleState = Services.Get<CastleStateService>().Get();
        gameData = Services.Get<GameDataService>().Get();
        var locator = Services.Get<ILocator>();
        spawner = new(locator, castleState, gameData, monsters, MonsterBorn, MonsterCache, StartRoutine);
        archers = new(locator, gameData, ArcherParent, ArcherAttack);
        heroes = new(locator, HeroParent);
        summons = new(locator, castleState, SummonBorn);
        skills = new(locator, castleState, monsters, SkillEffect, Owner);
        archers.Load();
        NotInit = false;
    }

    /// <summary>Takes a monster that has just died out of the battle, which may win it.</summary>
    public void MonsterDaed(Monster monster)
    {
        if (monsters.Remove(monster))
        {
            monster.Destroy();
        }

        CheckWin();
    }

    void IFixedUpdate.FixedUpdate()
    {
        if (!Advancing)
        {
            return;
        }

        var all = monsters.All;
        for (int i = 0; i < all.Count && castleState.WaveBegan; i++)
        {
            all[i].OnLate();
        }
    }

    void ILateUpdate.LateUpdate()
    {
        if (!Advancing)
        {
            return;
        }

        heroes.Tick();
        archers.Tick(fouce: false);
        if (summons.TickEndedBattle())
        {
            return;
        }

        if (Interval.Reached(mpTimer, MpInterval))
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
        Compact();
        castleState.WaveBegan = true;
        castleState.WaveNum = 1;
        wave = new();
        Routines.Run(Spawning(), wave);
        Guide.Check(isBattle: true);
    }

    /// <summary>
    /// What the castle's screens and the last wave left is garbage by now, and a battle itself allocates little: one
    /// full collection as it starts hands back to the system the room that the heap had taken, which the battle would
    /// otherwise keep for as long as it lasts. The game's own heap is about 15 MB, and the collection takes 6 to 9 ms
    /// of a frame that starts the music and clears the field anyway. It takes longer the larger the heap, so a heap
    /// many times that, such as that of a host that runs many games at once, is left to the collector's own pace.
    /// </summary>
    private static void Compact()
    {
        const long LargestCompacted = 64 << 20;
        if (GC.GetGCMemoryInfo().HeapSizeBytes < LargestCompacted)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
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

    /// <summary>The wave's monsters, and then the win if the field is empty already.</summary>
    private IEnumerator<Wait> Spawning()
    {
        var steps = spawner.CreateMonsters();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        CheckWin();
    }

    private void CheckWin()
    {
        if (spawner.Finished && monsters.All.Count == 0)
        {
            castleState.WaveBegan = false;
            Messenger.Publish(MessengerKey.StopWave, true);
        }
    }

    /// <summary>Leaves nothing of the last wave: no unit, and nothing on its way.</summary>
    private void ClearField()
    {
        wave?.End();
        wave = null;
        spawner.Clear();
        monsters.RecycleAll();
        summons.DestroyAll();
    }
}

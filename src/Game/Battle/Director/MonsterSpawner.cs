using Game.Excel.Data;
using Game.LocalCfg;
using Game.ObjectPooling;
using Game.Observables;

namespace Game.Units;

/// <summary>
/// Brings a wave's monsters onto the field: sub-wave after sub-wave, in bursts, each monster a copy from the pool of its
/// template. A wave that brings a new kind shows its card first.
/// </summary>
/// <param name="anchor">Its position is where each sub-wave's first monster stands; the others trail away behind it.</param>
/// <param name="poolParent">Carries the pools of the monsters' templates.</param>
/// <param name="startRoutine">Runs the card's routine for as long as the battle does.</param>
internal sealed class MonsterSpawner(
    ILocator locator, CastleStateObservable castleState, GameDataObservable gameData, MonsterRegistry monsters,
    Node anchor, Node poolParent, Func<IEnumerator<Wait>, Routine> startRoutine)
{
    private const int MaxSubWaves = 10;
    private const int BurstSize = 10;
    private const float BurstPause = 2;
    private const float CardDelay = 3.5f;

    /// <summary>Fewer monsters than this never make a burst of their own.</summary>
    private const int Stragglers = 3;

    private static readonly Logger Log = new(nameof(MonsterSpawner));

    private readonly Dictionary<string, Pool> monsterAssetCache = [];

    /// <summary>The templates on their way, each with the points at which a monster waits for it.</summary>
    private readonly Dictionary<string, List<Vector2>> monsterLoading = [];

    /// <summary>The last sub-wave of the wave is on the field, every monster of it.</summary>
    public bool Finished { get; private set; }

    private bool Paused => castleState.TimeScale <= 0;

    /// <summary>Puts a monster onto the field, as soon as its template is at hand. One that cannot be loaded is left out.</summary>
    public void RequestMonster(string name, Vector2 position)
    {
        string address = MonsterTemplates.Address(MonsterCfgRepository.GetByName(name)?.Name ?? "");
        if (monsterAssetCache.GetValueOrDefault(address) is { IsDestroyed: false } pool)
        {
            LoadMonster(pool, position);
        }
        else if (monsterLoading.TryGetValue(address, out var waiting))
        {
            waiting.Add(position);
        }
        else
        {
            monsterLoading[address] = [position];
            locator.LoadObjectAsync(address, template => CreatePool(address, template), failed: () => monsterLoading.Remove(address));
        }
    }

    /// <summary>The running wave's monsters, sub-wave by sub-wave. It ends one frame after the last of them is on the field.</summary>
    public IEnumerator<Wait> CreateMonsters()
    {
        var row = CfgWaveRepository.GetById(gameData.CurWave) ?? CfgWaveRepository.GetAll().Values.Last();
        if (!string.IsNullOrEmpty(row.NewMonster) && !gameData.HasNewMonster(row.NewMonster))
        {
            gameData.NewMonster.Add(row.NewMonster);
            startRoutine(Introduce(row.NewMonster));
        }

        int subWaves = Math.Clamp(row.WaveCnt, 0, MaxSubWaves);
        castleState.MaxWaveNum = subWaves;
        for (int number = 1; number <= subWaves; number++)
        {
            castleState.WaveNum = number;
            var names = SubWave.Order(row.GetMonsterList(number) ?? []);
            var points = SubWave.BornPositions(anchor.WorldPosition, names.Count);
            for (int m = 0; m < names.Count; m++)
            {
                RequestMonster(names[m], points[m]);
                while (Paused)
                {
                    yield return Wait.Frame;
                }

                bool burstEnds = m > 0 && m % BurstSize == 0;
                if (burstEnds && m < names.Count - Stragglers)
                {
                    yield return Wait.Seconds(BurstPause / Math.Max(castleState.TimeScale, 1));
                }
                else if (burstEnds)
                {
                    Log.Debug("不等待怪物生成");
                }
            }

            while (monsterLoading.Count > 0 || (number < subWaves && (Paused || monsters.All.Count > 0)))
            {
                yield return Wait.Frame;
            }

            Log.Debug("尝试生成下一波");
        }

        // The field may be empty already. A win must not be announced while the wave's start still is.
        Finished = true;
        yield return Wait.Frame;
    }

    /// <summary>Forgets the wave: the monsters still waiting for their templates will not come.</summary>
    public void Clear()
    {
        Finished = false;
        foreach (var waiting in monsterLoading.Values)
        {
            waiting.Clear();
        }
    }

    private IEnumerator<Wait> Introduce(string monster)
    {
        yield return Wait.Seconds(CardDelay);
        while (Paused)
        {
            yield return Wait.Frame;
        }

        locator.LoadView<MonsterDetailView>(WindowManager.Root.Current!, card =>
        {
            card.ViewModel = new(monster);
            card.ViewModel.OnPause();
        });
    }

    private void CreatePool(string address, Node template)
    {
        monsterLoading.Remove(address, out var waiting);
        var pool = monsterAssetCache[address] = poolParent.Add(new Pool());
        pool.InitializeQueue<Monster>(template, 1, autoExpand: true, UnitManager.PoolIdleSeconds, delSelf: true);
        waiting!.ForEach(position => LoadMonster(pool, position));
    }

    private void LoadMonster(Pool pool, Vector2 position)
    {
        var copy = pool.InstantiateObject<Monster>(position)!;
        var monster = (Monster)copy.CacheComponent;
        monster.MonsterPoolObject = copy;
        monsters.Add(monster);
        monster.SetState(State.Born);
    }
}

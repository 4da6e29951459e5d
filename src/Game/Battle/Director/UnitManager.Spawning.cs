/*
 * Fills a wave with monsters, one sub-wave after another. The routine CreateMonsters reads the
 * wave's row, orders and places each sub-wave through SubWave, and asks RequestMonster for each
 * monster. That one draws on the pool for the monster's address or, while the template is loading,
 * leaves the position in monsterLoading for CreatePool to serve. Both ways end in LoadMonster,
 * which adds the monster to monsterUnits.
 */
using Game.Excel.Data;
using Game.LocalCfg;
using Game.ObjectPooling;

namespace Game.Units;

public sealed partial class UnitManager
{
    private const int MaxSubWaves = 10;
    private const int BurstSize = 10;
    private const float BurstPause = 2;
    private const float CardDelay = 3.5f;

    /// <summary>Fewer monsters than this never make a burst of their own.</summary>
    private const int Stragglers = 3;

    private readonly List<Monster> monsterUnits = [];
    private readonly Dictionary<string, Pool> monsterAssetCache = [];

    /// <summary>The templates on their way, each with the points at which a monster waits for it.</summary>
    private readonly Dictionary<string, List<Vector2>> monsterLoading = [];

    private bool createMonsterFinish;

    /// <summary>The living monsters, in the order of their arrival.</summary>
    public IReadOnlyList<Monster> MonsterUnits => monsterUnits;

    /// <summary>Puts a monster into the running wave, as soon as its template is at hand. One that cannot be loaded is left out.</summary>
    public void RequestMonster(string name, Vector2 position)
    {
        string address = MonsterTemplates.Address(MonsterCfgRepository.GetByName(name)?.Name ?? "");
        // A cached pool that has been destroyed counts as missing, and its template is loaded
        // again.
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
            // Entered before the load starts, so that later requests join this list and do not
            // load again. A failed load must drop the entry, or the sub-wave would wait for it
            // without end.
            monsterLoading[address] = [position];
            locator.LoadObjectAsync(address, template => CreatePool(address, template), failed: () => monsterLoading.Remove(address));
        }
    }

    private IEnumerator<Wait> CreateMonsters()
    {
        // A wave without a row of its own plays the last row of the table.
        var row = CfgWaveRepository.GetById(gameData.CurWave) ?? CfgWaveRepository.GetAll().Values.Last();
        if (!string.IsNullOrEmpty(row.NewMonster) && !gameData.HasNewMonster(row.NewMonster))
        {
            gameData.NewMonster.Add(row.NewMonster);
            StartRoutine(Introduce(row.NewMonster));
        }

        // A count of 14 becomes 10; a negative one becomes 0, and the loop is skipped.
        int subWaves = Math.Clamp(row.WaveCnt, 0, MaxSubWaves);
        castleState.MaxWaveNum = subWaves;
        for (int number = 1; number <= subWaves; number++)
        {
            castleState.WaveNum = number;
            var names = SubWave.Order(row.GetMonsterList(number) ?? []);
            var points = SubWave.BornPositions(MonsterBorn.WorldPosition, names.Count);
            for (int m = 0; m < names.Count; m++)
            {
                RequestMonster(names[m], points[m]);
                while (Paused)
                {
                    yield return Wait.Frame;
                }

                // The first burst has 11 monsters, as m starts at 0, and later ones 10. With 25
                // names the pauses follow m = 10 and m = 20. With 22 the second is left out, since
                // only one monster would come after it.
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

            // Each sub-wave waits for its loads. All but the last also wait until the field is
            // empty and the battle is not paused.
            while (monsterLoading.Count > 0 || (number < subWaves && (Paused || monsterUnits.Count > 0)))
            {
                yield return Wait.Frame;
            }

            Log.Debug("尝试生成下一波");
        }

        // The field may be empty already. A win must not be announced while the wave's start still is.
        createMonsterFinish = true;
        yield return Wait.Frame;
        CheckWin();
    }

    private IEnumerator<Wait> Introduce(string monster)
    {
        yield return Wait.Seconds(CardDelay);
        // If the delay runs out during a pause, the card waits for the pause to end.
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
        // Takes the waiting points out and ends the loading state in one step; the pool is then
        // cached and initialised before any point is served from it.
        monsterLoading.Remove(address, out var waiting);
        var pool = monsterAssetCache[address] = MonsterCache.Add(new Pool());
        pool.InitializeQueue<Monster>(template, 1, autoExpand: true, PoolIdleSeconds, delSelf: true);
        waiting!.ForEach(position => LoadMonster(pool, position));
    }

    private void LoadMonster(Pool pool, Vector2 position)
    {
        var copy = pool.InstantiateObject<Monster>(position)!;
        var monster = (Monster)copy.CacheComponent;
        monster.MonsterPoolObject = copy;
        // Listed before it enters its first state, so whatever that state sets off already finds
        // the monster on the field.
        monsterUnits.Add(monster);
        monster.SetState(State.Born);
    }
}

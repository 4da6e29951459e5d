/*
 * Looks up a worker by hiring number in a table that loads at first use; GetByLevel logs a miss
 * and gives null, so callers must handle null.
 */
namespace Game.LocalCfg;

/// <summary>Workers in the order of hiring, from 1.</summary>
public static class HumanWorkersCfgRepository
{
    private static readonly Logger Log = new(nameof(HumanWorkersCfgRepository));
    private static readonly CastleTable<int, HumanWorkersCfg> Table = new("HumanWorkers", HumanWorkersCfg.FromJson);

    public static IReadOnlyDictionary<int, HumanWorkersCfg> GetAll() => Table.Rows;

    public static HumanWorkersCfg? GetByLevel(int level) => Table.Rows.Find(level, Log, "未找到HumanWorkersCfg配置：{0}");
}

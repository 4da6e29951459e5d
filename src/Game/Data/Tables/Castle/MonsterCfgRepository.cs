/*
 * Finds monsters by row key, which need not equal the row's Name member, the name of a model; a
 * miss is logged and gives null.
 */
namespace Game.LocalCfg;

/// <summary>Monsters by name.</summary>
public static class MonsterCfgRepository
{
    private static readonly Logger Log = new(nameof(MonsterCfgRepository));
    private static readonly CastleTable<string, Monster> Table = new("Monsters", MonsterCfg.FromJson);

    public static IReadOnlyDictionary<string, Monster> GetAll() => Table.Rows;

    public static Monster? GetByName(string name) => Table.Rows.Find(name, Log, "未找到monster配置：{0}");
}

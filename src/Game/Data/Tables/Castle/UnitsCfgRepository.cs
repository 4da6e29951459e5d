/*
 * Serves hero rows from the Units table, whole by text key or singly by number through a second
 * index built from the same rows.
 */
namespace Game.LocalCfg;

/// <summary>Units by key and by code.</summary>
public static class UnitsCfgRepository
{
    private static readonly Logger Log = new(nameof(UnitsCfgRepository));
    private static readonly CastleTable<string, Unit> Table = new("Units", UnitsCfg.FromJson);
    /// <summary>
    /// DistinctBy keeps the first row of each code; without it, two keys sharing a code would make
    /// ToDictionary throw. The later row is still in GetAll.
    /// </summary>
    private static readonly LaunchLocal<Dictionary<int, Unit>> ByCode = new(
        () => Table.Rows.Values.DistinctBy(unit => unit.Code).ToDictionary(unit => unit.Code));

    public static IReadOnlyDictionary<string, Unit> GetAll() => Table.Rows;

    /// <summary>The first row with that code.</summary>
    public static Unit? GetByCode(int code) => ByCode.Value.Find(code, Log, "未找到unit配置：{0}");
}

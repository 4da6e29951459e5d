/*
 * Serves treasure rows by name from the Treasures table. TableWarmUp parses an empty map with the
 * same converter settings to prepare this reader, so a change of settings belongs in both places.
 */
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>Treasures by name.</summary>
public static class TreasureCfgRepository
{
    private static readonly Logger Log = new(nameof(TreasureCfgRepository));
    /// <summary>
    /// ParseMap throws a JsonException when the table or one of its rows is null, so a parsed row
    /// is never null.
    /// </summary>
    private static readonly CastleTable<string, TreasureCfg> Table = new(
        "Treasures", json => TableReader.ParseMap<string, TreasureCfg>(json, TreasuresConverter.Settings));

    public static IReadOnlyDictionary<string, TreasureCfg> GetAll() => Table.Rows;

    public static TreasureCfg? GetByName(string name) => Table.Rows.Find(name, Log, "未找到Treasure配置：{0}");
}

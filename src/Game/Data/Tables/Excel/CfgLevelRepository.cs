/*
 * Keeps the cfg_level rows by level; GetById gives null for a level beyond the last row, which a
 * caller must expect.
 */
namespace Game.Excel.Data;

/// <summary>The experience curve by player level.</summary>
public static class CfgLevelRepository
{
    private static readonly ExcelTable<int, CfgLevel> Table = new("cfg_level", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgLevel? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgLevel> GetAll() => Table.Data;
}

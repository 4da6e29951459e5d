/*
 * Keeps the cfg_archer_level rows in memory by id; until LoadAll has run the table is empty and
 * GetById gives null.
 */
namespace Game.Excel.Data;

/// <summary>Archer prices by archer level.</summary>
public static class CfgArcherLevelRepository
{
    private static readonly ExcelTable<int, CfgArcherLevel> Table = new("cfg_archer_level", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgArcherLevel? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgArcherLevel> GetAll() => Table.Data;
}

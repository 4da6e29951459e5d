/*
 * Keeps the cfg_open_func rows by id; a repeated id makes LoadAll throw, and the rows read before
 * it stay in the table.
 */
namespace Game.Excel.Data;

/// <summary>When each feature opens.</summary>
public static class CfgOpenFuncRepository
{
    private static readonly ExcelTable<int, CfgOpenFunc> Table = new("cfg_open_func", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgOpenFunc? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgOpenFunc> GetAll() => Table.Data;
}

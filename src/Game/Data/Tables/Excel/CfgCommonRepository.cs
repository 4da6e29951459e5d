/*
 * Finds cfg_common rows by text id, matching case exactly; an unknown id gives null rather than a
 * row of zeros.
 */
namespace Game.Excel.Data;

/// <summary>Tuning constants by name.</summary>
public static class CfgCommonRepository
{
    private static readonly ExcelTable<string, CfgCommon> Table = new("cfg_common", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgCommon? GetById(string id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<string, CfgCommon> GetAll() => Table.Data;
}

/*
 * Keeps the cfg_guide rows by id; LoadAll starts from an empty map, so a reload that fails leaves
 * no old rows behind.
 */
namespace Game.Excel.Data;

/// <summary>The tutorial's lessons.</summary>
public static class CfgGuideRepository
{
    private static readonly ExcelTable<int, CfgGuide> Table = new("cfg_guide", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgGuide? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgGuide> GetAll() => Table.Data;
}

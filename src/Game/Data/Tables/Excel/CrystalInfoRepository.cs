/*
 * Keeps the crystalinfo rows under their int1 column, the row having no id; two rows with the same
 * int1 make LoadAll throw.
 */
namespace Game.Excel.Data;

/// <summary>The sheet of column types.</summary>
public static class CrystalInfoRepository
{
    private static readonly ExcelTable<int, CrystalInfo> Table = new("crystalinfo", row => row.Int1);

    public static void LoadAll() => Table.Load();

    public static CrystalInfo? GetByInt1(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CrystalInfo> GetAll() => Table.Data;
}

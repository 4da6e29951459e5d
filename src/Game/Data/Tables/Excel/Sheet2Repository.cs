/*
 * Keeps the sheet2 rows by id; ExcelTables.LoadAll fills it last, and a missing or broken sheet
 * leaves it empty.
 */
namespace Game.Excel.Data;

/// <summary>The item sheet.</summary>
public static class Sheet2Repository
{
    private static readonly ExcelTable<int, Sheet2> Table = new("sheet2", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static Sheet2? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, Sheet2> GetAll() => Table.Data;
}

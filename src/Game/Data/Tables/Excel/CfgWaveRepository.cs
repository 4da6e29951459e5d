/*
 * Keeps the cfg_wave rows by id; GetById gives null for a number without a row, so check it before
 * calling GetMonsterList.
 */
namespace Game.Excel.Data;

/// <summary>The waves by number.</summary>
public static class CfgWaveRepository
{
    private static readonly ExcelTable<int, CfgWave> Table = new("cfg_wave", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgWave? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgWave> GetAll() => Table.Data;
}

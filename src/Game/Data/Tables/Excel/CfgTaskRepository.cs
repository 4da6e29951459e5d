namespace Game.Excel.Data;

/// <summary>The task chain; its first row is the first task.</summary>
public static class CfgTaskRepository
{
    private static readonly ExcelTable<int, CfgTask> Table = new("cfg_task", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgTask? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgTask> GetAll() => Table.Data;
}

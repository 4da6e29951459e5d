/*
 * Keeps the steps under their own Id, not their lesson's, so the steps of one lesson have to be
 * picked from GetAll by GuideId.
 */
namespace Game.Excel.Data;

/// <summary>The steps of all lessons.</summary>
public static class CfgGuideStepRepository
{
    private static readonly ExcelTable<int, CfgGuideStep> Table = new("cfg_guide_step", row => row.Id);

    public static void LoadAll() => Table.Load();

    public static CfgGuideStep? GetById(int id) => Table.Data.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, CfgGuideStep> GetAll() => Table.Data;
}

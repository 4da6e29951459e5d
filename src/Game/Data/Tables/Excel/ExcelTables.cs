namespace Game.Excel.Data;

/// <summary>Fills the tables under Excel/ at start-up.</summary>
public static class ExcelTables
{
    /// <summary>A table that fails is reported, and the others still load.</summary>
    public static void LoadAll()
    {
        Guard.Run(CfgArcherLevelRepository.LoadAll);
        Guard.Run(CfgCommonRepository.LoadAll);
        Guard.Run(CfgGuideRepository.LoadAll);
        Guard.Run(CfgGuideStepRepository.LoadAll);
        Guard.Run(CfgLevelRepository.LoadAll);
        Guard.Run(CfgOpenFuncRepository.LoadAll);
        Guard.Run(CfgTaskRepository.LoadAll);
        Guard.Run(CfgWaveRepository.LoadAll);
        Guard.Run(CrystalInfoRepository.LoadAll);
        Guard.Run(Sheet2Repository.LoadAll);
    }
}

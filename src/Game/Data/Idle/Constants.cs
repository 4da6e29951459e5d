using Game.Excel.Data;

namespace Game.Observables;

/// <summary>The rows of the constants table that stamina and the workers run on.</summary>
internal static class Constants
{
    public static int PhysicalMax => Row(nameof(PhysicalMax)).IntVal;

    public static int PhysicalRecSec => Row(nameof(PhysicalRecSec)).IntVal;

    public static int PhysicalRecCnt => Row(nameof(PhysicalRecCnt)).IntVal;

    /// <summary>Despite its name, the gold that one worker makes in a second.</summary>
    public static float WorkerHourCnt => Row(nameof(WorkerHourCnt)).FloatVal;

    public static int WorkerMaxHour => Row(nameof(WorkerMaxHour)).IntVal;

    /// <summary>Fails now, naming the table, if a row is missing.</summary>
    public static void Require() => _ = (PhysicalMax, PhysicalRecSec, PhysicalRecCnt, WorkerHourCnt, WorkerMaxHour);

    private static CfgCommon Row(string id) =>
        CfgCommonRepository.GetById(id) ?? throw new InvalidDataException($"Excel/cfg_common has no row {id}.");
}

/*
 * Feeds the cap, period and step from the constants table to the base class's regeneration; the
 * default is a full counter.
 */
namespace Game.Observables;

/// <summary>The player's stamina.</summary>
public sealed class Energy : SimpleTimeRestore
{
    public override void SetDefault() => Value = Constants.PhysicalMax;

    protected override void ReadCfg() =>
        (Max, RestoreSec, RestoreValue) = (Constants.PhysicalMax, Constants.PhysicalRecSec, Constants.PhysicalRecCnt);
}

using Game.Excel.Data;
using Game.Observables;

namespace Game.Repositories;

/// <summary>Loads the player's record, from the backup if need be, and owns it for the whole run.</summary>
public sealed class GameDataRepository
{
    private GameDataObservable record = null!;

    public GameDataRepository()
    {
        Recovery = Stage.Current.Platform.Store.Verify(GameDataObservable.Key, () => record = GameDataObservable.FromJson());
        record.Energy.Check();
        record.MaxExp = (CfgLevelRepository.GetById(record.Level)
            ?? CfgLevelRepository.GetAll().Values.LastOrDefault()
            ?? throw new InvalidDataException("Excel/cfg_level has no rows.")).Exp;

        // Nothing else reads the workers' clock while their screen is closed.
        Routines.Every(1, () => record.Worker.WatchClock());
    }

    public Recovery Recovery { get; }

    public GameDataObservable Get() => record;

    public void Save() => record.Save();

    public void GoldPlus(long amount) => record.GoldPlus(amount);

    public void GoldPlusWithBuff(long amount) => record.GoldPlusWithBuff(amount);

    public void ExpPlus(long amount) => record.ExpPlus(amount);

    public void ExpPlusWithBuff(long amount) => record.ExpPlusWithBuff(amount);

    public void SkillPointExp(int n) => record.SkillPointPlus(n);
}

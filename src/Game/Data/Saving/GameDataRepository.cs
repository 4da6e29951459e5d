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
        Routines.Every(1, () => record.Worker.WatchClock());
    }

    public Recovery Recovery { get; }

    public GameDataObservable Get() => record;
}

using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.Units;

namespace Tools.Headless;

/// <summary>A late record: every feature open, every monster met, the stand full of archers and a hero in every slot.</summary>
public static class FullGarrison
{
    public const int Drums = 99;

    /// <summary>Floor by floor from the ground.</summary>
    private static readonly string[] Heroes = ["Orge", "Hunter", "KnightHero", "Elf", "Archer", "WhiteMageHero", "IceMage", "FireMage", "LightningMageHero"];

    public static void Fill(GameDataObservable record)
    {
        (record.Wave, record.CastleLevel, record.ArcherLevel) = (60, CastleSpritesCfgRepository.GetAll().Keys.Last(), UnitManager.MaxArchers);
        (record.Gold, record.Energy.Value, record.Speed2Cnt, record.RepelCnt, record.DrumCnt) = (1_000_000, 999, 99, 0, Drums);
        record.NewMonster = [.. CfgWaveRepository.GetAll().Values.Select(wave => wave.NewMonster)];
        record.Archers = [.. Enumerable.Range(0, UnitManager.MaxArchers).Select(_ => new ArcherData { Level = 1 })];
        foreach (var (index, hero) in Heroes.Index())
        {
            int code = UnitsCfgRepository.GetAll()[hero].Code;
            record.AddUnlockUnit(code);
            record.AddSlotData($"Unit/{index / 3 + 1}F/{index % 3 + 1}", code);
        }
    }
}

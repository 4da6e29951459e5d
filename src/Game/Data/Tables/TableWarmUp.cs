using Game.Excel.Data;
using Game.LocalCfg;

namespace Game.Tables;

/// <summary>Most of a table's first load goes into compiling its reader, which another thread can do while the window opens.</summary>
internal static class TableWarmUp
{
    public static void Start()
    {
        Background.Run(() => TableReader.ParseArray<CfgWave>("""[{"id": 1, "MonsterList1": [{"Item2": 1}]}]"""));
        Background.Run(() => TableReader.ParseArray<CrystalInfo>("[]"));
        Background.Run(() => UnitsCfg.FromJson("""{"": {"Type": "Hero", "Range": 1}}"""));
        Background.Run(() => SkillsCfg.FromJson("{}"));
        Background.Run(() => TableReader.ParseMap<string, TreasureCfg>("{}", TreasuresConverter.Settings));
        Background.Run(() => CastleSpritesCfg.FromJson("""{"1": {"Name": "Garden"}}"""));
    }
}

using System.Text.Json.Serialization;
using Game.Excel.Data;
using Game.LocalCfg;

namespace Game.Tables;

/// <summary>The shapes of all tables, generated at build time so that reading them needs no reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(CfgArcherLevel[]))]
[JsonSerializable(typeof(CfgCommon[]))]
[JsonSerializable(typeof(CfgGuide[]))]
[JsonSerializable(typeof(CfgGuideStep[]))]
[JsonSerializable(typeof(CfgLevel[]))]
[JsonSerializable(typeof(CfgOpenFunc[]))]
[JsonSerializable(typeof(CfgTask[]))]
[JsonSerializable(typeof(CfgWave[]))]
[JsonSerializable(typeof(CrystalInfo[]))]
[JsonSerializable(typeof(Sheet2[]))]
[JsonSerializable(typeof(Dictionary<int, ArcherSprites>))]
[JsonSerializable(typeof(Dictionary<int, CastleSpritesCfg>))]
[JsonSerializable(typeof(Dictionary<int, HumanWorkersCfg>))]
[JsonSerializable(typeof(Dictionary<string, Monster>))]
[JsonSerializable(typeof(Dictionary<string, PlayerSkill>))]
[JsonSerializable(typeof(Dictionary<string, Skill>))]
[JsonSerializable(typeof(Dictionary<string, TreasureCfg>))]
[JsonSerializable(typeof(Dictionary<string, Unit>))]
internal sealed partial class TableJson : JsonSerializerContext;

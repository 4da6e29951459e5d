using System.Text.Json.Serialization;
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>One worker for hire.</summary>
public sealed class HumanWorkersCfg
{
    public int Price { get; set; }

    // A row may hold the members below, though they have no effect on play.
    public int Level { get; set; }

    public int UnknownContract { get; set; }

    public string Prefab { get; set; } = "";

    [JsonConverter(typeof(NullAsDefault<float>))]
    public float Investment { get; set; }

    [JsonConverter(typeof(NullAsDefault<float>))]
    public float Bonus { get; set; }

    public static Dictionary<int, HumanWorkersCfg> FromJson(string json) =>
        TableReader.ParseMap<int, HumanWorkersCfg>(json, TableReader.Defaults);
}

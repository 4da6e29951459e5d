using System.Text.Json.Serialization;

namespace Game.Excel.Data;

/// <summary>One wave, as up to ten sub-waves of monsters.</summary>
public sealed class CfgWave
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    /// <summary>The number of sub-waves in use.</summary>
    public int WaveCnt { get; set; }

    public (string Name, int Count)[]? MonsterList1 { get; set; }

    public (string Name, int Count)[]? MonsterList2 { get; set; }

    public (string Name, int Count)[]? MonsterList3 { get; set; }

    public (string Name, int Count)[]? MonsterList4 { get; set; }

    public (string Name, int Count)[]? MonsterList5 { get; set; }

    public (string Name, int Count)[]? MonsterList6 { get; set; }

    public (string Name, int Count)[]? MonsterList7 { get; set; }

    public (string Name, int Count)[]? MonsterList8 { get; set; }

    public (string Name, int Count)[]? MonsterList9 { get; set; }

    public (string Name, int Count)[]? MonsterList10 { get; set; }

    /// <summary>The monster that this wave introduces, or an empty text.</summary>
    public string NewMonster { get; set; } = "";

    /// <summary>The monsters of a sub-wave, counted from 1; null when the row has none.</summary>
    public (string Name, int Count)[]? GetMonsterList(int subWave) => subWave switch
    {
        1 => MonsterList1,
        2 => MonsterList2,
        3 => MonsterList3,
        4 => MonsterList4,
        5 => MonsterList5,
        6 => MonsterList6,
        7 => MonsterList7,
        8 => MonsterList8,
        9 => MonsterList9,
        10 => MonsterList10,
        _ => null,
    };
}

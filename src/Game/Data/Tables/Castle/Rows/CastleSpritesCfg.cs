using System.Text.Json.Serialization;
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>One castle level.</summary>
public sealed class CastleSpritesCfg
{
    public CastleName Name { get; set; }

    /// <summary>Parts of the model that this level switches on.</summary>
    public string[]? Show { get; set; }

    /// <summary>Parts of the model that this level switches off.</summary>
    public string[]? Hide { get; set; }

    /// <summary>The hero slots that this level opens: a floor, then its slot numbers, as in "2F,1,2".</summary>
    public string ShowSlot { get; set; } = "";

    [JsonPropertyName("HP")]
    public long Hp { get; set; }

    [JsonPropertyName("MP")]
    public long Mp { get; set; }

    /// <summary>The gold that raises the castle to this level.</summary>
    public int Price { get; set; }

    public static Dictionary<int, CastleSpritesCfg> FromJson(string json) =>
        TableReader.ParseMap<int, CastleSpritesCfg>(json, CastleSpriteConverter.Settings);

    /// <summary>The slots of <see cref="ShowSlot"/> by key, such as "Unit/2F/1".</summary>
    public IEnumerable<string> GetSlotKeys() =>
        ShowSlot?.Split(',') is [var floor, .. var numbers] ? numbers.Select(number => $"Unit/{floor}/{number}") : [];
}

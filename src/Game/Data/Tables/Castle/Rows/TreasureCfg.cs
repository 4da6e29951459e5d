using System.Text.Json.Serialization;

namespace Game.LocalCfg;

/// <summary>A treasure. Its key in the table decides what it affects.</summary>
public sealed class TreasureCfg
{
    public string TextName { get; set; } = "";

    /// <summary>A format text whose {0} receives the effect's value.</summary>
    public string Desc { get; set; } = "";

    public long MaxLevel { get; set; }

    public TreasurePrice Price { get; set; } = new();

    /// <summary>What each level adds to the price of the next.</summary>
    public TreasurePrice Upgrade { get; set; } = new();

    /// <summary>The size of the effect.</summary>
    public TreasureOption Option1 { get; set; } = new();

    // A row may hold the members below, though they have no effect on play.
    public string Name { get; set; } = "";

    public int Code { get; set; }

    public TreasureType Type { get; set; }

    public TreasureElement? Element { get; set; }

    public TreasureHidden? Hidden { get; set; }

    public TreasureOption? Option2 { get; set; }

    public TreasureOption? Option3 { get; set; }
}

/// <summary>A price, of which only the gold is charged.</summary>
public sealed class TreasurePrice
{
    [JsonConverter(typeof(NullAsDefault<int>))]
    public int Gold { get; set; }

    [JsonConverter(typeof(NullAsDefault<int>))]
    public int Crystal { get; set; }

    [JsonConverter(typeof(NullAsDefault<int>))]
    public int DarkCrystal { get; set; }
}

/// <summary>A treasure's value at level 1 and its step for every further level.</summary>
public sealed class TreasureOption
{
    public TreasureOptionName Name { get; set; }

    [JsonConverter(typeof(NullAsDefault<float>))]
    public float Value { get; set; }

    [JsonConverter(typeof(NullAsDefault<float>))]
    public float LevelPerValue { get; set; }

    /// <summary>Whether the description shows the value as a percentage.</summary>
    [JsonConverter(typeof(NullAsDefault<bool>))]
    public bool Mult100 { get; set; }

    public float ValueAt(int level) => Value + LevelPerValue * (level - 1);
}

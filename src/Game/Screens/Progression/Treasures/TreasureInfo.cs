using Game.Observables;

namespace Game.UI;

/// <summary>A treasure as it stands at one moment, in the words and prices of the info panel.</summary>
public sealed class TreasureInfo
{
    public TreasureInfo(Treasures treasure)
    {
        var (row, level) = (treasure.Cfg, treasure.Level);
        float value = row.Option1.ValueAt(level);
        Name = level > 1 ? $"{row.TextName}+{(level - 1).ToText()}" : row.TextName;
        string[] lines = Numbers.Format(row.Desc, row.Option1.Mult100 ? value * 100 : value).Split('\n', 2);
        (Desc, Lore) = (lines[0], lines.ElementAtOrDefault(1) ?? "");
        BuyPrice = row.Price.Gold;
        LvPrice = BuyPrice + level * row.Upgrade.Gold;
        NotMaxLv = level < row.MaxLevel;
        (Unlock, Equip) = (treasure.Unlock, treasure.Equip);
    }

    public string Name { get; }

    /// <summary>The first line of the description, which states the effect.</summary>
    public string Desc { get; }

    /// <summary>The rest of the description.</summary>
    public string Lore { get; }

    public int BuyPrice { get; }

    public int LvPrice { get; }

    public bool NotMaxLv { get; }

    public bool Unlock { get; }

    public bool Equip { get; }
}

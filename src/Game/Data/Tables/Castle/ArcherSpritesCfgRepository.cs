namespace Game.LocalCfg;

/// <summary>The appearance tiers of the castle archers.</summary>
public static class ArcherSpritesCfgRepository
{
    private static readonly Logger Log = new(nameof(ArcherSpritesCfgRepository));
    private static readonly CastleTable<int, ArcherSprites> Table = new("ArcherSprites", ArcherSpritesCfg.FromJson);

    public static IReadOnlyDictionary<int, ArcherSprites> GetAll() => Table.Rows;

    /// <summary>Finds the tier of an archer level. True for the first twenty levels, each of which adds an archer.</summary>
    public static bool GetByLevel(int level, out ArcherSprites archer)
    {
        bool addsArcher = level <= 20;
        int tier = level switch
        {
            <= 4 => 1,
            <= 9 => 2,
            <= 14 => 3,
            <= 20 => 4,
            _ => (level - 1) / 20 + 4,
        };
        archer = (addsArcher ? Table.Rows.GetValueOrDefault(tier) : Table.FindOrLast(tier))
            ?? throw new InvalidDataException($"The table Castle/ArcherSprites has no tier {tier.ToText()}.");
        return addsArcher;
    }

    /// <summary>The row of a tier.</summary>
    public static ArcherSprites? GetByRealLevel(int level) => Table.Rows.Find(level, Log, "丢失弓箭手配置：{0}");
}

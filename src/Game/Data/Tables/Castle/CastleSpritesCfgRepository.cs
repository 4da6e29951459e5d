namespace Game.LocalCfg;

/// <summary>Castle levels, from 1.</summary>
public static class CastleSpritesCfgRepository
{
    private static readonly CastleTable<int, CastleSpritesCfg> Table = new("CastleSprites", CastleSpritesCfg.FromJson);

    public static IReadOnlyDictionary<int, CastleSpritesCfg> GetAll() => Table.Rows;

    /// <summary>The row of a level. A level without one gives the last row if <paramref name="last"/> is set, and otherwise null.</summary>
    public static CastleSpritesCfg? GetByLevel(int level, bool last) => last ? Table.FindOrLast(level) : Table.Rows.GetValueOrDefault(level);
}

namespace Game.LocalCfg;

/// <summary>The lookup that the repositories share.</summary>
internal static class Lookup
{
    /// <summary>The row with that key; a miss gives null and logs <paramref name="missing"/> with the key as {0}.</summary>
    public static TRow? Find<TKey, TRow>(this IReadOnlyDictionary<TKey, TRow> rows, TKey key, Logger log, string missing)
        where TRow : class
    {
        if (!rows.TryGetValue(key, out var row))
        {
            log.Error(Numbers.Format(missing, key));
        }

        return row;
    }
}

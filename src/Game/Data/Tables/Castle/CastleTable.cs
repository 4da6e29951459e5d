using Game.Tables;

namespace Game.LocalCfg;

/// <summary>A table written as an object of rows, kept in file order. It loads at its first use; a failed load is tried again.</summary>
internal sealed class CastleTable<TKey, TRow>(string name, Func<string, Dictionary<TKey, TRow>> parse)
    where TKey : notnull
    where TRow : class
{
    private readonly LaunchLocal<Dictionary<TKey, TRow>> rows = new(() => TableReader.Read($"Castle/{name}", parse));

    public IReadOnlyDictionary<TKey, TRow> Rows => rows.Value;

    public TRow? FindOrLast(TKey key) => Rows.GetValueOrDefault(key) ?? Rows.Values.LastOrDefault();
}

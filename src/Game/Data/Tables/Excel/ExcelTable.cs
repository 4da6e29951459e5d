using Game.Tables;

namespace Game.Excel.Data;

/// <summary>A table written as an array of rows, kept by key in file order. It is empty until it is loaded.</summary>
internal sealed class ExcelTable<TKey, TRow>(string name, Func<TRow, TKey> keyOf)
    where TKey : notnull
{
    private readonly LaunchLocal<Dictionary<TKey, TRow>> data = new(() => []);

    public IReadOnlyDictionary<TKey, TRow> Data => data.Value;

    public void Load()
    {
        var map = data.Value = [];
        foreach (var row in TableReader.Read($"Excel/{name}", TableReader.ParseArray<TRow>))
        {
            if (!map.TryAdd(keyOf(row), row))
            {
                throw new InvalidDataException(Numbers.Format("导表重复：{0}。表名：{1}", keyOf(row), name));
            }
        }
    }
}

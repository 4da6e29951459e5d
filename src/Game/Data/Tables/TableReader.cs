using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Tables;

/// <summary>Turns the text of a design table into rows.</summary>
internal static class TableReader
{
    /// <summary>No converters, and undeclared members are ignored.</summary>
    public static JsonSerializerOptions Defaults { get; } = new()
    {
        TypeInfoResolver = TableJson.Default,
        IncludeFields = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>Settings that ignore a member which the row class does not declare.</summary>
    public static JsonSerializerOptions Lenient(params JsonConverter[] converters) => With(JsonUnmappedMemberHandling.Skip, converters);

    /// <summary>Settings that refuse a member which the row class does not declare.</summary>
    public static JsonSerializerOptions Strict(params JsonConverter[] converters) => With(JsonUnmappedMemberHandling.Disallow, converters);

    /// <summary>Reads and parses a table. Whatever is wrong with it, the error names it.</summary>
    public static T Read<T>(string key, Func<string, T> parse)
    {
        string text = Stage.Current.Platform.ReadTable(key) ?? throw new InvalidDataException($"The table {key} is missing.");
        try
        {
            return parse(text);
        }
        catch (JsonException error)
        {
            string place = error.LineNumber is { } line ? $" at line {(line + 1).ToText()}" : "";
            throw new InvalidDataException($"The table {key} is broken{place}: {error.Message}", error);
        }
    }

    public static TRow[] ParseArray<TRow>(string json) => Parse<TRow[], TRow>(json, Defaults, rows => rows);

    public static Dictionary<TKey, TRow> ParseMap<TKey, TRow>(string json, JsonSerializerOptions settings)
        where TKey : notnull => Parse<Dictionary<TKey, TRow>, TRow>(json, settings, map => map.Values);

    private static TTable Parse<TTable, TRow>(string json, JsonSerializerOptions settings, Func<TTable, IEnumerable<TRow>> rowsOf) =>
        JsonSerializer.Deserialize<TTable>(json, settings) is { } table && rowsOf(table).All(row => row is not null)
            ? table
            : throw new JsonException("A null stands in place of the table or of a row.");

    private static JsonSerializerOptions With(JsonUnmappedMemberHandling undeclared, JsonConverter[] converters)
    {
        var settings = new JsonSerializerOptions(Defaults) { UnmappedMemberHandling = undeclared };
        Array.ForEach(converters, settings.Converters.Add);
        return settings;
    }
}

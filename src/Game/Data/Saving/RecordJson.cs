using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.LocalCfg;

namespace Game.Observables;

/// <summary>The stored text of the player's record.</summary>
internal static class RecordJson
{
    /// <summary>Made at build time, so that reading and writing the record compiles nothing while the game runs.</summary>
    private static readonly RecordContext Context = new(new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointedFloatConverter() },
    });

    public static string Write(GameDataObservable record) => JsonSerializer.Serialize(record, Context.GameDataObservable);

    /// <exception cref="DamagedStoreException">The text is not a record that can be played.</exception>
    /// <exception cref="StartRefusedException">Another version of the game wrote it.</exception>
    public static GameDataObservable Read(string text)
    {
        // Loaded here, so that a broken table is never mistaken for a damaged save.
        UnitsCfgRepository.GetAll();
        Constants.Require();
        try
        {
            // The version comes first: a later format may differ in any other way.
            string version = JsonSerializer.Deserialize(text, Context.Header)?.Version ?? throw new JsonException("The record has no version.");
            if (!GameDataObservable.Revisions.Contains(version))
            {
                throw new StartRefusedException($"存档来自其他版本的游戏（{version}），无法读取。存档未作改动。");
            }

            var record = GameDataObservable.Rolve(JsonSerializer.Deserialize(text, Context.GameDataObservable)!);
            return IsWhole(record) ? record : throw new JsonException("The record lacks a member that the game needs.");
        }
        catch (Exception error) when (DamageIn(error) is { } damage)
        {
            throw new DamagedStoreException(damage);
        }
    }

    /// <summary>
    /// What in the error says that the text is damaged: a value that the reader refused, or one that a setter or a
    /// constructor of the record refused, however many errors wrap it (a setter called by reflection wraps its own).
    /// </summary>
    internal static Exception? DamageIn(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is JsonException or KeyNotFoundException or InvalidOperationException)
            {
                return error;
            }
        }

        return null;
    }

    private static bool IsWhole(GameDataObservable record) =>
        record is
        {
            Level: > 0, Wave: > 0, CastleLevel: > 0, ArcherLevel: > 0,
            Energy: not null, GlobalBuff: not null, Worker: not null,
            Guide: not null, GuideState: not null, TaskCompletes: not null, NewMonster: not null,
            EveryDaySignList.Count: >= GameDataObservable.SignDays,
            ShopBuyGold.Count: >= GameDataObservable.ShopPackages,
            ActiveTreasuresName.Length: >= GameDataObservable.EquipSlots,
        }
        && All(record.UnlockUnit, _ => true)
        && All(record.Archers, _ => true)
        && All(record.TreasuresConfig, treasure => treasure.Name is not null)
        && All(record.SlotDatas, slot => slot.Key is not null && (slot.Code is not { } code || UnitsCfgRepository.GetByCode(code) is not null));

    private static bool All<T>(IEnumerable<T?>? items, Func<T, bool> sound) => items?.All(item => item is not null && sound(item)) ?? false;
}

/// <summary>The first member of a stored record, read before the rest.</summary>
internal sealed record RecordHeader([property: JsonPropertyName("version")] string? Version);

/// <summary>Writes a whole float with a point: 0.0, not 0.</summary>
internal sealed class PointedFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is out of range.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}

/// <summary>The shapes of the record and of everything stored in it.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameDataObservable))]
[JsonSerializable(typeof(RecordHeader), TypeInfoPropertyName = "Header")]
internal sealed partial class RecordContext : JsonSerializerContext;

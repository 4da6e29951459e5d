/*
 * Turns JSON text into an enum value, accepting only the spelling that Spell gives for a defined
 * member; subclasses supply the error label and any special spelling.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.LocalCfg;

/// <summary>Reads an enumeration from its exact strings.</summary>
/// <param name="failure">How the error for any other value ends; {0} receives that value.</param>
internal abstract class EnumConverter<TEnum, TSelf>(string failure) : JsonConverter<TEnum>
    where TEnum : struct, Enum
    where TSelf : new()
{
    public static TSelf Singleton { get; } = new();

    public override TEnum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Reached only for non-nullable members, where null becomes the zero member, such as
        // AttackType.All; the serializer answers null for nullable ones itself.
        if (reader.TokenType == JsonTokenType.Null)
        {
            return default;
        }

        string? text = reader.TokenType == JsonTokenType.String ? reader.GetString() : JsonElement.ParseValue(ref reader).GetRawText();
        // TryParse alone is too generous: for AttackType it takes "fly" and "1" as Fly, but Spell
        // gives "Fly", so both are refused.
        return Enum.TryParse(text, ignoreCase: true, out TEnum value) && Enum.IsDefined(value) && Spell(value) == text
            ? value
            : throw new JsonException("Cannot unmarshal type " + Numbers.Format(failure, text));
    }

    public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) => throw new NotSupportedException();

    protected virtual string Spell(TEnum value) => value.ToString();
}

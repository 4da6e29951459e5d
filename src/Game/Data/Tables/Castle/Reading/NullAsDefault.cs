using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.LocalCfg;

/// <summary>Reads a null in an optional number or flag as if the member were missing.</summary>
internal sealed class NullAsDefault<T> : JsonConverter<T>
    where T : struct
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? default : ((JsonConverter<T>)options.GetConverter(typeToConvert)).Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Rules.Wire;

/// <summary>
/// An enumeration that the wire writes as its number. The client's lenient reading takes the number written as a text
/// too, as it does every other number.
/// </summary>
public sealed class EnumNumber<T> : JsonConverter<T>
    where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        bool fromText =
            reader.TokenType == JsonTokenType.String
            && options.NumberHandling.HasFlag(JsonNumberHandling.AllowReadingFromString);
        long number =
            reader.TokenType == JsonTokenType.Number ? reader.GetInt64()
            : fromText
            && long.TryParse(reader.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out long read)
                ? read
            : throw new JsonException($"No number of {typeof(T).Name}.");
        return (T)Enum.ToObject(typeof(T), number);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Rules.Shop;

/// <summary>
/// Reads a time sale's kind by its exact name alone: a number, another case or a blank around the name is no kind, so
/// an offer that the two sides name differently waits as none rather than as the wrong trigger.
/// </summary>
public sealed class TimeSaleKind : JsonConverter<TimeSaleEventType>
{
    static readonly Dictionary<string, TimeSaleEventType> ByName = Enum.GetValues<TimeSaleEventType>()
        .ToDictionary(kind => kind.ToString(), StringComparer.Ordinal);

    public static TimeSaleEventType ConvertType(string? text) =>
        text is not null && ByName.TryGetValue(text, out var kind) ? kind : TimeSaleEventType.None;

    public override TimeSaleEventType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return ConvertType(reader.GetString());
        reader.Skip();
        return TimeSaleEventType.None;
    }

    public override void Write(Utf8JsonWriter writer, TimeSaleEventType value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Duskward.Server.Requests;

/// <summary>
/// The JSON of answers and of the save: names as written, nulls left out, enumerations by name, big integers as
/// digits in a string, and times in the one form that the client parses.
/// </summary>
static class Json
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameRewardMembers } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new AsText<BigInteger>(number => number.ToString(Invariant), text => BigInteger.Parse(text, Invariant)),
            new AsText<DateTime>(ServerTime.Format, ServerTime.Parse),
        },
    };

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>For the save, and for the members that travel as JSON inside a string.</summary>
    public static string ToText(object value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException();

    // Reward lines go into answers as they are, and the client reads "type", "id" and "count".
    static void NameRewardMembers(JsonTypeInfo type)
    {
        if (type.Type != typeof(RewardLine))
            return;
        foreach (JsonPropertyInfo member in type.Properties)
            member.Name = member.Name.ToLowerInvariant();
    }

    sealed class AsText<T>(Func<T, string> format, Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(format(value));
    }
}

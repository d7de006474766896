using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Duskward.Rules.Wire;

/// <summary>
/// The JSON of bodies and answers. The members of the rules' records go by the camel case of their C# names unless a
/// member names itself; nulls are left out, enumerations go by name, big integers as digits in a string and times in
/// <see cref="ServerTime"/>'s form.
/// </summary>
public static class WireJson
{
    /// <summary>For writing, on both sides.</summary>
    public static readonly JsonSerializerOptions Writing = Make(lenient: false);

    /// <summary>
    /// The client's reading of answers: a member that is missing takes its default, and numbers, texts and big integers
    /// may each come written as the other.
    /// </summary>
    public static readonly JsonSerializerOptions Answers = Make(lenient: true);

    /// <summary>
    /// The server's reading of bodies: a member without a default must be there, and each value must be of its own kind.
    /// </summary>
    public static readonly JsonSerializerOptions Bodies = Make(lenient: false, strict: true);

    /// <summary>Every path that the rules declare, by its path.</summary>
    public static IReadOnlyDictionary<string, IWirePath> Declared { get; } =
        (
            from type in typeof(WireJson).Assembly.GetTypes()
            from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
            where typeof(IWirePath).IsAssignableFrom(field.FieldType)
            select (IWirePath)field.GetValue(null)!
        ).ToDictionary(path => path.Path);

    static JsonSerializerOptions Make(bool lenient, bool strict = false)
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameMembers } },
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            NumberHandling = lenient ? JsonNumberHandling.AllowReadingFromString : JsonNumberHandling.Strict,
            RespectRequiredConstructorParameters = strict,
            RespectNullableAnnotations = strict,
            Converters = { new JsonStringEnumConverter(), new BigConverter(), new StampConverter() },
        };
        if (lenient)
        {
            options.Converters.Insert(0, new LenientEnums());
            options.Converters.Add(new LenientText());
            options.Converters.Add(new LenientStamp());
        }
        return options;
    }

    // Only the rules' own records: an answer still written as an anonymous object keeps its members' names as written.
    static void NameMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.Assembly != typeof(WireJson).Assembly)
            return;
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.AttributeProvider?.IsDefined(typeof(JsonPropertyNameAttribute), inherit: false) != true)
                member.Name = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
        }
    }

    /// <summary>Digits in a string; a reader takes a bare number too.</summary>
    sealed class BigConverter : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            string text =
                reader.TokenType == JsonTokenType.Number
                    ? Encoding.UTF8.GetString(reader.ValueSpan)
                    : reader.GetString() ?? "";
            return BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new JsonException($"\"{text}\" is no whole number.");
        }

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    sealed class StampConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ServerTime.TryParse(reader.GetString(), out var utc) ? utc : throw new JsonException("No time stamp.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(ServerTime.Format(value));
    }

    /// <summary>A time that may be absent, empty or unreadable until the thing has first happened.</summary>
    sealed class LenientStamp : JsonConverter<DateTime?>
    {
        public override bool HandleNull => true;

        public override DateTime? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.String && ServerTime.TryParse(reader.GetString(), out var utc))
                return utc;
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, DateTime? value, JsonSerializerOptions options)
        {
            if (value is { } utc)
                writer.WriteStringValue(ServerTime.Format(utc));
            else
                writer.WriteNullValue();
        }
    }

    /// <summary>
    /// An enumeration by its name or number. A name that this build does not know reads as the member "None" where
    /// there is one, as the tables' readers take it, so that a newer server's kind of reward is skipped, not granted.
    /// </summary>
    sealed class LenientEnums : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(LenientEnum<>).MakeGenericType(type))!;
    }

    sealed class LenientEnum<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return (T)Enum.ToObject(typeof(T), reader.GetInt64());
            string name = reader.GetString() ?? "";
            return Enum.TryParse(name, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value
                : Enum.TryParse("None", out T none) ? none
                : throw new JsonException($"\"{name}\" is no {typeof(T).Name}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }

    /// <summary>A text that the server may write as a number or a flag: the client reads its JSON as the text.</summary>
    sealed class LenientText : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.StartObject or JsonTokenType.StartArray => JsonElement
                    .ParseValue(ref reader)
                    .GetRawText(),
                _ => Encoding.UTF8.GetString(reader.ValueSpan),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}

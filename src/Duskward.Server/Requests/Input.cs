using System.Text.Json;

namespace Duskward.Server.Requests;

/// <summary>A value from a request's body. Every reader refuses the request unless the value is what it asks for.</summary>
readonly struct Input(JsonElement value)
{
    const int MaxTextLength = 200;
    const int MaxItems = 1000;

    public bool IsPresent => value.ValueKind != JsonValueKind.Undefined;

    /// <summary>A member of an object; reading one that is absent refuses.</summary>
    public Input this[string name] =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? new(member) : default;

    /// <summary>A key given twice would leave the meaning of the body to whichever reader looks at it.</summary>
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static Input Parse(byte[] body)
    {
        try
        {
            return body.Length == 0 ? default : new(JsonElement.Parse(body, Strict));
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>
    /// The body read into its record, or into a list of them for a body that is a bare list. Whatever the record says,
    /// every number must be a whole one from 0 up, every text at most a line long and every list at most a thousand
    /// items, none of them null, as the other readers ask.
    /// </summary>
    public T As<T>()
    {
        if (typeof(T) == typeof(Empty))
            return (T)(object)Empty.Value;
        bool isList = typeof(T).IsGenericType && typeof(T).GetGenericTypeDefinition() == typeof(IReadOnlyList<>);
        if (value.ValueKind != (isList ? JsonValueKind.Array : JsonValueKind.Object))
            throw Refusal.BadRequest();
        try
        {
            return IsWithinBounds(value)
                ? value.Deserialize<T>(WireJson.Bodies) ?? throw Refusal.BadRequest()
                : throw Refusal.BadRequest();
        }
        // A text with half a surrogate pair fails to read as a string, whether bounded or read into the record.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            throw Refusal.BadRequest();
        }
    }

    static bool IsWithinBounds(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject().All(member => IsWithinBounds(member.Value)),
            // A record's nullable annotations reach its members, not the items of its lists.
            JsonValueKind.Array => element.GetArrayLength() <= MaxItems
                && element.EnumerateArray().All(item => item.ValueKind != JsonValueKind.Null && IsWithinBounds(item)),
            JsonValueKind.Number => element.TryGetInt64(out long number) && number >= 0,
            JsonValueKind.String => element.GetString()!.Length <= MaxTextLength,
            _ => true,
        };

    public int Int(int min = 0, int max = int.MaxValue) => (int)Long(min, max);

    public long Long(long min = 0, long max = long.MaxValue) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out long number) && number >= min && number <= max
            ? number
            : throw Refusal.BadRequest();

    public string Text(int minLength = 0, int maxLength = MaxTextLength)
    {
        try
        {
            return value.GetString() is { } text && text.Length >= minLength && text.Length <= maxLength
                ? text
                : throw Refusal.BadRequest();
        }
        catch (InvalidOperationException) // Not a string, or one with half a surrogate pair.
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>The elements of an array that is neither empty nor absurdly long.</summary>
    public Input[] Items() =>
        value.ValueKind == JsonValueKind.Array && value.GetArrayLength() is > 0 and <= MaxItems
            ? [.. value.EnumerateArray().Select(item => new Input(item))]
            : throw Refusal.BadRequest();

    /// <summary>An array of numbers, each taken once however often it is listed.</summary>
    public int[] Ids() => [.. Items().Select(item => item.Int()).Distinct()];

    /// <summary>The row that this number is the key of.</summary>
    public TRow Row<TRow>(KeyedTable<int, TRow> table)
        where TRow : class => table.Row(Int());

    /// <summary>The row that this text is the key of.</summary>
    public TRow Row<TRow>(KeyedTable<string, TRow> table)
        where TRow : class => table.Row(Text());
}

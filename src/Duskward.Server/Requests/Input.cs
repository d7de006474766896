using System.Text.Json;

namespace Duskward.Server.Requests;

/// <summary>A request's body, which is refused unless it reads as what its record asks for.</summary>
readonly struct Input(JsonElement value)
{
    const int MaxTextLength = 200;
    const int MaxItems = 1000;

    public bool IsPresent => value.ValueKind != JsonValueKind.Undefined;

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
    /// items, none of them null.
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
}

using System.Globalization;
using System.Text.Json;

namespace Duskward.Client.Core;

/// <summary>
/// A lenient reader of JSON answers. A missing member has no text, and whatever is read through it is missing too.
/// Numbers come from a member's text, so they may be written as JSON numbers or strings.
/// </summary>
public readonly struct JsonView
{
    readonly JsonElement _element;
    readonly string? _name;

    JsonView(JsonElement element, string? name = null) => (_element, _name) = (element, name);

    /// <summary>False for a member that is missing or null.</summary>
    public bool Exists => _element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsArray => _element.ValueKind == JsonValueKind.Array;

    public bool IsObject => _element.ValueKind == JsonValueKind.Object;

    /// <summary>The number of an array's elements or an object's members; otherwise 0.</summary>
    public int Count =>
        IsArray ? _element.GetArrayLength()
        : IsObject ? _element.GetPropertyCount()
        : 0;

    /// <summary>An array's elements; none for anything else.</summary>
    public IEnumerable<JsonView> Items => IsArray ? _element.EnumerateArray().Select(item => new JsonView(item)) : [];

    /// <summary>An object's members in their written order; none for anything else.</summary>
    public IEnumerable<(string Name, JsonView Value)> Members =>
        IsObject
            ? _element.EnumerateObject().Select(member => (member.Name, new JsonView(member.Value, member.Name)))
            : [];

    public JsonView this[string name] =>
        new(IsObject && _element.TryGetProperty(name, out var member) ? member : default, name);

    public JsonView this[int index] => new(IsArray && index >= 0 && index < Count ? _element[index] : default, _name);

    /// <exception cref="JsonException">The text is no JSON.</exception>
    public static JsonView Parse(string json) => new(JsonElement.Parse(json));

    public static bool TryParse(string json, out JsonView view)
    {
        try
        {
            view = Parse(json);
            return true;
        }
        catch (JsonException)
        {
            view = default;
            return false;
        }
    }

    public bool Has(string name) => this[name].Exists;

    /// <summary>The value read into a record; members that are missing take their defaults.</summary>
    /// <exception cref="JsonException">A member is of another kind than its record says.</exception>
    public T Read<T>(JsonSerializerOptions options) =>
        (IsObject ? _element.Deserialize<T>(options) : JsonSerializer.Deserialize<T>("{}", options))
        ?? throw new JsonException($"\"{_name}\" holds no {typeof(T).Name}.");

    /// <summary>A string's content, or the JSON of any other value; empty when missing.</summary>
    public string Text() => _element.ValueKind == JsonValueKind.String ? _element.GetString()! : ToString();

    public int Int() => Number<int>(NumberStyles.Integer);

    /// <summary>For a member that may be left out.</summary>
    public int Int(int whenMissing) => Exists ? Int() : whenMissing;

    public BigInteger Big() => Number<BigInteger>(NumberStyles.Integer);

    public float Float() => Number<float>(NumberStyles.Float);

    /// <summary>The numbers of a list written as a text, as "[0,2]". An empty text holds none.</summary>
    public static List<int> QuotedInts(string text) =>
        text is "" ? [] : [.. Parse(text).Items.Select(item => item.Int())];

    /// <summary>The value as JSON text; empty when missing.</summary>
    public override string ToString() => Exists ? _element.GetRawText() : "";

    T Number<T>(NumberStyles styles)
        where T : struct, INumberBase<T> =>
        T.TryParse(Text(), styles, CultureInfo.InvariantCulture, out T value) ? value : throw Unreadable("a number");

    FormatException Unreadable(string expected) =>
        new($"\"{_name}\" should be {expected} but is {(Exists ? ToString() : "missing")}.");
}

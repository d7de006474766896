namespace Duskward.Client.Core;

/// <summary>Values by name that the client holds of the player and the server stores too.</summary>
public sealed class StoredValues
{
    readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>A name may be written once.</summary>
    public void Add(string name, object? value) => _values.Add(name, $"{value}");

    /// <summary>A list as one value, in its order.</summary>
    public static string Join<T>(IEnumerable<T> values) => string.Join(',', values);
}

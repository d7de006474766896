using System.Text.Json;

namespace Duskward.Client.Network;

/// <summary>Reads the answer of a form service, a JSON list, into its records.</summary>
public static class FormAnswer
{
    /// <summary>
    /// False for a text that is no JSON list. An item that does not read as its record is null, so that one odd line
    /// loses only itself.
    /// </summary>
    public static bool TryReadList<T>(string text, out List<T?> items)
        where T : class
    {
        items = [];
        JsonElement list;
        try
        {
            list = JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return false;
        }
        if (list.ValueKind != JsonValueKind.Array)
            return false;
        foreach (JsonElement item in list.EnumerateArray())
            items.Add(ReadItem<T>(item));
        return true;
    }

    static T? ReadItem<T>(JsonElement item)
        where T : class
    {
        try
        {
            return item.ValueKind == JsonValueKind.Object ? item.Deserialize<T>(WireJson.Answers) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}

using System.Text.Json.Nodes;

namespace Duskward.Client.Tables.Legacy;

/// <summary>The saves that the older records have asked for. A newer save of a record takes the place of an older one.</summary>
public sealed class LegacySave : IPlayerState
{
    /// <summary>The bodies for "legacy/UpsertTable" by collapse key, oldest first.</summary>
    public OrderedDictionary<string, JsonObject> Pending { get; } = [];

    public static void Queue(string table, string key, JsonObject body)
    {
        body.Insert(0, "Table", $"T_{table}");
        string collapseKey = $"Update{table}{key}";
        var pending = GameState.Get<LegacySave>().Pending;
        pending.Remove(collapseKey);
        pending.Add(collapseKey, body);
    }
}

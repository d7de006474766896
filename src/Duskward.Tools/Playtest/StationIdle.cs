using System.Text.Json.Nodes;
using Duskward.Engine.Platform;
using Duskward.Rules.Stations;
using Duskward.Rules.Tables;

namespace Duskward.Tools.Playtest;

/// <summary>
/// The minutes that stations stood after their level-ups had ended without producing, summed: for each level-up that a
/// completion request ended, the time from its end to the start of the production that the server's answer gave the
/// new level, and the time by which the completion came later than that start and the store's cap together. Those
/// that a reading or a collection of the stations ended are counted by what the client still holds at the end.
/// </summary>
sealed class StationIdle(TimeProvider clock)
{
    public double Minutes { get; private set; }

    static GameTables Tables => Client.Core.GameState.Get<GameTables>();

    public static StationIdle Watch(HeadlessGame game)
    {
        var idle = new StationIdle(game.Clock);
        var earlier = game.Network.Tamper;
        game.Network.Tamper = (request, reply) =>
        {
            if (request.Url.EndsWith(StationWire.Complete.Path, StringComparison.Ordinal) && reply.Succeeded)
                idle.Note(JsonNode.Parse(reply.Text)?["Data"]);
            return earlier?.Invoke(request, reply) ?? reply;
        };
        return idle;
    }

    void Note(JsonNode? answer)
    {
        if (answer?["result"]?.GetValue<int>() != 0 || answer["myPosition"] is not { } changed)
            return;
        var stations = changed is JsonArray many ? [.. many.OfType<JsonNode>()] : new List<JsonNode> { changed };
        foreach (var station in stations)
        {
            // Only the levelled station has a level-up behind it, and only a working one produces.
            int level = station["level"]!.GetValue<int>();
            if (station["state"]!.GetValue<int>() != (int)StationState.Active || level < 2)
                continue;
            int key = station["stationkey"]!.GetValue<int>();
            var row = Tables.StationAt(key, level - 1);
            var started = Rules.ServerTime.Parse(station["levelup_date"]!.ToString());
            if (row is null)
                continue;
            var ended = started.AddMinutes(row.Upgrade_Time);
            var producing = Rules.ServerTime.Parse(station["reward_date"]!.ToString());
            var full = producing.AddMinutes(Tables.StationAt(key, level)?.MaxReward_Time ?? 0);
            Minutes += Math.Max(0, (producing - ended).TotalMinutes);
            Minutes += Math.Max(0, (clock.GetUtcNow().UtcDateTime - full).TotalMinutes);
        }
    }
}

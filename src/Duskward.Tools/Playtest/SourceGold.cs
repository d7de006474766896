/*
 * Listens to the game's network replies and records the gold that successful answers of three
 * paths paid, each with the clock's reading at that moment. The constructor installs the hook,
 * which passes replies to Note, and PerMinute later sums one path's records. A stretch leaves out
 * its start and includes its end, so adjoining stretches count no payment twice.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Duskward.Engine.Platform;
using Duskward.Testing;

namespace Duskward.Tools.Playtest;

/// <summary>The gold that the main stages' clears, the patrol's kills and the stations paid, and when, from the server's answers.</summary>
sealed class SourceGold
{
    public const string Stages = "stage/clear";
    public const string Patrol = "patrol/clear";
    public const string Stations = "position/reward";

    readonly List<(TimeSpan At, string Path, BigInteger Gold)> _paid = [];
    readonly Func<TimeSpan> _clock;

    public SourceGold(HeadlessGame game, Func<TimeSpan> clock)
    {
        _clock = clock;
        var before = game.Network.Tamper;
        game.Network.Tamper = (request, reply) =>
        {
            // The hook that was there before runs first, and a reply it returns replaces the
            // incoming one, so the gold is read from what is passed on.
            reply = before?.Invoke(request, reply) ?? reply;
            Note(request, reply);
            return reply;
        };
    }

    /// <summary>The gold a minute that answers of a path paid over a stretch of play.</summary>
    public double PerMinute(string path, TimeSpan from, TimeSpan to) =>
        (double)
            _paid
                .Where(paid => paid.Path == path && paid.At > from && paid.At <= to)
                .Aggregate(BigInteger.Zero, (sum, paid) => sum + paid.Gold) / (to - from).TotalMinutes;

    void Note(HttpRequest request, HttpReply reply)
    {
        string? path = ((string[])[Stages, Patrol, Stations]).FirstOrDefault(path =>
            request.Url.EndsWith(path, StringComparison.Ordinal)
        );
        if (path is null || !reply.Succeeded)
            return;
        // An answer without a reward list is still recorded, with zero gold; several gold lines in
        // one answer are added up.
        var lines = JsonNode.Parse(reply.Text)?["Data"]?["reward"]?.AsArray() ?? [];
        var gold = lines
            .OfType<JsonNode>()
            .Where(line => line["id"]?.ToString() == Rules.RewardHelper.ITEM_GOLD)
            .Aggregate(BigInteger.Zero, (sum, line) => sum + BigInteger.Parse(line["count"]!.ToString()));
        _paid.Add((_clock(), path, gold));
    }
}

namespace Duskward.Rules.Relics;

/// <summary>A held relic and how many of its upgrades were plain or great successes.</summary>
public sealed record HeldRelic(string Id, int Wins, int GreatWins);

/// <summary>What the relics add to the hero's stats: each relic's own, and the ladder of great successes.</summary>
public static class RelicStats
{
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, IEnumerable<HeldRelic> relics) =>
        from relic in relics
        let row = tables.Relics[relic.Id]
        select (row.stat1, row.StatValue(relic.Wins, relic.GreatWins));

    public static IEnumerable<(int Stat, int Value)> OfGreatSuccesses(GameTables tables, int greatSuccesses) =>
        from row in tables.RelicGreatCounts
        where row.count <= greatSuccesses
        select (row.stat, row.stat_value);
}

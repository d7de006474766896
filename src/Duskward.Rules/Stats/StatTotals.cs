using static Duskward.Rules.Define;

namespace Duskward.Rules.Stats;

/// <summary>
/// What each source adds to each stat. A feature's share is the sum of its contributions, rebuilt whole whenever the
/// feature changes; the level and the bought upgrades are set one by one.
/// </summary>
public sealed class StatTotals
{
    static readonly int SourceCount = (int)Enum.GetValues<AccumStat>().Max() + 1;

    readonly OrderedDictionary<int, int>[] _sources =
    [
        .. Enumerable.Range(0, SourceCount).Select(_ => new OrderedDictionary<int, int>()),
    ];

    /// <summary>The sum over all sources. It stops at the largest number rather than turning negative.</summary>
    public int Sum(Stat stat)
    {
        long sum = 0;
        foreach (var source in _sources)
            sum += source.GetValueOrDefault((int)stat);
        return int.CreateSaturating(sum);
    }

    /// <summary>A source's total for each stat it raises, in the order they were first contributed.</summary>
    public OrderedDictionary<int, int> Of(AccumStat source) => _sources[(int)source];

    /// <summary>Takes away what a source adds to the base stats.</summary>
    public void ClearBase(AccumStat source)
    {
        var totals = Of(source);
        foreach (int stat in totals.Keys.Where(stat => stat < (int)Stat.base_stat_end).ToArray())
            totals.Remove(stat);
    }

    /// <summary>Replaces what a source adds to the base stats by the sums of its contributions.</summary>
    public void Rebuild(AccumStat source, IEnumerable<(int Stat, int Value)> contributions)
    {
        var sums = Sums(contributions);
        ClearBase(source);
        foreach (var (stat, sum) in sums)
            Of(source)[stat] = sum;
    }

    /// <summary>
    /// Each stat's contributions added up, in the order of the first of each. Those to stat 0, an empty table cell,
    /// are none.
    /// </summary>
    public static (int Stat, int Sum)[] Sums(IEnumerable<(int Stat, int Value)> contributions) =>
        [
            .. contributions
                .Where(contribution => contribution.Stat > 0)
                .AggregateBy(contribution => contribution.Stat, 0L, (sum, contribution) => sum + contribution.Value)
                .Select(pair => (pair.Key, int.CreateSaturating(pair.Value))),
        ];
}

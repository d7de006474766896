/*
 * Rewards have no unique key: a ProbabilityID may span several rows, which the index returns
 * together in file order, while boxes and time reward rates allow one row per key.
 */
using Duskward.Rules.Rewards;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public ListTable<RewardRow> Rewards { get; } = new("static_reward", RewardRow.Read);

    public KeyedTable<string, BoxRow> Boxes { get; } = new("static_box", BoxRow.Read, row => row.BoxID);

    public KeyedTable<int, TimeRewardRateRow> TimeRewardRates { get; } =
        new("static_timereward_rate", TimeRewardRateRow.Read, row => row.Index);

    public TableIndex<int, RewardRow> RewardsByProbabilityId => field ??= Rewards.IndexBy(row => row.ProbabilityID);
}

using Duskward.Server.Rewards;

namespace Duskward.Server.Quests;

/// <summary>The one shape of every claim: a list of ids in, the ids that paid and their rewards out.</summary>
static class Claims
{
    /// <summary>Pays the rows that are due. A claim-all may be a little stale, so it is refused only if none is.</summary>
    /// <param name="claim">Refuses a row before changing anything, or marks it as claimed and gives its reward.</param>
    public static Paid Pay<TRow>(Input ids, Account account, KeyedTable<int, TRow> table, Func<TRow, RewardLine> claim)
        where TRow : class
    {
        Dictionary<int, RewardLine> due = [];
        Refusal? refused = null;
        foreach (int id in ids.Ids())
        {
            TRow row = table.Find(id) ?? throw Refusal.UnknownId();
            try
            {
                due[id] = claim(row);
            }
            catch (Refusal refusal)
            {
                refused = refusal;
            }
        }
        return due.Count > 0 ? new([.. due.Keys], account.Grant(due.Values.Merged())) : throw refused!;
    }

    /// <summary>Marks a record that has reached its target as claimed, once.</summary>
    public static RewardLine Once(MissionRecord? record, int target, RewardLine reward)
    {
        Refusal.Unless(record is not null && record.Value >= target, ErrorCode.NotCompleted);
        Refusal.Unless(!record.Claimed, ErrorCode.AlreadyClaimed);
        record.Claimed = true;
        return reward;
    }

    /// <summary>A claim's answer.</summary>
    public sealed record Paid(int[] id, List<RewardLine> reward);
}

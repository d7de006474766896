using Duskward.Rules.Quests;
using Duskward.Server.Rewards;

namespace Duskward.Server.Quests;

/// <summary>The one shape of every claim: a list of ids in, the ids that paid and their rewards out.</summary>
static class Claims
{
    /// <summary>Pays the rows that are due. A claim-all may be a little stale, so it is refused only if none is.</summary>
    /// <param name="claim">Refuses a row before changing anything, or marks it as claimed and gives its reward.</param>
    public static ClaimPaid Pay<TRow>(
        IReadOnlyList<int> ids,
        Account account,
        KeyedTable<int, TRow> table,
        Func<TRow, RewardLine> claim
    )
        where TRow : class
    {
        Refusal.Unless(ids.Count > 0, ErrorCode.BadRequest);
        Dictionary<int, RewardLine> due = [];
        Refusal? refused = null;
        // Each id is taken once however often it is listed.
        foreach (int id in ids.Distinct())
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
        return due.Count > 0
            ? new() { Id = [.. due.Keys], Reward = account.Grant(due.Values.Merged()) }
            : throw refused!;
    }

    /// <summary>Marks a record that has reached its target as claimed, once.</summary>
    public static RewardLine Once(MissionRecord? record, int target, RewardLine reward)
    {
        Refusal.Unless(record is not null && record.Value >= target, ErrorCode.NotCompleted);
        Refusal.Unless(!record.Claimed, ErrorCode.AlreadyClaimed);
        record.Claimed = true;
        return reward;
    }
}

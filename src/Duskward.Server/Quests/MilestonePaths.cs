/*
 * Climb adds the next milestone record and sets a flag that blocks another climb until
 * MissionLog.StartDay resets it; Claim pays for the records so added. StartDay also empties the
 * ladder once as many milestones are claimed as the table has rows, which starts the numbering
 * again at 1.
 */
using Duskward.Rules.Quests;

namespace Duskward.Server.Quests;

/// <summary>The ladder that climbs one step on each day on which every daily mission is claimed.</summary>
static class MilestonePaths
{
    public static List<MissionState> Describe(Account account) =>
        [.. account.Missions.Milestones.Select(milestone => MissionPaths.Describe(milestone.Key, milestone.Value))];

    [GamePath("mission/dailyClear/get")]
    public static MilestoneStates Load(Request request, Account account) => new() { Records = Describe(account) };

    [GamePath("mission/dailyClear/set")]
    public static MissionReports Climb(Request request, Account account, MissionReports body)
    {
        MissionLog missions = account.Missions;
        // Steps are numbered from 1 without gaps: with three milestones stored the next is 4, and
        // only a single report of id 4 with value 4 is accepted.
        int step = missions.Milestones.Count + 1;
        var reports = MissionRecord.ReadReports(body.Ids, request.Tables.DailyClearMissions).ToList();
        Refusal.Unless(!missions.MilestoneReachedToday, ErrorCode.AlreadyClaimed);
        Refusal.Unless(reports is [var (row, value)] && row.Id == step && value == step, ErrorCode.BadRequest);
        bool allClaimed = request
            .Tables.DailyMissions.Where(daily => daily.Group == Define.MissionDisplayType.Base)
            .All(daily => missions.Daily.GetValueOrDefault(daily.Id) is { Claimed: true });
        Refusal.Unless(allClaimed, ErrorCode.NotCompleted);

        missions.MilestoneReachedToday = true;
        // The step is stored as the Value because Claim compares it with the row's own Value as
        // the target.
        missions.Milestones[step] = new() { Value = step };
        return new([new(step, step)]);
    }

    [GamePath("mission/dailyClear/reward")]
    public static ClaimPaid Claim(Request request, Account account, GoalClaim body) =>
        Claims.Pay(
            body.Id,
            account,
            request.Tables.DailyClearMissions,
            row => Claims.Once(account.Missions.Milestones.GetValueOrDefault(row.Id), row.Value, row.Reward)
        );
}

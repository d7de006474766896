/*
 * Serves two steps for achievements, board missions and board days: a clear opens a record for a
 * goal that is met, and a reward marks that record as claimed and grants what the row pays. The
 * record in the account's goal log is the link between them, so a reward asked for before its
 * clear is refused. Board days build on board missions, because a day can be cleared only after
 * its missions have been claimed.
 */
using Duskward.Rules.Quests;

namespace Duskward.Server.Quests;

/// <summary>
/// Achievements and the seven-day board. The client judges a goal; the server sees that it pays once. The client
/// reports a goal met by itself, so a report that the save contradicts is turned down without a word to the player.
/// </summary>
static class GoalPaths
{
    [GamePath("achieve/get")]
    public static AchievementStates LoadAchievements(Request request, Account account) =>
        new() { Achievements = Describe(account.Goals.Achievements) };

    [GamePath("guide/get")]
    public static BoardStates LoadBoard(Request request, Account account) =>
        new() { Goals = Describe(account.Goals.BoardMissions) };

    [GamePath("guideClear/get")]
    public static BoardStates LoadDays(Request request, Account account) =>
        new() { Goals = Describe(account.Goals.BoardDays) };

    [GamePath("achieve/clear")]
    public static GoalChoice MeetAchievement(Request request, Account account, GoalChoice body)
    {
        AchievementRow row = request.Tables.Achievements.Row(body.Id);
        // The row is tested against the account's saved progress; the body supplies nothing but
        // the id.
        Refusal.QuietlyUnless(row.IsMet(new SavedProgress(account)), ErrorCode.NotCompleted);
        return Meet(account.Goals.Achievements, row.Id);
    }

    [GamePath("guide/clear")]
    public static GoalChoice MeetBoardMission(Request request, Account account, GoalChoice body)
    {
        GuideRow row = request.Tables.GuideMissions.Row(body.Id);
        // The lock is tested before the goal, so a mission of a locked day is refused as locked
        // even when its goal is already met.
        Refusal.Unless(!IsLocked(row, request, account), ErrorCode.Locked);
        Refusal.QuietlyUnless(row.Goal.IsMet(new SavedProgress(account)), ErrorCode.NotCompleted);
        return Meet(account.Goals.BoardMissions, row.Id);
    }

    [GamePath("guideClear/clear")]
    public static GoalChoice FinishDay(Request request, Account account, GoalChoice body)
    {
        int day = request.Tables.GuideDays.Row(body.Id).Id;
        // A mission without a record gives null and fails the pattern, so one that is unmet, or
        // met but not yet claimed, holds the whole day back.
        bool allClaimed = request
            .Tables.GuideMissionsByDay[day]
            .All(row => account.Goals.BoardMissions.GetValueOrDefault(row.Id) is { Claimed: true });
        Refusal.QuietlyUnless(allClaimed, ErrorCode.NotCompleted);
        return Meet(account.Goals.BoardDays, day);
    }

    [GamePath("achieve/reward")]
    public static ClaimPaid ClaimAchievements(Request request, Account account, GoalClaim body) =>
        Claims.Pay(
            body.Id,
            account,
            request.Tables.Achievements,
            row => Claim(account.Goals.Achievements, row.Id, row.Reward)
        );

    [GamePath("guide/reward")]
    public static ClaimPaid ClaimBoardMissions(Request request, Account account, GoalClaim body)
    {
        return Claims.Pay(body.Id, account, request.Tables.GuideMissions, ClaimIfOpen);

        RewardLine ClaimIfOpen(GuideRow row)
        {
            // Claims.Pay catches this refusal row by row, so a locked mission in a mixed list is
            // skipped while the others still pay.
            Refusal.Unless(!IsLocked(row, request, account), ErrorCode.Locked);
            return Claim(account.Goals.BoardMissions, row.Id, row.Reward);
        }
    }

    [GamePath("guideClear/reward")]
    public static ClaimPaid ClaimDays(Request request, Account account, GoalClaim body) =>
        Claims.Pay(
            body.Id,
            account,
            request.Tables.GuideDays,
            row => Claim(account.Goals.BoardDays, row.Id, row.Reward)
        );

    static bool IsLocked(GuideRow row, Request request, Account account) =>
        GuideRow.IsDayLocked(row.Day, account.Calendar.DaysSinceCreated(request.Now));

    static List<GoalState> Describe(Dictionary<int, MissionRecord> met) =>
        [.. met.Select(goal => new GoalState(goal.Key, goal.Value.Claimed.ToFlag()))];

    // Any success makes the client show the goal as unclaimed.
    static GoalChoice Meet(Dictionary<int, MissionRecord> met, int id) =>
        met.Open(id).Claimed ? throw new Refusal(ErrorCode.AlreadyClaimed) : new(id);

    /// <summary>
    /// Nothing here raises a record's Value, so with a target of 0 the test is 0 &gt;= 0 and the
    /// record's existence alone proves the goal met. A missing record is refused as not completed,
    /// a second claim as already claimed.
    /// </summary>
    static RewardLine Claim(Dictionary<int, MissionRecord> met, int id, RewardLine reward) =>
        Claims.Once(met.GetValueOrDefault(id), target: 0, reward);
}

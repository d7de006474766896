using Duskward.Rules.Quests;

namespace Duskward.Server.Quests;

/// <summary>Loading, advancing and claiming the daily, weekly and repeat missions.</summary>
static class MissionPaths
{
    /// <summary>Lists every row, which spares the client one request for each missing record.</summary>
    public static List<MissionState> Describe(IEnumerable<MissionRow> rows, Dictionary<int, MissionRecord> records) =>
        [.. rows.Select(row => Describe(row.Id, records.GetValueOrDefault(row.Id) ?? new()))];

    public static MissionState Describe(int no, MissionRecord record) => new(no, record.Value, record.Claimed.ToFlag());

    [GamePath("mission/daily/get")]
    public static DailyMissions LoadDaily(Request request, Account account) =>
        new() { Records = Describe(request.Tables.DailyMissions, account.Missions.Daily) };

    [GamePath("mission/weekly/get")]
    public static WeeklyMissions LoadWeekly(Request request, Account account) =>
        new() { Records = Describe(request.Tables.WeeklyMissions, account.Missions.Weekly) };

    [GamePath("mission/daily/set")]
    public static MissionReports ReportDaily(Request request, Account account, MissionReports body) =>
        StoreAsSent(request, account, body, request.Tables.DailyMissions, account.Missions.Daily, DayStart(account));

    [GamePath("mission/repeat/set")]
    public static MissionReports ReportRepeat(Request request, Account account, MissionReports body) =>
        StoreAsSent(
            request,
            account,
            body,
            request.Tables.RepeatMissions,
            account.Missions.Repeat,
            account.Calendar.Created
        );

    [GamePath("mission/weekly/set")]
    public static MissionReports ReportWeekly(Request request, Account account, MissionReports body)
    {
        List<MissionReport> ids = [];
        foreach (var (row, value) in MissionRecord.ReadReports(body.Ids, request.Tables.WeeklyMissions))
        {
            // Just after a daily reset the client counts from 0, and it unclaims any id that is echoed.
            MissionRecord record = account.Missions.Weekly.Open(row.Id);
            record.Advance(
                MissionPace.Accept(account, record, row.Mission_type, value, DayStart(account), request.Now),
                row.Mission_value
            );
            if (!record.Claimed)
                ids.Add(new(row.Id, record.Value));
        }
        return new(ids);
    }

    [GamePath("mission/daily/reward")]
    public static ClaimPaid ClaimDaily(Request request, Account account, GoalClaim body) =>
        ClaimOnce(request, account, body, request.Tables.DailyMissions, account.Missions.Daily);

    [GamePath("mission/weekly/reward")]
    public static ClaimPaid ClaimWeekly(Request request, Account account, GoalClaim body) =>
        ClaimOnce(request, account, body, request.Tables.WeeklyMissions, account.Missions.Weekly);

    [GamePath("mission/repeat/reward")]
    public static RepeatPaid ClaimRepeat(Request request, Account account, GoalClaim body)
    {
        var (table, records) = (request.Tables.RepeatMissions, account.Missions.Repeat);
        var paid = Claims.Pay(body.Id, account, table, ClaimMultiples);
        return new()
        {
            Id = paid.Id,
            Reward = paid.Reward,
            Records = Describe(paid.Id.Select(id => table[id]), records),
        };

        RewardLine ClaimMultiples(MissionRow row)
        {
            MissionRecord? record = records.GetValueOrDefault(row.Id);
            Refusal.Unless(record is not null && record.Value >= row.Mission_value, ErrorCode.NotCompleted);
            (int times, record.Value) = Math.DivRem(record.Value, row.Mission_value);
            return row.Reward.Times(times);
        }
    }

    // Not capped at the target: the count of cleared missions may pass it, and the client resends it until it is echoed.
    // Only the pace caps it, and the client takes the value echoed.
    static MissionReports StoreAsSent(
        Request request,
        Account account,
        MissionReports body,
        KeyedTable<int, MissionRow> table,
        Dictionary<int, MissionRecord> records,
        DateTime counting
    )
    {
        List<MissionReport> ids = [];
        foreach (var (row, value) in MissionRecord.ReadReports(body.Ids, table))
        {
            MissionRecord record = records.Open(row.Id);
            record.Value = MissionPace.Accept(account, record, row.Mission_type, value, counting, request.Now);
            ids.Add(new(row.Id, record.Value));
        }
        return new(ids);
    }

    /// <summary>
    /// The client counts a day from its own turn of the date, which the server's follows, and an account's first day
    /// from its start.
    /// </summary>
    internal static DateTime DayStart(Account account) =>
        account.Calendar.LastReset.Date > account.Calendar.Created
            ? account.Calendar.LastReset.Date
            : account.Calendar.Created;

    static ClaimPaid ClaimOnce(
        Request request,
        Account account,
        GoalClaim body,
        KeyedTable<int, MissionRow> table,
        Dictionary<int, MissionRecord> records
    ) =>
        Claims.Pay(
            body.Id,
            account,
            table,
            row => Claims.Once(records.GetValueOrDefault(row.Id), row.Mission_value, row.Reward)
        );
}

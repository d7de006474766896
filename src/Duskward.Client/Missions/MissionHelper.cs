namespace Duskward.Client.Missions;

/// <summary>The questions that replies, pages and red dots ask of all four kinds of mission.</summary>
public static class MissionHelper
{
    // Nothing calls these: ConvertMissionType, IsDailyMissionClear, IsWeeklyMissionClear, IsRepeatMissionClear,
    // GetWeeklyMissionClear, GetRepeatMissionClear, GetDailyClearMissionClear, SetDailyMissionClear,
    // SetWeeklyMissionClear, SetRepeatMissionClear and IsWeeklyMissionAllClear. The mission pages ask each book of
    // missions directly; kept as the one place that answers for every book.
    public static Define.MissionType ConvertMissionType(string name) => EnumNames.Parse(name, Define.MissionType.none);

    public static bool IsDailyMissionClear(int id) => DailyMission.IsReached(id);

    public static bool IsWeeklyMissionClear(int id) => WeeklyMission.IsReached(id);

    public static bool IsRepeatMissionClear(int id) => RepeatMission.IsReached(id);

    public static bool IsDailyClearMissionClear(int id) => DailyClearMission.IsReached(id);

    public static bool GetDailyMissionClear(int id) => DailyMission.IsMarkedCleared(id);

    public static bool GetWeeklyMissionClear(int id) => WeeklyMission.IsMarkedCleared(id);

    public static bool GetRepeatMissionClear(int id) => RepeatMission.IsMarkedCleared(id);

    public static bool GetDailyClearMissionClear(int id) => DailyClearMission.IsMarkedCleared(id);

    public static void SetDailyMissionClear(int id, bool cleared) => DailyMission.MarkCleared(id, cleared);

    public static void SetWeeklyMissionClear(int id, bool cleared) => WeeklyMission.MarkCleared(id, cleared);

    public static void SetRepeatMissionClear(int id, bool cleared) => RepeatMission.MarkCleared(id, cleared);

    public static void SetDailyClearMissionClear(int id, bool cleared) => DailyClearMission.MarkCleared(id, cleared);

    public static bool IsDailyMissionAllClear() => DailyMission.IsAllClaimed();

    public static bool IsWeeklyMissionAllClear() => WeeklyMission.IsAllClaimed();

    /// <summary>True when a milestone has nothing to claim: it is claimed, or not yet recorded.</summary>
    public static bool IsDailyClearRewarded(int id) => DailyClearMission.GetRewardable(id) is < 0 or ClaimState.Claimed;

    public static bool IsAnyDailyMissionRewardable(Define.MissionDisplayType group) =>
        DailyMission.IsAnyClaimable(group);

    public static bool IsAnyWeeklyMissionRewardable(Define.MissionDisplayType group) =>
        WeeklyMission.IsAnyClaimable(group);

    public static bool IsAnyRepeatMissionClear(Define.MissionDisplayType group) => RepeatMission.ClearedIn(group).Any();

    public static bool IsAnyDailyClearMissionRewardable() => DailyClearMission.IsAnyClaimable();

    public static void ReqDailyMissionCheckAll()
    {
        DailyMission.CheckAll();
        CheckDailyMissionClearAll();
    }

    public static void ReqWeeklyMissionCheckAll() => WeeklyMission.CheckAll();

    public static void ReqRepeatMissionCheckAll() => RepeatMission.CheckAll();

    public static void CheckDailyMissionClearAll() => DailyMission.ReportClearedCount();
}

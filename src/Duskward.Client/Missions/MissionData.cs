using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>Stores the mission records of the home data and of the loads, and the progress that the server confirms.</summary>
static class MissionData
{
    /// <summary>The records that the home answer brings.</summary>
    public static void ReadHome(HomeAnswer home)
    {
        ApplyDaily(new() { Records = home.MissionDaily });
        ApplyMilestones(new() { Records = home.MissionDailyClear });
        ApplyWeekly(new() { Records = home.MissionWeekly });
        ApplyRepeat(new() { Records = home.MissionRepeat });
    }

    /// <summary>The claim states and progress that the server keeps of missions, achievements and the board.</summary>
    public static void Store(StoredValues values)
    {
        values.Add("claimed achievements", Claimed<Achievement>(Achievement.GetAchieveInfo().Select(row => row.Id)));
        values.Add("claimed guide missions", Claimed<Guide>(Guide.GetGuideInfo().Select(row => row.Id)));
        values.Add("claimed guide days", Claimed<GuideClear>(GuideClear.GetGuideInfo().Select(row => row.Id)));
        Store<DailyMission>(values, "daily mission", DailyMission.Table.Select(row => row.Id));
        Store<WeeklyMission>(values, "weekly mission", WeeklyMission.Table.Select(row => row.Id));
        Store<RepeatMission>(values, "repeat mission", RepeatMission.Table.Select(row => row.Id));
        Store<DailyClearMission>(values, "milestone", DailyClearMission.GetDailyClearInfo().Select(row => row.Id));
    }

    static string Claimed<TKind>(IEnumerable<int> ids) => StoredValues.Join(ids.Where(Claims<TKind>.IsClaimed));

    static void Store<TKind>(StoredValues values, string name, IEnumerable<int> ids)
    {
        foreach (int id in ids)
            values.Add($"{name} {id}", MissionRecords<TKind>.GetMissionInfo(id));
    }

    // The records come back after a daily reset too, when the red dots and an open page must follow them.
    public static void ApplyDaily(DailyMissions data)
    {
        Store(data.Records, DailyMission.SetMissionInfo);
        MissionHelper.ReqDailyMissionCheckAll();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static void ApplyMilestones(MilestoneStates data)
    {
        Store(data.Records, DailyClearMission.SetDailyClearInfo);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static void ApplyWeekly(WeeklyMissions data)
    {
        Store(data.Records, WeeklyMission.SetMissionInfo);
        MissionHelper.ReqWeeklyMissionCheckAll();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    static void ApplyRepeat(RepeatMissions data)
    {
        Store(data.Records, RepeatMission.SetMissionInfo);
        MissionHelper.ReqRepeatMissionCheckAll();
    }

    /// <summary>Stores the progress that a claim has left; a refusal lists none.</summary>
    public static void ApplyRepeatRecords(IReadOnlyList<MissionState> records) =>
        Store(
            records,
            (id, value, _) =>
            {
                RepeatMission.SetMissionInfo(id, value);
                RepeatMission.MarkCleared(id, RepeatMission.IsReached(id));
            }
        );

    public static void ConfirmDaily(MissionReports data)
    {
        Confirm<DailyMission>(data, GameEvent.DailyMissionRefresh, MissionType.mission_missionclear);
        MissionHelper.CheckDailyMissionClearAll();
    }

    public static void ConfirmWeekly(MissionReports data) =>
        Confirm<WeeklyMission>(data, GameEvent.WeeklyMissionRefresh, MissionType.mission_missionclear);

    public static void ConfirmRepeat(MissionReports data) =>
        Confirm<RepeatMission>(
            data,
            GameEvent.RepeatMissionRefresh,
            MissionType.mission_stagefirstclear,
            MissionType.mission_StageClear
        );

    /// <summary>Stores the claim states of achievements, guide missions or guide days.</summary>
    public static void ApplyClaims<TKind>(IReadOnlyList<GoalState> records)
    {
        foreach (var record in records)
            Claims<TKind>.SetRewardable(record.Id, record.Rewarded);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>Notes that the server knows a goal to be met. A repeated report must not reopen a claimed one.</summary>
    public static void ConfirmMet<TKind>(int id)
    {
        if (!Claims<TKind>.IsClaimed(id))
            Claims<TKind>.SetRewardable(id, ClaimState.Unclaimed);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    static void Store(IReadOnlyList<MissionState> records, Action<int, int, int> store)
    {
        foreach (var record in records)
            store(record.No, record.Value, record.Rewarded);
    }

    /// <summary>Play time and the <paramref name="live"/> types advance under an open page, which is told of them.</summary>
    static void Confirm<TKind>(MissionReports data, GameEvent refresh, params MissionType[] live)
        where TKind : IMissionKind
    {
        foreach (var (id, value) in data.Ids)
        {
            Missions<TKind>.SetValue(id, value);
            Missions<TKind>.MarkCleared(id, Missions<TKind>.IsReached(id));
            if (live.Append(MissionType.mission_playtime).Any(type => Missions<TKind>.GetMissionID(type) == id))
                Events.Send(refresh, id);
        }
        Events.Raise(GameEvent.RefreshRedDot);
    }
}

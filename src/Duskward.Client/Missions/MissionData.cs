using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>Stores the mission records of the home data and of the loads, and the progress that the server confirms.</summary>
static class MissionData
{
    /// <summary>The records that the home answer brings.</summary>
    public static void ReadHome(JsonView home)
    {
        ApplyDaily(home);
        ApplyMilestones(home);
        ApplyWeekly(home);
        ApplyRepeat(home);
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
    public static void ApplyDaily(JsonView data)
    {
        Store(data["mission_daily"], DailyMission.SetMissionInfo);
        MissionHelper.ReqDailyMissionCheckAll();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static void ApplyMilestones(JsonView data)
    {
        Store(data["mission_dailyClear"], DailyClearMission.SetDailyClearInfo);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static void ApplyWeekly(JsonView data)
    {
        Store(data["mission_weekly"], WeeklyMission.SetMissionInfo);
        MissionHelper.ReqWeeklyMissionCheckAll();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    public static void ApplyRepeat(JsonView data)
    {
        Store(data["mission_repeat"], RepeatMission.SetMissionInfo);
        MissionHelper.ReqRepeatMissionCheckAll();
    }

    /// <summary>Stores the progress that a claim has left; a refusal lists none.</summary>
    public static void ApplyRepeatRecords(JsonView data) =>
        Store(
            data["mission_repeat"],
            (id, value, _) =>
            {
                RepeatMission.SetMissionInfo(id, value);
                RepeatMission.MarkCleared(id, RepeatMission.IsReached(id));
            }
        );

    public static void ConfirmDaily(JsonView data)
    {
        Confirm<DailyMission>(data, GameEvent.DailyMissionRefresh, MissionType.mission_missionclear);
        MissionHelper.CheckDailyMissionClearAll();
    }

    public static void ConfirmWeekly(JsonView data) =>
        Confirm<WeeklyMission>(data, GameEvent.WeeklyMissionRefresh, MissionType.mission_missionclear);

    public static void ConfirmRepeat(JsonView data) =>
        Confirm<RepeatMission>(
            data,
            GameEvent.RepeatMissionRefresh,
            MissionType.mission_stagefirstclear,
            MissionType.mission_StageClear
        );

    /// <summary>Stores the claim states of achievements, guide missions or guide days.</summary>
    public static void ApplyClaims<TKind>(JsonView records)
    {
        foreach (var record in records.Items)
            Claims<TKind>.SetRewardable(record["id"].Int(), record["rewarded"].Int());
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>Notes that the server knows a goal to be met. A repeated report must not reopen a claimed one.</summary>
    public static void ConfirmMet<TKind>(JsonView data)
    {
        int id = data["id"].Int();
        if (!Claims<TKind>.IsClaimed(id))
            Claims<TKind>.SetRewardable(id, ClaimState.Unclaimed);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    static void Store(JsonView records, Action<int, int, int> store)
    {
        foreach (var record in records.Items)
            store(record["no"].Int(), record["value"].Int(), record["rewarded"].Int(ClaimState.Unclaimed));
    }

    /// <summary>Play time and the <paramref name="live"/> types advance under an open page, which is told of them.</summary>
    static void Confirm<TKind>(JsonView data, GameEvent refresh, params MissionType[] live)
        where TKind : IMissionKind
    {
        foreach (var mission in data["ids"].Items)
        {
            int id = mission["id"].Int();
            Missions<TKind>.SetValue(id, mission["value"].Int());
            Missions<TKind>.MarkCleared(id, Missions<TKind>.IsReached(id));
            if (live.Append(MissionType.mission_playtime).Any(type => Missions<TKind>.GetMissionID(type) == id))
                Events.Send(refresh, id);
        }
        Events.Raise(GameEvent.RefreshRedDot);
    }
}

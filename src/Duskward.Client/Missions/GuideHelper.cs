namespace Duskward.Client.Missions;

/// <summary>Tests the seven-day board against the player's live state. Nothing on a locked day counts.</summary>
public static class GuideHelper
{
    static IEnumerable<int> MetMissions => Guide.GetGuideInfo().Select(row => row.Id).Where(IsClear);
    static IEnumerable<int> FinishedDays =>
        GuideClear.GetGuideInfo().Select(row => row.Id).Where(AreAllMissionsClearedForDay);

    public static bool IsLock(int day) => GuideRow.IsDayLocked(day, Player.GetDaysSinceCreate());

    public static bool IsClear(int id)
    {
        GuideRow mission = Guide.GetGuideInfo()[id];
        return !IsLock(mission.Day) && mission.Goal.IsMet(PlayerProgress.Live);
    }

    public static bool IsReward(int id) => Guide.IsClaimed(id);

    public static bool IsDailyReward(int day) => GuideClear.IsClaimed(day);

    /// <summary>A day is finished only when all of its missions are met and claimed.</summary>
    public static bool AreAllMissionsClearedForDay(int day) =>
        Guide.GetMissionsOfDay(day) is [_, ..] missions && missions.All(row => IsClear(row.Id) && IsReward(row.Id));

    /// <summary>The missions that are met without the server knowing.</summary>
    public static List<int> GetUnreportedMissions() => [.. MetMissions.Where(id => !Guide.IsRecorded(id))];

    /// <summary>The days that are finished without the server knowing.</summary>
    public static List<int> GetUnreportedDays() => [.. FinishedDays.Where(day => !GuideClear.IsRecorded(day))];

    /// <summary>The red dot: true while some mission is met and <em>not</em> yet rewarded.</summary>
    public static bool AreAllMissionsRewarded() => !MetMissions.All(IsReward);

    /// <summary>The red dot: true while the server holds an unclaimed reward for a finished day.</summary>
    public static bool AreAllDailyClearRewarded() =>
        FinishedDays.Any(day => GuideClear.GetRewardable(day) == ClaimState.Unclaimed);

    public static void ReqClearCheckAll() => GetUnreportedMissions().ForEach(NetworkManager.ReqGuideClear);

    public static void ReqDailyClearCheckAll() => GetUnreportedDays().ForEach(NetworkManager.ReqGuideDailyClear);
}

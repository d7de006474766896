namespace Duskward.Client.Missions;

/// <summary>Tests the achievements against the player's live state.</summary>
public static class AchieveHelper
{
    static IEnumerable<int> Met => Achievement.GetAchieveInfo().Select(row => row.Id).Where(IsClear);

    public static bool IsClear(int id) => Achievement.GetAchieveInfo()[id].IsMet(PlayerProgress.Live);

    public static bool IsReward(int id) => Achievement.IsClaimed(id);

    /// <summary>The achievements that are met without the server knowing.</summary>
    public static List<int> GetUnreported() => [.. Met.Where(id => !Achievement.IsRecorded(id))];

    /// <summary>The red dot: true while some achievement is met and <em>not</em> yet rewarded.</summary>
    public static bool AreAllAchieveRewarded() => !Met.All(IsReward);

    public static void ReqClearCheckAll() => GetUnreported().ForEach(NetworkManager.ReqAchievementClear);
}

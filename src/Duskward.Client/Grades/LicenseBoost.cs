/*
 * Keeps a claim flag per boost id in the player's state, and works out from it, the reward table
 * and the player's grade and level which boosts can be claimed now. Answers that list the flags
 * overwrite them by position, while an accepted claim sets its ids singly.
 */
namespace Duskward.Client.Grades;

/// <summary>Which growth boosts the player has claimed.</summary>
public static class LicenseBoost
{
    static Data State => GameState.Get<Data>();

    /// <summary>1 when claimed.</summary>
    public static int GetRewarded(int id) => State.Rewarded.GetValueOrDefault(id);

    public static void SetRewarded(int id, int flag) => State.Rewarded[id] = flag;

    /// <summary>Takes the server's flags; the one at position 0 belongs to the id 0.</summary>
    public static void SetRewardDataFromServer(JsonView flags)
    {
        // Flags 0, 1, 0 store 1 for id 1 and 0 for ids 0 and 2; ids past the array's end keep what
        // they had.
        foreach (var (id, flag) in flags.Items.Index())
            SetRewarded(id, flag.Int());
    }

    /// <summary>
    /// An id without a table row fails the pattern and is not receivable.
    /// </summary>
    public static bool CanReceiveReward(int id) =>
        GetRewarded(id) != 1
        && Static_LevelReward.GetInfo(id) is { } row
        && row.IsReached(Player.GetLicense(), Player.GetLevel());

    public static List<int> GetReceivableRewardIds() => Receivable(Static_LevelReward.GetInfoList());

    public static List<int> GetReceivableRewardIds(int grade) =>
        Receivable(Static_LevelReward.GetRewardsByGrade(grade));

    public static List<int> GetClaimedRewardIds() => [.. State.Rewarded.Keys.Where(id => GetRewarded(id) == 1)];

    static List<int> Receivable(IEnumerable<LevelRewardRow> rows) =>
        [.. rows.Select(row => row.levelreward_id).Where(CanReceiveReward)];

    sealed class Data : IPlayerState
    {
        public readonly OrderedDictionary<int, int> Rewarded = [];
    }
}

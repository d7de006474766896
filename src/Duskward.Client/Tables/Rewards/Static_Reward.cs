namespace Duskward.Client.Tables.Rewards;

/// <summary>The probability rewards behind boxes, dungeons and breakthroughs.</summary>
public static class Static_Reward
{
    public static IReadOnlyList<RewardRow> GetRewardList(int probabilityID) =>
        GameState.Get<GameTables>().RewardsByProbabilityId[probabilityID];
}

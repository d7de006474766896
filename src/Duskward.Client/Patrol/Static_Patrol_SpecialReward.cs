/*
 * Looks a drop up by kind and id together; without a matching row it returns false and sets
 * isSelectBox to false.
 */
namespace Duskward.Client.Patrol;

/// <summary>The drops that the patrol's kill log calls out.</summary>
public static class Static_Patrol_SpecialReward
{
    public static bool TryGetSpecialRewardInfo(Define.ItemType kind, string id, out bool isSelectBox)
    {
        var special = GameState
            .Get<GameTables>()
            .PatrolSpecialRewards.FirstOrDefault(row => row.rewardType == kind && row.rewardId == id);
        isSelectBox = special is { isSelectBox: true };
        return special is not null;
    }
}

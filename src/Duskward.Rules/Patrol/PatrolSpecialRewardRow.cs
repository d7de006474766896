namespace Duskward.Rules.Patrol;

/// <summary>A drop that the patrol's kill log calls out.</summary>
public sealed record PatrolSpecialRewardRow(Define.ItemType rewardType, string rewardId, bool isSelectBox)
{
    public static PatrolSpecialRewardRow Read(RowReader row) =>
        new(
            row.Enum<Define.ItemType>(nameof(rewardType)),
            row.Text(nameof(rewardId)),
            row.Int(nameof(isSelectBox)) == 1
        );
}

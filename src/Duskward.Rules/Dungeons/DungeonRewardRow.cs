/*
 * Ties a grade-ladder mission to a dungeon: Read builds the row from a table, and mission_type
 * derives the goal kind from dungeonID each time it is asked, so the kind is not stored in the
 * row. For the reinforce, money, pass and drone ids the mapping is the reverse of
 * DungeonHelper.MeasuredBy, so the two switches must be changed together.
 */
using static Duskward.Rules.Dungeons.DungeonHelper;

namespace Duskward.Rules.Dungeons;

/// <summary>A mission of the grade ladder: clear stage <c>req_clear_value</c> of one dungeon.</summary>
public sealed record DungeonRewardRow(
    int dungeonreward_id,
    int req_mygrade,
    string dungeonID,
    string mission_name,
    int req_clear_value,
    RewardLine Reward
)
{
    /// <summary>
    /// The rebirth id and the fallback yield kinds for which MeasuredBy returns null, so the
    /// dungeon cannot be found again from those kinds; use dungeonID for that.
    /// </summary>
    public Define.MissionType mission_type =>
        dungeonID switch
        {
            DUNGEON_REINFORCE => Define.MissionType.mission_ReinforceDungeonClear,
            DUNGEON_MONEY => Define.MissionType.mission_MoneyDungeonClear,
            DUNGEON_PASS => Define.MissionType.mission_PassDungeonClear,
            DUNGEON_DRON => Define.MissionType.mission_PetDungeonClear,
            DUNGEON_REBIRTH => Define.MissionType.mission_rebirth,
            _ => Define.MissionType.mission_clear,
        };

    /// <summary>
    /// The reward is spread over three columns that are named by literal text, while the other
    /// column names follow the parameter names.
    /// </summary>
    public static DungeonRewardRow Read(RowReader row) =>
        new(
            row.Int(nameof(dungeonreward_id)),
            row.Int(nameof(req_mygrade)),
            row.Text(nameof(dungeonID)),
            row.Text(nameof(mission_name)),
            row.Int(nameof(req_clear_value)),
            row.Reward("reward_type", "reward_id", "reward_value")
        );
}

/*
 * Turns one table row into a mission, with its rewards read through ConsumeEventRow.ReadReward
 * from columns such as reward01Type, reward01ID and reward01Value.
 */
namespace Duskward.Rules.TimedEvents;

/// <summary>One mission of a consume event.</summary>
public sealed record ConsumeMissionRow(
    string eventID,
    int missionLv,
    Define.MissionType mission,
    int missionValue,
    RewardLine[] Rewards
)
{
    /// <summary>
    /// Goes by the enum member's name, case-sensitively, so renaming a MissionType member can
    /// change the result.
    /// </summary>
    public bool IsClearAll => mission.ToString().Contains("clearall");

    public static ConsumeMissionRow Read(RowReader row) =>
        new(
            row.Text(nameof(eventID)),
            row.Int(nameof(missionLv)),
            row.Enum<Define.MissionType>(nameof(mission)),
            row.Int(nameof(missionValue)),
            row.Repeat(3, (cells, n) => ConsumeEventRow.ReadReward(cells, n, "Value"))
        );
}

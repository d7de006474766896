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
    public bool IsClearAll => mission.ToString().Contains("clearall");

    public static ConsumeMissionRow Read(RowReader row) =>
        new(
            row.Text(),
            row.Int(),
            row.Enum<Define.MissionType>(),
            row.Int(),
            row.Repeat(3, ConsumeEventRow.ReadReward)
        );
}

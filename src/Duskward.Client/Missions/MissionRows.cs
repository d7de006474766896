using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>The rows of a display group's missions, as the mission page and the vaccine event list them.</summary>
public static class MissionRows
{
    /// <summary>Daily or weekly missions: progress up to the target, claimed once.</summary>
    public static List<MissionSlotData> Of<TKind>(MissionDisplayType group, Action<int> claim)
        where TKind : IMissionKind =>
        [
            .. Missions<TKind>
                .GetInfoList(group)
                .Select(row =>
                    Describe(row, claim) with
                    {
                        Progress = (Math.Min(row.Mission_value, Missions<TKind>.GetValue(row.Id)), row.Mission_value),
                        Clear = Missions<TKind>.IsMarkedCleared(row.Id),
                        Received = Missions<TKind>.GetRewardable(row.Id) == ClaimState.Claimed,
                    }
                ),
        ];

    /// <summary>Repeat missions, which pay again for every multiple of their target.</summary>
    public static List<MissionSlotData> Repeat(MissionDisplayType group, Action<int> claim) =>
        [
            .. RepeatMission
                .GetInfoList(group)
                .Select(row =>
                {
                    int value = RepeatMission.GetValue(row.Id);
                    return Describe(row with { Reward = row.Reward.Times(RepeatMultiples(row, value)) }, claim) with
                    {
                        // The count stops at the target; what lies past it shows in the reward's multiple.
                        Progress = (Math.Min(value, row.Mission_value), row.Mission_value),
                        Clear = RepeatMission.IsMarkedCleared(row.Id),
                    };
                }),
        ];

    /// <summary>How many times a claim pays; a target of 0 counts once.</summary>
    static int RepeatMultiples(MissionRow row, int value) => Math.Max(1, value / Math.Max(1, row.Mission_value));

    static MissionSlotData Describe(MissionRow row, Action<int> claim) =>
        new(row.Id, $"{row.Mission_type}", row.Desc, row.Reward, claim) { Goal = () => $"{row.Mission_value:N0}" };
}

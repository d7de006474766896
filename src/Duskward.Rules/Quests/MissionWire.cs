using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Quests;

/// <summary>
/// The counted missions: daily, weekly and repeat ones, and the ladder of days on which every daily one was claimed.
/// The client counts and reports absolute values, and the server echoes what it kept.
/// </summary>
public static class MissionWire
{
    public static readonly WirePath<Empty, DailyMissions> Daily = new("mission/daily/get");

    public static readonly WirePath<MissionReports, MissionReports> ReportDaily = new("mission/daily/set");

    public static readonly WirePath<GoalClaim, ClaimPaid> ClaimDaily = new("mission/daily/reward");

    public static readonly WirePath<Empty, WeeklyMissions> Weekly = new("mission/weekly/get");

    public static readonly WirePath<MissionReports, MissionReports> ReportWeekly = new("mission/weekly/set");

    public static readonly WirePath<GoalClaim, ClaimPaid> ClaimWeekly = new("mission/weekly/reward");

    public static readonly WirePath<MissionReports, MissionReports> ReportRepeat = new("mission/repeat/set");

    public static readonly WirePath<GoalClaim, RepeatPaid> ClaimRepeat = new("mission/repeat/reward");

    public static readonly WirePath<Empty, MilestoneStates> Milestones = new("mission/dailyClear/get");

    public static readonly WirePath<MissionReports, MissionReports> ReachMilestone = new("mission/dailyClear/set");

    public static readonly WirePath<GoalClaim, ClaimPaid> ClaimMilestones = new("mission/dailyClear/reward");
}

/// <summary>One mission's count as the client reports it, or as the server kept it.</summary>
public sealed record MissionReport(int Id, int Value);

/// <summary>Counts reported, or those kept; a weekly answer leaves out the missions already claimed.</summary>
public sealed record MissionReports(IReadOnlyList<MissionReport> Ids);

/// <summary>One mission's record; <c>Rewarded</c> is a <see cref="ClaimState"/>, and unclaimed when it is absent.</summary>
public sealed record MissionState(int No, int Value, int Rewarded);

/// <summary>Every daily mission, in the home answer too.</summary>
public sealed record DailyMissions
{
    [JsonPropertyName("mission_daily")]
    public IReadOnlyList<MissionState> Records { get; init; } = [];
}

/// <summary>Every weekly mission, in the home answer too.</summary>
public sealed record WeeklyMissions
{
    [JsonPropertyName("mission_weekly")]
    public IReadOnlyList<MissionState> Records { get; init; } = [];
}

/// <summary>Every repeat mission, in the home answer.</summary>
public sealed record RepeatMissions
{
    [JsonPropertyName("mission_repeat")]
    public IReadOnlyList<MissionState> Records { get; init; } = [];
}

/// <summary>The steps of the ladder reached so far, in the home answer too.</summary>
public sealed record MilestoneStates
{
    [JsonPropertyName("mission_dailyClear")]
    public IReadOnlyList<MissionState> Records { get; init; } = [];
}

/// <summary>A repeat claim's answer, with the counts that it left: a claim takes only whole multiples of the target.</summary>
public sealed record RepeatPaid
{
    public IReadOnlyList<int> Id { get; init; } = [];

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    [JsonPropertyName("mission_repeat")]
    public IReadOnlyList<MissionState> Records { get; init; } = [];
}

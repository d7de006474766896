using System.Text.Json.Serialization;
using Duskward.Rules.Quests;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Grades;

/// <summary>
/// The grade ladder's paths: rising a grade, its daily missions reported and claimed, its growth boosts and the
/// dungeon rewards that it opens. The server knows the dungeon rewards' path by the spelling "dungeun".
/// </summary>
public static class GradeWire
{
    public static readonly WirePath<Empty, GradeReached> Upgrade = new("license/upgrade");

    public static readonly WirePath<Empty, GradeMissions> Missions = new("license/mission/get");

    public static readonly WirePath<GradeReports, GradeReports> Report = new("license/mission/set");

    public static readonly WirePath<GradeClaim, GradeMissionsPaid> ClaimMissions = new("license/mission/reward");

    public static readonly WirePath<Empty, GradeBoosts> Boosts = new("license/level/get");

    public static readonly WirePath<GradeClaim, GradeClaim> ClaimBoosts = new("license/level/reward");

    public static readonly WirePath<Empty, GradeDungeonRewards> DungeonRewards = new("license/dungeun/get");
}

/// <summary>The grade now held; a refusal names it too.</summary>
public sealed record GradeReached
{
    public int License { get; init; }
}

/// <summary>
/// One mission of the present grade: its count, whether it was claimed (a <see cref="ClaimState"/>), and the day of
/// the records, in the form of the server's times.
/// </summary>
public sealed record GradeMissionState
{
    public int Id { get; init; }

    public int Value { get; init; }

    public int Rewarded { get; init; }

    [JsonPropertyName("mission_date")]
    public string MissionDate { get; init; } = "";
}

/// <summary>The missions of the present grade, in the home answer too; none until the first report of the day.</summary>
public sealed record GradeMissions
{
    [JsonPropertyName("license_mission")]
    public IReadOnlyList<GradeMissionState> Missions { get; init; } = [];
}

/// <summary>Counts of the grade's missions as the client reports them, or as the server kept them.</summary>
public sealed record GradeReports(IReadOnlyList<MissionReport> Missions);

/// <summary>The ids that a claim asks to be paid for, or that it paid.</summary>
public sealed record GradeClaim(IReadOnlyList<int> Ids);

/// <summary>The missions paid for, and what they paid together.</summary>
public sealed record GradeMissionsPaid
{
    public IReadOnlyList<int> Ids { get; init; } = [];

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>Whether each boost, from id 0 up, was claimed: 1 or 0, as a list written in a text ("[1,0]").</summary>
public sealed record GradeBoosts
{
    [JsonPropertyName("license_level_reward")]
    public string Claimed { get; init; } = "";
}

/// <summary>Whether each dungeon reward, from id 1 up, was claimed: 1 or 0, as a list written in a text.</summary>
public sealed record GradeDungeonRewards
{
    [JsonPropertyName("license_dungeun_reward")]
    public string Claimed { get; init; } = "";
}

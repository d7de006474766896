using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Quests;

/// <summary>
/// The goals that are met once: achievements, the seven-day board and its days, and the chain of guide quests. The
/// client reports a goal met, the server echoes it, and a claim pays every id of its list that is due.
/// </summary>
public static class GoalWire
{
    public static readonly WirePath<Empty, AchievementStates> Achievements = new("achieve/get");

    public static readonly WirePath<GoalChoice, GoalChoice> MeetAchievement = new("achieve/clear");

    public static readonly WirePath<GoalClaim, ClaimPaid> ClaimAchievements = new("achieve/reward");

    public static readonly WirePath<Empty, BoardStates> BoardMissions = new("guide/get");

    public static readonly WirePath<GoalChoice, GoalChoice> MeetBoardMission = new("guide/clear");

    public static readonly WirePath<GoalClaim, ClaimPaid> ClaimBoardMissions = new("guide/reward");

    public static readonly WirePath<Empty, BoardStates> BoardDays = new("guideClear/get");

    public static readonly WirePath<GoalChoice, GoalChoice> FinishDay = new("guideClear/clear");

    public static readonly WirePath<GoalClaim, ClaimPaid> ClaimDays = new("guideClear/reward");

    public static readonly WirePath<Empty, GuideQuestNo> GuideQuest = new("guideQuest/get");

    public static readonly WirePath<GuideQuestNo, GuideQuestPaid> ClaimGuideQuest = new("guideQuest/clear");
}

/// <summary>The goal of this id, or the board's day of this number.</summary>
public sealed record GoalChoice(int Id);

/// <summary>The ids that a claim asks to be paid for; a claim-all lists every one that the client holds due.</summary>
public sealed record GoalClaim(IReadOnlyList<int> Id);

/// <summary>A claim's answer: the ids that were paid for, and what they paid together.</summary>
public sealed record ClaimPaid
{
    public IReadOnlyList<int> Id { get; init; } = [];

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>A goal that the server knows to be met; <c>Rewarded</c> is a <see cref="ClaimState"/>.</summary>
public sealed record GoalState(int Id, int Rewarded);

/// <summary>The achievements met; one that is missing has not been reported.</summary>
public sealed record AchievementStates
{
    [JsonPropertyName("achieve")]
    public IReadOnlyList<GoalState> Achievements { get; init; } = [];
}

/// <summary>The board's missions or its days that are met, both under the one member.</summary>
public sealed record BoardStates
{
    [JsonPropertyName("guide")]
    public IReadOnlyList<GoalState> Goals { get; init; } = [];
}

/// <summary>The guide quest that is under way, or the one being claimed.</summary>
public sealed record GuideQuestNo(int QuestNo);

public sealed record GuideQuestPaid
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

using Duskward.Server.Quests;

namespace Duskward.Server.Grades;

/// <summary>A player's place on the grade ladder, today's grade missions, and the ladder's claimed rewards.</summary>
public sealed class GradeProgress
{
    public int Grade { get; set; }

    public Dictionary<int, MissionRecord> Missions { get; init; } = [];

    public HashSet<int> ClaimedBoosts { get; init; } = [];

    public HashSet<int> ClaimedDungeonRewards { get; init; } = [];
}

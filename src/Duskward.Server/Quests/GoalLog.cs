namespace Duskward.Server.Quests;

/// <summary>A player's one-time goals. A goal has a record, by its id, only once it is met.</summary>
public sealed class GoalLog
{
    public Dictionary<int, MissionRecord> Achievements { get; init; } = [];

    public Dictionary<int, MissionRecord> BoardMissions { get; init; } = [];

    public Dictionary<int, MissionRecord> BoardDays { get; init; } = [];

    /// <summary>The current guide quest; one past the last when the chain is finished.</summary>
    public int GuideQuest { get; set; } = 1;
}

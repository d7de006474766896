namespace Duskward.Server.Quests;

/// <summary>A player's missions by id, and the ladder of days on which every daily mission was finished.</summary>
public sealed class MissionLog
{
    public Dictionary<int, MissionRecord> Daily { get; init; } = [];

    public Dictionary<int, MissionRecord> Weekly { get; init; } = [];

    public Dictionary<int, MissionRecord> Repeat { get; init; } = [];

    /// <summary>Only the milestones reached so far: the client takes their number as the progress.</summary>
    public Dictionary<int, MissionRecord> Milestones { get; init; } = [];

    public bool MilestoneReachedToday { get; set; }

    internal void StartDay(GameTables tables)
    {
        Daily.Clear();
        MilestoneReachedToday = false;
        if (Milestones.Values.Count(milestone => milestone.Claimed) >= tables.DailyClearMissions.Count)
            Milestones.Clear();
    }
}

namespace Duskward.Server.Dungeons;

/// <summary>The next stage to play in each dungeon, by dungeon id. The tickets are in the wallet.</summary>
public sealed class DungeonProgress
{
    public Dictionary<string, int> NextStage { get; init; } = [];

    /// <summary>The rebirth stage that a ticket was spent on and that has not paid yet; 0 for none.</summary>
    public int EnteredRebirthStage { get; set; }

    public int this[string dungeonId]
    {
        get => NextStage.GetValueOrDefault(dungeonId, 1);
        set => NextStage[dungeonId] = value;
    }
}

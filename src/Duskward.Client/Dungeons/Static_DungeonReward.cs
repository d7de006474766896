namespace Duskward.Client.Dungeons;

// Nothing calls this yet, nor the other such members here: kept for the dungeon kinds still to come.
/// <summary>The grade ladder's dungeon missions.</summary>
public static class Static_DungeonReward
{
    public static List<DungeonRewardRow> GetRewardsByDungeon(string id) =>
        [
            .. GameState
                .Get<GameTables>()
                .DungeonRewards.Where(row => row.dungeonID == id)
                .OrderBy(row => row.req_clear_value),
        ];
}

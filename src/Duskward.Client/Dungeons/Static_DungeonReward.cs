namespace Duskward.Client.Dungeons;

// Nothing calls these: Static_DungeonReward and GetRewardsByDungeon. The grade ladder's dungeon missions are paid by
// the server's answers; kept so that the table answers like the others.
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

namespace Duskward.Client.Dungeons;

// Nothing calls these: Static_DungeonReward and GetRewardsByDungeon. Kept so that the table answers like the others,
// for a page that lists the missions' rewards.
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

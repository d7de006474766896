namespace Duskward.Client.Patrol;

/// <summary>The levels of the patrol mini game.</summary>
public static class Static_Patrol
{
    static KeyedTable<int, PatrolRow> Table => GameState.Get<GameTables>().PatrolLevels;

    public static PatrolRow GetInfo(int level) => Table[level];

    public static int GetMaxLevel() => Table.Max(row => (int?)row.lv) ?? 0;

    public static BigInteger GetPlayerLevelUpGold(int level) => Table[level].upgrade_gold;

    /// <summary>
    /// What a mob pays, at least the share of a late hero's stage that the server pays. The panels show this rather
    /// than the table's figure, which the floor leaves far behind late, so that they show what the patrol earns.
    /// </summary>
    public static BigInteger GetMobGold(int level) =>
        LateRewards.PatrolGold(GameState.Get<GameTables>(), Table[level].Mob.gold, boss: false, Player.GetEndStage());
}

namespace Duskward.Client.Patrol;

/// <summary>The levels of the patrol's missile skill.</summary>
public static class Static_Patrol_Skill
{
    static KeyedTable<int, PatrolSkillRow> Table => GameState.Get<GameTables>().PatrolSkills;

    public static int GetMaxLevel() => Table.Max(row => (int?)row.skill_lv) ?? 0;

    public static BigInteger GetReqSkillCount(int level) => Table[level].req_skillcount;

    public static BigInteger GetDamageValue(int level) => Table[level].damage_value;

    public static BigInteger GetUpgradeGold(int level) => Table[level].upgrade_gold;

    // Nothing calls this: the patrol fires its skill at the level that its gauge buys; kept for a page that shows the
    // level a gauge would fire.
    /// <summary>The highest level that a gauge is full enough to fire.</summary>
    public static int GetSkillLevel(BigInteger gauge) => Table.Count(row => row.req_skillcount <= gauge);
}

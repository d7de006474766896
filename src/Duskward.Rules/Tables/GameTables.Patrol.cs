/*
 * Loads the patrol tables, three of them under unique integer keys: level, skill level and tier.
 */
using Duskward.Rules.Patrol;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, PatrolRow> PatrolLevels { get; } = new("static_patrol", PatrolRow.Read, row => row.lv);
    public KeyedTable<int, PatrolSkillRow> PatrolSkills { get; } =
        new("static_patrol_skill", PatrolSkillRow.Read, row => row.skill_lv);
    /// <summary>
    /// Has no key, so repeated rows load without a fault, and a row is reached by position or
    /// enumeration.
    /// </summary>
    public ListTable<PatrolSpecialRewardRow> PatrolSpecialRewards { get; } =
        new("static_patrol_specialreward", PatrolSpecialRewardRow.Read);
    public KeyedTable<int, PatrolSurvivorRow> PatrolSurvivors { get; } =
        new("static_patrol_survivor", PatrolSurvivorRow.Read, row => row.tier);
}

/*
 * Finds skill rows by unique Key, by id and level together, or by id alone, where the rows keep
 * file order and are not sorted by level.
 */
using Duskward.Rules.Skills;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, SkillRow> Skills { get; } = new("skill_client", SkillRow.Read, row => row.Key);

    public TableIndex<(int Id, int Level), SkillRow> SkillsByLevel =>
        field ??= Skills.IndexBy(row => (row.Skill_Id, row.SKill_Level));

    public TableIndex<int, SkillRow> SkillsById => field ??= Skills.IndexBy(row => row.Skill_Id);
}

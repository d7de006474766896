/*
 * Holds the grade tables and two indexes that group missions and level rewards under a grade. An
 * index is made on first use and regroups itself on the first lookup after its table reloads.
 */
using Duskward.Rules.Grades;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, MyGradeRow> Grades { get; } = new("static_mygrade", MyGradeRow.Read, row => row.mygrade);

    public KeyedTable<int, GradeMissionRow> GradeMissions { get; } =
        new("static_grademission", GradeMissionRow.Read, row => row.grademission_id);

    public KeyedTable<int, LevelRewardRow> LevelRewards { get; } =
        new("static_levelreward", LevelRewardRow.Read, row => row.levelreward_id);

    /// <summary>
    /// A TableIndex is not a Table, so the reflection in All passes it over and never tries to load
    /// it.
    /// </summary>
    public TableIndex<int, GradeMissionRow> GradeMissionsByGrade =>
        field ??= GradeMissions.IndexBy(row => row.mygrade, orderBy: row => row.grademission_id);

    /// <summary>
    /// Each grade's rewards come in ascending check_level; rows with equal levels keep file order.
    /// </summary>
    public TableIndex<int, LevelRewardRow> LevelRewardsByGrade =>
        field ??= LevelRewards.IndexBy(row => row.req_mygrade, orderBy: row => row.check_level);
}

/*
 * Both summon tables are lists, grouped by summon type on first use, with no check for repeated
 * rows.
 */
using Duskward.Rules.Summons;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public ListTable<SummonRow> Summons { get; } = new("static_summon", SummonRow.Read);

    public ListTable<SummonStatRow> SummonStats { get; } = new("static_summon_stat", SummonStatRow.Read);

    public TableIndex<int, SummonRow> SummonsByType => field ??= Summons.IndexBy(row => row.type);

    /// <summary>
    /// Narrows SummonsByType to one level: type 2 at level 5 is found under (2, 5), and an absent
    /// pair gives an empty list.
    /// </summary>
    public TableIndex<(int Type, int Level), SummonRow> SummonsByLevel =>
        field ??= Summons.IndexBy(row => (row.type, row.lv));

    public TableIndex<int, SummonStatRow> SummonStatsByType => field ??= SummonStats.IndexBy(row => row.summon_type);
}

/*
 * Loads rebirth counts and circuit groups under unique keys, and traits and circuits as lists that
 * are looked up through indexes.
 */
using Duskward.Rules.Rebirths;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, RebirthCountRow> RebirthCounts { get; } =
        new("static_rebirth_count", RebirthCountRow.Read, row => row.count);

    public ListTable<RebirthUnlockStatRow> Traits { get; } =
        new("static_rebirth_unlockstat", RebirthUnlockStatRow.Read);

    public KeyedTable<int, CircuitGroupRow> CircuitGroups { get; } =
        new("static_circuitgroup", CircuitGroupRow.Read, row => row.circuitgroup_id);

    public ListTable<CircuitRow> Circuits { get; } = new("static_circuitgroup_table", CircuitRow.Read);

    public TableIndex<RebirthUnlockStatType, RebirthUnlockStatRow> TraitsByLine =>
        field ??= Traits.IndexBy(row => row.Line);

    /// <summary>
    /// Groups the same row objects as TraitsByLine, but across lines: rows with one slotno stand
    /// together whatever their Line.
    /// </summary>
    public TableIndex<int, RebirthUnlockStatRow> TraitsBySlotNo => field ??= Traits.IndexBy(row => row.slotno);

    /// <summary>
    /// The group is part of the key, so circuit 1 of group 2 is found under (2, 1), apart from (1,
    /// 1). A repeated pair does not stop the load; its rows share a list.
    /// </summary>
    public TableIndex<(int Group, int Number), CircuitRow> CircuitsByNumber =>
        field ??= Circuits.IndexBy(row => (row.circuitgroup_id, row.circuit_no));
}

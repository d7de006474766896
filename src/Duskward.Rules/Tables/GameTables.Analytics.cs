/*
 * Holds the tracking table and an index by type, built on first use and then kept, ordered by
 * type_value.
 */
using Duskward.Rules.Analytics;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<int, TrackingRow> Trackings { get; } = new("static_tracking", TrackingRow.Read, row => row.id);

    public TableIndex<Define.TrackingType, TrackingRow> TrackingsByType =>
        field ??= Trackings.IndexBy(row => row.type, orderBy: row => row.type_value);
}

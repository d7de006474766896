/*
 * Holds the drone table and its two indexes, each built on first use and then kept.
 */
using Duskward.Rules.Drones;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, DronRow> Drones { get; } = new("static_dron", DronRow.Read, row => row.DronKey);

    /// <summary>
    /// A drone has a row per level, so one id can give several.
    /// </summary>
    public TableIndex<string, DronRow> DronesById => field ??= Drones.IndexBy(row => row.DronID);

    public TableIndex<(string Id, int Level), DronRow> DronesByLevel =>
        field ??= Drones.IndexBy(row => (row.DronID, row.Level));
}

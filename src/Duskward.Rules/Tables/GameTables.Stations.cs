/*
 * Loads station positions as a list without a unique key, and sectors under SectorId.
 */
using Duskward.Rules.Stations;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public ListTable<PositionRow> Positions { get; } = new("static_position", PositionRow.Read);

    public KeyedTable<int, PositionSectorRow> PositionSectors { get; } =
        new("static_position_sector", PositionSectorRow.Read, row => row.SectorId);

    public TableIndex<int, PositionRow> PositionsByStation => field ??= Positions.IndexBy(row => row.StationKey);

    /// <summary>
    /// Station 3 at level 2 is found under (3, 2). A repeated pair does not stop the load, and Find
    /// then gives its first row in the file.
    /// </summary>
    public TableIndex<(int Station, int Level), PositionRow> PositionsByLevel =>
        field ??= Positions.IndexBy(row => (row.StationKey, row.StationLevel));
}

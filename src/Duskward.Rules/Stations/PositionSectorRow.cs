namespace Duskward.Rules.Stations;

/// <summary>A place in a sector: its station (0 for none) and the level of the station before that unlocks it.</summary>
public readonly record struct SectorSlot(int UnlockLevel, int StationId);

/// <summary>A stretch of a line on the station board.</summary>
public sealed record PositionSectorRow(int SectorId, int NextSector, int LineNo, SectorSlot[] Slots)
{
    const int SlotCount = 8;

    /// <summary>The sector's stations in order, without the empty slots.</summary>
    public IEnumerable<int> Stations => Slots.Select(slot => slot.StationId).Where(station => station != 0);

    public static PositionSectorRow Read(RowReader row) =>
        new(
            row.Int("sectorid"),
            row.Int("nextsector"),
            row.Int("lineno"),
            row.Repeat(SlotCount, (cells, n) => new SectorSlot(cells.Int($"unlock{n:00}"), cells.Int($"station{n:00}")))
        );
}

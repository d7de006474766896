/*
 * Answers layout questions by searching the sector rows and unlock rules held in GameTables.
 * Lookups by station go through SectorOf, which scans for the first sector whose list contains the
 * key.
 */
namespace Duskward.Client.Stations;

/// <summary>How the stations are laid out in sectors and lines, and the order in which they unlock.</summary>
public static class Static_Position_Sector
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static PositionSectorRow? GetSectorById(int sectorID) => Tables.PositionSectors.Find(sectorID);

    public static int? GetSectorIdByStationKey(int stationKey) => SectorOf(stationKey)?.SectorId;

    /// <summary>
    /// A station found in no sector gives -1, so callers can pass the result on without a null
    /// check.
    /// </summary>
    public static int GetLineNoByStationId(int stationKey) => SectorOf(stationKey)?.LineNo ?? -1;

    /// <summary>
    /// The cast to int? makes a sector without stations give null; plain ints would give 0.
    /// </summary>
    public static int? GetFirstStationKeyBySectorId(int sectorID) =>
        GetSectorById(sectorID)?.Stations.Cast<int?>().FirstOrDefault();

    /// <summary>
    /// A station listed in two sectors of the line appears once.
    /// </summary>
    public static List<int> GetStationIdsByLineNo(int lineNo) =>
        [
            .. Tables
                .PositionSectors.Where(sector => sector.LineNo == lineNo)
                .SelectMany(sector => sector.Stations)
                .Distinct(),
        ];

    public static StationRequirement? GetUnlockRequirementForStation(int stationKey) =>
        Tables.RequirementOf(stationKey);

    public static List<int> GetJustUnlockedStationsByLevelUp(int stationKey, int newLevel) =>
        Tables.StationsUnlockedBy(stationKey, newLevel);

    static PositionSectorRow? SectorOf(int stationKey) =>
        Tables.PositionSectors.FirstOrDefault(sector => sector.Stations.Contains(stationKey));
}

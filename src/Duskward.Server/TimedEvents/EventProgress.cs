namespace Duskward.Server.TimedEvents;

/// <summary>A player's event tickets by id, roulettes by event id, attendance by board, and the vaccine ladder.</summary>
public sealed class EventProgress
{
    public Dictionary<string, Holding> Tickets { get; init; } = [];

    public Dictionary<string, RouletteRecord> Roulettes { get; init; } = [];

    public Dictionary<int, AttendanceRecord> Attendance { get; init; } = [];

    public VaccineLadder Vaccine { get; init; } = new();
}

/// <summary>How often a roulette was spun, and the number of spins that the last bonus taken needed.</summary>
public sealed record RouletteRecord(int Spins, int LastBonus);

/// <summary>
/// The next day to take on an attendance board, and when the one before it was taken. The event board's record
/// belongs to the attendance event that it was taken in, and a new event starts it over.
/// </summary>
public sealed record AttendanceRecord(int NextDay, DateTime? LastReward, string? EventID = null);

/// <summary>The step reached, its slots opened so far, the last step reward taken and every vaccine ticket gained.</summary>
public sealed class VaccineLadder
{
    public int Step { get; set; } = 1;

    public List<int> OpenSlots { get; init; } = [];

    /// <summary>Step 1 pays nothing, so it counts as taken from the start.</summary>
    public int RewardStep { get; set; } = 1;

    /// <summary>Only gains count: the vaccine pass climbs by it.</summary>
    public int TicketsGained { get; set; }
}

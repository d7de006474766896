namespace Duskward.Server.TimedEvents;

/// <summary>A player's event tickets by id, roulettes by event id, and attendance by board.</summary>
public sealed class EventProgress
{
    public Dictionary<string, Holding> Tickets { get; init; } = [];

    public Dictionary<string, RouletteRecord> Roulettes { get; init; } = [];

    public Dictionary<int, AttendanceRecord> Attendance { get; init; } = [];
}

/// <summary>How often a roulette was spun, and the last of its spin bonuses that was taken.</summary>
public sealed record RouletteRecord(int Spins, int LastBonus);

/// <summary>The next day to take on an attendance board, and when the one before it was taken.</summary>
public sealed record AttendanceRecord(int NextDay, DateTime? LastReward);

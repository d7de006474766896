using Duskward.Rules.Stations;

namespace Duskward.Server.Drones;

/// <summary>A player's drones by id, and the unlocked stations by key.</summary>
public sealed class DroneFleet
{
    public Dictionary<string, OwnedDrone> Owned { get; init; } = [];

    public Dictionary<int, Station> Stations { get; init; } = [];

    /// <summary>When the drone box over the main screen last paid.</summary>
    public DateTime LastTimeReward { get; set; } = Records.Never;

    /// <summary>Every other station is unlocked by the one before it.</summary>
    internal void OpenFirstStation(GameTables tables, DateTime now)
    {
        int first = tables.PositionSectors.At(0).Stations.First();
        Stations[first] = new() { LastCollected = now };
    }
}

/// <summary>A drone's level and its copies.</summary>
public sealed class OwnedDrone : Holding
{
    public int Level { get; set; } = 1;
}

/// <summary>An unlocked station.</summary>
public sealed class Station
{
    public int Level { get; set; } = 1;

    public StationState State { get; set; }

    public string? DroneId { get; set; }

    public DateTime LastCollected { get; set; } = Records.Never;

    public DateTime LevelUpDate { get; set; } = Records.Never;

    /// <summary>The running level-up was paid off in diamonds: its completion need not wait.</summary>
    public bool IsFinishPaid { get; set; }
}

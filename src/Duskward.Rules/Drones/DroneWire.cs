using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Drones;

/// <summary>The drones' paths, and the drone box that visits the main screen.</summary>
public static class DroneWire
{
    public static readonly WirePath<Empty, DroneList> Get = new("dron/get");

    public static readonly WirePath<DroneLevelUp, DroneLevelled> LevelUp = new("dron/levelup");

    public static readonly WirePath<TimeBoxOpen, TimeBoxPaid> TimeBox = new("system/timeReward");
}

/// <summary>One drone that the player owns.</summary>
public sealed record DroneEntry
{
    [JsonPropertyName("dron_id")]
    public string Id { get; init; } = "";

    public int Level { get; init; }

    public int Count { get; init; }
}

public sealed record DroneList
{
    [JsonPropertyName("dron")]
    public IReadOnlyList<DroneEntry> Drones { get; init; } = [];
}

/// <summary>Levels up the drone of this id, for the copies that its present level asks.</summary>
public sealed record DroneLevelUp([property: JsonPropertyName("dronid")] string Id);

/// <summary>The drone's new level and the copies left.</summary>
public sealed record DroneLevelled
{
    [JsonPropertyName("dronid")]
    public string Id { get; init; } = "";

    public int Level { get; init; }

    public int Count { get; init; }
}

/// <summary>Opens the drone box: 0 plainly, 1 after a rewarded video.</summary>
public sealed record TimeBoxOpen(int RewardType);

/// <summary>What the box paid, and when, so that its timer starts again.</summary>
public sealed record TimeBoxPaid
{
    public int RewardType { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    [JsonPropertyName("tReward")]
    public DateTime? Paid { get; init; }
}

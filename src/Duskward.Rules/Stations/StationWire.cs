using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Stations;

/// <summary>The station board's paths. Every answer names the stations it changed, whole.</summary>
public static class StationWire
{
    public static readonly WirePath<Empty, StationsLoaded> Get = new("position/get");

    /// <summary>An empty drone id takes the drone off.</summary>
    public static readonly WirePath<StationDrone, StationsChanged> Set = new("position/set");

    public static readonly WirePath<StationKey, StationLevelUp> LevelUp = new("position/levelup");

    public static readonly WirePath<StationKey, StationKey> FinishNow = new("position/levelupImmediately");

    public static readonly WirePath<StationKey, StationsChanged> Complete = new("position/levelupComplete");

    public static readonly WirePath<Empty, StationHarvest> Collect = new("position/reward");
}

/// <summary>The station of this key.</summary>
public sealed record StationKey([property: JsonPropertyName("stationkey")] int Key);

/// <summary>Puts this drone on the station, or with an empty id takes it off.</summary>
public sealed record StationDrone(
    [property: JsonPropertyName("stationkey")] int Key,
    [property: JsonPropertyName("dron_id")] string DroneId
);

/// <summary>One station as the server holds it; a station without a drone has an empty id.</summary>
public sealed record StationEntry
{
    [JsonPropertyName("stationkey")]
    public int Key { get; init; }

    [JsonConverter(typeof(EnumNumber<StationState>))]
    public StationState State { get; init; }

    public int Level { get; init; }

    [JsonPropertyName("dron_id")]
    public string DroneId { get; init; } = "";

    /// <summary>When it last paid out, or when its drone first came.</summary>
    [JsonPropertyName("reward_date")]
    public DateTime RewardDate { get; init; }

    [JsonPropertyName("levelup_date")]
    public DateTime LevelUpDate { get; init; }
}

/// <summary>Every unlocked station.</summary>
public sealed record StationsLoaded
{
    [JsonPropertyName("position")]
    public IReadOnlyList<StationEntry> Stations { get; init; } = [];
}

/// <summary>The stations that a request changed, or that a finished level-up unlocked.</summary>
public sealed record StationsChanged
{
    [JsonPropertyName("myPosition")]
    public IReadOnlyList<StationEntry> Stations { get; init; } = [];
}

/// <summary>A level-up under way: the gold left, and the one station, not a list of them.</summary>
public sealed record StationLevelUp
{
    public BigInteger Gold { get; init; }

    [JsonPropertyName("myPosition")]
    public StationEntry Station { get; init; } = new();
}

/// <summary>Every station after collecting, and what they paid.</summary>
public sealed record StationHarvest
{
    [JsonPropertyName("position")]
    public IReadOnlyList<StationEntry> Stations { get; init; } = [];

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

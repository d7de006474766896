using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Patrol;

/// <summary>The patrol's paths: its load, a kill, its bag, its speed mode, its pets and its two upgrades.</summary>
public static class PatrolWire
{
    public static readonly WirePath<Empty, PatrolState> Get = new("patrol/get");

    public static readonly WirePath<PatrolKill, PatrolKilled> Clear = new("patrol/clear");

    public static readonly WirePath<Empty, PatrolBagPaid> Reward = new("patrol/reward");

    public static readonly WirePath<Empty, PatrolSpeedUp> SpeedUp = new("patrol/patrol");

    public static readonly WirePath<PatrolPet, PatrolPet> Slot = new("patrol/slot");

    public static readonly WirePath<Empty, PatrolGold> LevelUp = new("patrol/levelup");

    public static readonly WirePath<Empty, PatrolGold> SkillLevelUp = new("patrol/skillLevelup");
}

/// <summary>
/// The patrol's level and skill level, its three places' pets (absent while a place is empty), the speed modes left
/// today and when the last began (absent until the first).
/// </summary>
public sealed record PatrolSetup
{
    public int Level { get; init; }

    /// <summary>The wire spells it so.</summary>
    [JsonPropertyName("skillLevl")]
    public int SkillLevel { get; init; }

    public string? Slot1 { get; init; }

    public string? Slot2 { get; init; }

    public string? Slot3 { get; init; }

    public int Remain { get; init; }

    [JsonPropertyName("tUpdate")]
    public DateTime? LastSpeedUp { get; init; }
}

/// <summary>The patrol, the kills since the bag was last emptied, and what the bag holds.</summary>
public sealed record PatrolState
{
    public PatrolSetup Patrol { get; init; } = new();

    [JsonPropertyName("count")]
    public int Kills { get; init; }

    [JsonPropertyName("rewardSum")]
    public IReadOnlyList<RewardLine> Gathered { get; init; } = [];
}

/// <summary>One kill: 1 a boss, 0 a mob.</summary>
public sealed record PatrolKill(int Type);

/// <summary>The kills so far and the kill's loot; a full bag's answer holds the whole bag instead.</summary>
public sealed record PatrolKilled
{
    [JsonPropertyName("count")]
    public int Kills { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

public sealed record PatrolBagPaid
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>The speed modes left today.</summary>
public sealed record PatrolSpeedUp
{
    public int Remain { get; init; }
}

/// <summary>Puts this pet on patrol at this place, 1 to 3; an empty id sends the place's pet home.</summary>
public sealed record PatrolPet(int SlotIndex, [property: JsonPropertyName("pet_id")] string PetId);

/// <summary>The gold left after an upgrade.</summary>
public sealed record PatrolGold
{
    public BigInteger Gold { get; init; }
}

using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Summons;

/// <summary>The summons' paths: their levels and tickets, a summon, the free one, and a level's reward.</summary>
public static class SummonWire
{
    public static readonly WirePath<Empty, SummonLevels> Get = new("itemequip/getItemExpInfo");

    public static readonly WirePath<SummonOrder, SummonPulled> Buy = new("itemequip/buy");

    public static readonly WirePath<SummonChoice, SummonPulled> Free = new("itemequip/adBuy");

    public static readonly WirePath<SummonChoice, SummonLevelReward> LevelReward = new("itemequip/getReward");
}

/// <summary>So many pulls of the summon of this type, paid in tickets while they last and then in diamonds.</summary>
public sealed record SummonOrder(int Type, int Count);

/// <summary>
/// The summon of this type. The free summon's builder also sent a count of 0, which no one reads: the free summon's
/// size is the table's, so the record leaves it out.
/// </summary>
public sealed record SummonChoice(int Type);

/// <summary>
/// Each summon's experience and claimed level under its letter ("wexp", "preward", "E1exp" for the first pick-up),
/// and the tickets held by id.
/// </summary>
public sealed record SummonLevels
{
    public IReadOnlyDictionary<string, int> Exp { get; init; } = new Dictionary<string, int>();

    public IReadOnlyDictionary<string, BigInteger> ItemTicket { get; init; } = new Dictionary<string, BigInteger>();
}

/// <summary>One id that a summon drew, and how many of it.</summary>
public sealed record SummonPiece(string Itemid, int Count);

/// <summary>
/// What a summon drew. The free summon's answer has no count, and neither it nor the relics' has the balances, which
/// an equipment or pet summon carries for its tickets and diamonds.
/// </summary>
public sealed record SummonPulled
{
    public int Type { get; init; }

    /// <summary>The pulls paid for; none for the free summon.</summary>
    public int? Count { get; init; }

    public IReadOnlyList<SummonPiece> Item { get; init; } = [];

    public IReadOnlyDictionary<string, BigInteger>? PlayerGold { get; init; }
}

/// <summary>The reward of the summon's next level.</summary>
public sealed record SummonLevelReward
{
    public int Type { get; init; }

    [JsonPropertyName("Reward")]
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

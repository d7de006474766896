using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Shop;

/// <summary>The shop's paths: a purchase, a monthly package's daily reward, and the time sales.</summary>
public static class ShopWire
{
    public static readonly WirePath<Purchase, Purchase> Buy = new("shop/buy");

    public static readonly WirePath<PackageChoice, PackagePaid> DailyReward = new("shop/getDailyReward");

    public static readonly WirePath<Empty, TimeSaleList> TimeSales = new("shop/timesale/get");

    public static readonly WirePath<TimeSaleReport, TimeSaleAnswer> ReportTimeSale = new("shop/timesale/set");
}

/// <summary>
/// Buys the product at the price of this index, 1 or 2. The answer echoes both, and the client deducts that price.
/// </summary>
public sealed record Purchase(
    [property: JsonPropertyName("ProductID")] string ProductID,
    [property: JsonPropertyName("costIndex")] int CostIndex
);

/// <summary>The monthly package of this product.</summary>
public sealed record PackageChoice([property: JsonPropertyName("ProductID")] string ProductID);

public sealed record PackagePaid
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>
/// Something the player did that a time sale waits for, so many times. The kind goes as its name, and the server
/// looks it up among the offers' kinds, so a kind this side does not know is no offer rather than an unreadable body.
/// </summary>
public sealed record TimeSaleReport(
    [property: JsonPropertyName("event_type")] string Kind,
    [property: JsonPropertyName("event_value")] string Value,
    [property: JsonPropertyName("event_count")] int Count
);

/// <summary>
/// How far one offer is: the count reported towards its trigger, 1 once it went on sale, and the end of its sale, which
/// lies far ahead while it waits.
/// </summary>
public sealed record TimeSaleState
{
    [JsonPropertyName("event_type")]
    [JsonConverter(typeof(TimeSaleKind))]
    public TimeSaleEventType Kind { get; init; }

    [JsonPropertyName("event_value")]
    public string Value { get; init; } = "";

    [JsonPropertyName("event_count")]
    public int Count { get; init; }

    [JsonPropertyName("complete_flag")]
    public int Complete { get; init; }

    [JsonPropertyName("tExpire")]
    public DateTime? Expires { get; init; }
}

/// <summary>Every offer, those still waiting too. A refusal carries no list.</summary>
public sealed record TimeSaleList
{
    [JsonPropertyName("timesale")]
    public IReadOnlyList<TimeSaleState>? Sales { get; init; }
}

public sealed record TimeSaleAnswer
{
    [JsonPropertyName("timesale")]
    public TimeSaleState Sale { get; init; } = new();
}

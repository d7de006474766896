using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Duskward.Rules.Shop;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Mail;

/// <summary>The mail's paths: the list, which carries the purchase records too, and taking one letter or all.</summary>
public static class MailWire
{
    public static readonly WirePath<Empty, MailListing> Get = new("system/getMail");

    public static readonly WirePath<MailChoice, MailTaken> Take = new("system/receiveMail");
}

/// <summary>The letter of this id, or "-1" for every letter.</summary>
public sealed record MailChoice([property: JsonPropertyName("mailId")] string MailId);

/// <summary>The letter or letters taken, as asked, and what they paid together.</summary>
public sealed record MailTaken
{
    [JsonPropertyName("mailId")]
    public string MailId { get; init; } = "";

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>How often a product was bought in the period that <c>regDate</c> lies in.</summary>
public sealed record PurchaseCount
{
    [JsonPropertyName("ProductID")]
    public string ProductId { get; init; } = "";

    [JsonPropertyName("buyCount")]
    public int Count { get; init; }

    [JsonPropertyName("regDate")]
    public DateTime? Last { get; init; }
}

/// <summary>The letters, and every purchase record, since the client replaces its own with these.</summary>
public sealed record MailListing
{
    [JsonPropertyName("mail")]
    public IReadOnlyList<MailLetter> Letters { get; init; } = [];

    [JsonPropertyName("userFlag")]
    public IReadOnlyList<PurchaseCount> Purchases { get; init; } = [];
}

/// <summary>
/// One letter: a shop letter names its product as its subject. The wire writes its kind as the number in a text and
/// each reward as three members, "reward0_type", "reward0_id" and "reward0_count" for the first, only for the rewards
/// it holds. A letter is dropped once taken, so no server of ours writes the time it was taken.
/// </summary>
[JsonConverter(typeof(MailLetterJson))]
public sealed record MailLetter
{
    /// <summary>The most reward lines that one letter holds.</summary>
    public const int MostRewards = 10;

    public string MailId { get; init; } = "";

    /// <summary>The account's id.</summary>
    public string Idx { get; init; } = "";

    public PostType Type { get; init; }

    public string Subject { get; init; } = "";

    public DateTime? Sent { get; init; }

    public DateTime? Expires { get; init; }

    public DateTime? Received { get; init; }

    public IReadOnlyList<RewardLine> Rewards { get; init; } = [];
}

/// <summary>A letter's members, its rewards numbered; a member that is missing or unreadable reads as absent.</summary>
sealed class MailLetterJson : JsonConverter<MailLetter>
{
    public override MailLetter Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var letter = JsonElement.ParseValue(ref reader);
        T? Member<T>(string name)
        {
            if (letter.ValueKind != JsonValueKind.Object || !letter.TryGetProperty(name, out var member))
                return default;
            try
            {
                return member.Deserialize<T>(options);
            }
            catch (JsonException)
            {
                return default;
            }
        }
        List<RewardLine> rewards = [];
        for (
            int slot = 0;
            letter.ValueKind == JsonValueKind.Object && letter.TryGetProperty($"reward{slot}_id", out _);
            slot++
        )
        {
            var type = Member<Define.ItemType>($"reward{slot}_type");
            rewards.Add(new(type, Member<string>($"reward{slot}_id") ?? "", Member<BigInteger>($"reward{slot}_count")));
        }
        return new()
        {
            MailId = Member<string>("mailId") ?? "",
            Idx = Member<string>("IDX") ?? "",
            Type = (PostType)Member<int>("mailType"),
            Subject = Member<string>("mailTypeId") ?? "",
            Sent = Member<DateTime?>("sendDate"),
            Expires = Member<DateTime?>("expireDate"),
            Received = Member<DateTime?>("receiveDate"),
            Rewards = rewards,
        };
    }

    public override void Write(Utf8JsonWriter writer, MailLetter letter, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString("mailId", letter.MailId);
        writer.WriteString("IDX", letter.Idx);
        writer.WriteString("mailType", ((int)letter.Type).ToString(CultureInfo.InvariantCulture));
        writer.WriteString("mailTypeId", letter.Subject);
        WriteStamp("sendDate", letter.Sent);
        WriteStamp("expireDate", letter.Expires);
        WriteStamp("receiveDate", letter.Received);
        foreach (var (slot, line) in letter.Rewards.Index())
        {
            writer.WritePropertyName($"reward{slot}_type");
            JsonSerializer.Serialize(writer, line.Type, options);
            writer.WriteString($"reward{slot}_id", line.Id);
            writer.WritePropertyName($"reward{slot}_count");
            JsonSerializer.Serialize(writer, line.Count, options);
        }
        writer.WriteEndObject();

        void WriteStamp(string name, DateTime? stamp)
        {
            if (stamp is not { } utc)
                return;
            writer.WritePropertyName(name);
            JsonSerializer.Serialize(writer, utc, options);
        }
    }
}

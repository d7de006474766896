/*
 * Checks how the kind of a timed offer passes through JSON. One test reads handwritten answers,
 * where an unknown kind must become None without spoiling the rest of the offer. The other writes
 * an offer with the writing options and reads it back with the answer options.
 */
using System.Text.Json;
using Duskward.Rules.Shop;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Tests.Shop;

public sealed class TimeSaleKindTests
{
    // Only the exact name is a kind, though the answers are read leniently elsewhere.
    [Theory]
    [InlineData("\"ts_rankupclear\"", TimeSaleEventType.ts_rankupclear)]
    [InlineData("\"1\"", TimeSaleEventType.None)]
    [InlineData("1", TimeSaleEventType.None)]
    [InlineData("\"ts_rankupclear \"", TimeSaleEventType.None)]
    [InlineData("\"TS_RANKUPCLEAR\"", TimeSaleEventType.None)]
    [InlineData("\"\"", TimeSaleEventType.None)]
    [InlineData("null", TimeSaleEventType.None)]
    public void AnOfferIsOfAKindOnlyByItsExactName(string kind, TimeSaleEventType expected)
    {
        // The kind goes in as raw JSON, so a row's inner quotes decide between a text and a
        // number. Enum.TryParse would accept the text 1 and trim the trailing space, which these
        // rows rule out.
        var sale = JsonSerializer.Deserialize<TimeSaleState>(
            $$"""{"event_type":{{kind}},"event_value":"skill01","event_count":2}""",
            WireJson.Answers
        )!;
        Assert.Equal((expected, "skill01", 2), (sale.Kind, sale.Value, sale.Count));
    }

    [Fact]
    public void TheServerWritesTheNameThatIsReadBack()
    {
        var written = JsonSerializer.Serialize(
            new TimeSaleState { Kind = TimeSaleEventType.ts_skill4star_id },
            WireJson.Writing
        );
        // A round trip alone would pass with any spelling that both sides share.
        Assert.Contains("\"event_type\":\"ts_skill4star_id\"", written);
        Assert.Equal(
            TimeSaleEventType.ts_skill4star_id,
            JsonSerializer.Deserialize<TimeSaleState>(written, WireJson.Answers)!.Kind
        );
    }
}

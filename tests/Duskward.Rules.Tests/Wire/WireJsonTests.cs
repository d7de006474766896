/*
 * Checks the three sets of JSON options and the list of declared paths. Writing must give the
 * names and number forms that the client expects, Answers must read even odd input without
 * failing, and Bodies must refuse a request that does not fit its record. The same record types
 * pass through these options in the other tests of the wire, so a change to one set can alter many
 * messages.
 */
using System.Numerics;
using System.Text.Json;
using Duskward.Rules.Buffs;
using Duskward.Rules.Tables;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Tests.Wire;

public sealed class WireJsonTests
{
    [Fact]
    public void RecordsGoByTheCamelCaseOfTheirNamesUnlessTheyNameThemselves()
    {
        // The count is past the range of a 64-bit integer and is written as text, whereas remain
        // below stays a number.
        var line = RewardLine.Money("gold", BigInteger.Parse("123456789012345678901234"));
        Assert.Equal(
            """{"buff":[],"line":{"type":"money","id":"gold","count":"123456789012345678901234"}}""",
            JsonSerializer.Serialize(new { buff = new BuffList().Buffs, line }, WireJson.Writing)
        );
        // The property Buffs is written as buff, a name that camel case alone would not give. The
        // end date, which is not set, is left out instead of written as null.
        Assert.Equal(
            """{"buff":[{"id":"5","remain":2}]}""",
            JsonSerializer.Serialize(new BuffList { Buffs = [new() { Id = "5", Remain = 2 }] }, WireJson.Writing)
        );
    }

    [Fact]
    public void AnAnonymousAnswerKeepsItsNamesAsWritten() =>
        Assert.Equal(
            """{"Result":1,"tPass":2}""",
            JsonSerializer.Serialize(new { Result = 1, tPass = 2 }, WireJson.Writing)
        );

    /// <summary>
    /// An end date that is empty or of the wrong shape reads as no end, and the unknown member is
    /// skipped. The other members keep their values or defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"id":5,"remain":"3","tExpired":""}""", "5", 3, false)] // Kinds written as each other.
    [InlineData("""{"tExpired":"2026-01-02T03:04:05.000Z","unknown":[1]}""", "", 0, true)]
    [InlineData("""{"tExpired":{"at":1}}""", "", 0, false)]
    [InlineData("""{}""", "", 0, false)] // Missing members take their defaults.
    public void TheClientReadsAnswersLeniently(string json, string id, int remain, bool hasEnd)
    {
        var answer = JsonSerializer.Deserialize<BuffState>(json, WireJson.Answers)!;
        Assert.Equal((id, remain, hasEnd), (answer.Id, answer.Remain, answer.TExpired is not null));
    }

    /// <summary>
    /// A number in quotes is taken as the value of a kind here, so 1 reads as item. For the unknown
    /// kind the id and count are still read.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"pet","id":"pet001","count":3}""", Define.ItemType.pet)]
    [InlineData("""{"type":"1","id":"pet001","count":"3"}""", Define.ItemType.item)]
    [InlineData("""{"type":"sticker","id":"pet001","count":"3"}""", Define.ItemType.None)] // Not granted as money.
    public void TheClientReadsAKindThatItDoesNotKnowAsNone(string json, Define.ItemType expected)
    {
        var line = JsonSerializer.Deserialize<RewardLine>(json, WireJson.Answers)!;
        Assert.Equal((expected, "pet001", new BigInteger(3)), (line.Type, line.Id, line.Count));
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from JsonException, which the exact check of Throws
    /// would reject.
    /// </summary>
    [Theory]
    [InlineData("""{}""")] // A member without a default is missing.
    [InlineData("""{"id":3}""")] // A number where a text belongs.
    [InlineData("""{"id":null}""")]
    public void TheServerReadsBodiesStrictly(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<BuffStart>(json, WireJson.Bodies));

    // A body may be a bare list of records, as the merges send theirs.
    [Fact]
    public void EveryDeclaredPathHasRecordsOfTheRules()
    {
        // Needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(WireJson.Declared);
        Assert.All(
            WireJson.Declared.Values,
            path =>
                Assert.All(
                    [path.Body, path.Answer],
                    type => Assert.Equal(typeof(WireJson).Assembly, RecordOf(type).Assembly)
                )
        );

        // Takes the record out of a list. The list type itself belongs to the runtime's assembly,
        // so a declared list would otherwise fail the check.
        static Type RecordOf(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IReadOnlyList<>)
                ? type.GetGenericArguments()[0]
                : type;
    }
}

/*
 * Covers the two ways pattern stones are used: pattern/levelup spends them to raise the main
 * pattern or a sub, and pattern/compose merges ten stones into a main stone by chance. Each test
 * starts a server whose wallet holds just the stones its case needs. Answers, refusals included,
 * carry the current levels and stones, so tests check them directly and read pattern/get again
 * where the saved state matters.
 */
using static Duskward.Rules.Define;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Patterns;

public sealed class PatternTests
{
    static object LevelUp(string id) => new { pattern_id = id };

    /// <summary>
    /// The counts stand for patternstone02, 03 and 04 in that order: Merge(3, 1, 6) offers three,
    /// one and six of them, ten in all.
    /// </summary>
    static object Merge(params long[] counts) =>
        new
        {
            pattern_id = "main01",
            item = counts.Select((count, index) => new { type = $"patternstone0{index + 2}", count }),
        };

    [Fact]
    public void LevelsClimbInLockstepAndCostTheNextRowsStones()
    {
        // Level 1 of a sub costs 20 of its stones, level 2 costs 40; the main pattern's level 1 costs 5.
        using var game = new TestServer(save =>
        {
            save.Wallet["patternstone01"] = 5;
            save.Wallet["patternstone02"] = 59;
            save.Wallet["patternstone03"] = save.Wallet["patternstone04"] = 20;
        });
        var player = game.Player;

        // The main pattern cannot rise ahead of its subs; it goes up below once all three have
        // reached level 1.
        player.Expect(Locked, "pattern/levelup", LevelUp("main01"));
        JsonNode risen = player.Ask("pattern/levelup", LevelUp("sub01"));
        Assert.Equal((1, 39), (risen.Int("pattern/sub01_level"), risen.Int("pattern/patternstone02")));
        player.Expect(Locked, "pattern/levelup", LevelUp("sub01")); // Above the main pattern.
        player.Ask("pattern/levelup", LevelUp("sub02"));
        player.Ask("pattern/levelup", LevelUp("sub03"));
        JsonNode main = player.Ask("pattern/levelup", LevelUp("main01"));
        Assert.Equal((1, 0), (main.Int("pattern/main01_level"), main.Int("pattern/patternstone01")));

        // With the main pattern at 1, level 2 is no longer locked and the price decides: 59 - 20
        // left 39 stones, one short of 40.
        JsonNode refused = player.Expect(NotEnough, "pattern/levelup", LevelUp("sub01")); // 39 of 40.
        Assert.Equal((1, 39), (refused.Int("pattern/sub01_level"), refused.Int("pattern/patternstone02")));
        // Ids are matched by exact case.
        player.Expect(UnknownId, "pattern/levelup", LevelUp("Main01"));
        Assert.Equal(39, player.Ask("pattern/get").Int("pattern/patternstone02"));
    }

    [Fact]
    public void TheTopLevelIsRefused()
    {
        using var game = new TestServer(save =>
        {
            save.Wallet["patternstone02"] = 10_000;
            // Puts all patterns at their last row, so that neither the lockstep rule nor the
            // price, with 10,000 stones held, can be the reason for the refusal.
            foreach (var type in Enum.GetValues<PatternType>())
                save.Patterns[type] = TestServer.Tables.PatternsById[$"{type}"].Count;
        });
        game.Player.Expect(AtLimit, "pattern/levelup", LevelUp("sub01"));
        Assert.Equal(10_000, game.Player.Ask("pattern/get").Int("pattern/patternstone02"));
    }

    /// <summary>
    /// The sums are 9, 11 and 10. The first two miss the size of ten; the third has it but asks for
    /// 10 of patternstone03.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 4, 3, 2 }, BadRequest)] // One short of the merge's 10.
    [InlineData(new long[] { 4, 0, 7 }, BadRequest)]
    [InlineData(new long[] { 0, 10, 0 }, NotEnough)] // Only 6 held.
    public void AMergeTakesExactlyItsSizeFromWhatIsHeld(long[] counts, Server.Requests.ErrorCode code)
    {
        using var game = new TestServer(Stocked);
        JsonNode refused = game.Player.Expect(code, "pattern/compose", Merge(counts));
        Assert.Equal(6, refused.Int("pattern/patternstone03"));
        Assert.Equal(6, game.Player.Ask("pattern/get").Int("pattern/patternstone03"));
    }

    [Fact]
    public void MergesSpendTheirStonesPayOnSuccessAndStopAtTheLimit()
    {
        // At main level 0 a merge of 10 pays 1 main stone, most of the time, while fewer than 10 are held.
        using var game = new TestServer(Stocked);
        int merges = 0;
        JsonNode merged;
        // Stops at the first success, which composeResult 0 marks. Every try, lucky or not, spends
        // 3, 1 and 6 stones, and the 6 of patternstone03 last for six tries at most.
        do
        {
            merged = game.Player.Ask("pattern/compose", Merge(3, 1, 6));
            merges++;
            Assert.Equal(100 - 3 * merges, merged.Int("pattern/patternstone02"));
        } while (merged.Int("composeResult") != 0 && merges < 6);

        // The success raised the main stones from 9 to 10, which is the limit at this level, so
        // the next merge is refused.
        Assert.Equal((10, 6 - merges), (merged.Int("pattern/patternstone01"), merged.Int("pattern/patternstone03")));
        game.Player.Expect(AtLimit, "pattern/compose", Merge(3, 1, 6));
        Assert.Equal(5, (int)game.Player.Balance("rebirthstone")); // Merging costs no rebirth stones.
    }

    static void Stocked(Server.Accounts.Account save)
    {
        save.Wallet["patternstone01"] = 9;
        save.Wallet["patternstone02"] = save.Wallet["patternstone04"] = 100;
        save.Wallet["patternstone03"] = 6;
        save.Wallet["rebirthstone"] = 5;
    }
}

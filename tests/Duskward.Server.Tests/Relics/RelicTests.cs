/*
 * Tests levelling a relic up with copies and resetting it for stones. Each test puts one relic
 * into the save, asks over the relic paths and reads the result back through Held. The level is
 * never sent to the server as such: it is the sum of normal and great successes.
 */
namespace Duskward.Server.Tests.Relics;

public sealed class RelicTests
{
    const string LevelUp = "relic/levelup";
    const string Reset = "relic/reset";
    const string Relic = "relic003"; // Tier 2: a reset costs 20 stones a level.

    static GameTables Tables => TestServer.Tables;

    [Fact]
    public void EveryAttemptCostsItsCopiesAndAGreatSuccessIsOneLevel()
    {
        using var game = new TestServer(save => save.Relics.Owned[Relic] = new() { Count = 1_000 });
        int copies = 1_000;
        int[] outcomes = new int[3];
        // The level rises on success alone, so the number of attempts is open and the copies in
        // the save must cover the failures too.
        for (int level = 0; level < Tables.Relics[Relic].upgradeLimit; )
        {
            JsonNode answer = game.Player.Ask(LevelUp, new { relicid = Relic });
            int outcome = answer.Int("levelupresult");
            Assert.Equal(Relic, answer.Text("relicid"));
            // The price is that of the level aimed at, taken before the outcome is looked at,
            // because a failure costs the same.
            copies -= Tables.RelicUpgrades[level + 1].cost;
            // The result serves as the index: 0 is a failure, 1 a normal success and 2 a great
            // one.
            outcomes[outcome]++;
            level += outcome > 0 ? 1 : 0;
        }

        JsonNode held = Held(game);
        Assert.Equal((copies, outcomes[1], outcomes[2]), (held.Int("count"), held.Int("normal"), held.Int("great")));
        Assert.All(outcomes, count => Assert.True(count > 0, "every outcome comes up over fifty levels"));
        Assert.Equal(Relic, game.Player.Expect(ErrorCode.AtLimit, LevelUp, new { relicid = Relic }).Text("relicid"));
        Assert.Equal(copies, Held(game).Int("count"));
    }

    [Fact]
    public void AResetReturnsACopyALevelForStonesByTheTier()
    {
        using var game = new TestServer(save =>
        {
            save.Relics.Owned[Relic] = new()
            {
                Count = 4,
                Successes = 3,
                GreatSuccesses = 2,
            };
            save.Wallet["rebirthstone"] = 130;
        });
        Assert.Equal(Relic, game.Player.Ask(Reset, new { relicid = Relic }).Text("relicid"));

        JsonNode held = Held(game);
        // Five levels, 3 normal and 2 great, give back five copies on top of the 4 held. At 20
        // stones a level that takes 100 of the 130.
        Assert.Equal((9, 0, 0), (held.Int("count"), held.Int("normal"), held.Int("great")));
        Assert.Equal(30, (int)game.Player.Balance("rebirthstone"));
        game.Player.Expect(ErrorCode.BadRequest, Reset, new { relicid = Relic }); // Nothing left to reset.
    }

    [Theory]
    [InlineData(LevelUp, "relic999", ErrorCode.UnknownId)]
    [InlineData(LevelUp, "relic001", ErrorCode.NotOwned)]
    [InlineData(LevelUp, Relic, ErrorCode.NotEnough)] // No copies left to spend.
    [InlineData(Reset, "relic001", ErrorCode.NotOwned)]
    [InlineData(Reset, Relic, ErrorCode.NotEnough)] // 99 stones of the 100 that five levels cost.
    public void ARefusalEchoesTheRelicAndCostsNothing(string path, string relicid, ErrorCode code)
    {
        using var game = new TestServer(save =>
        {
            // Five levels but no copies, and one stone too few for a reset, so either request
            // fails on this relic.
            save.Relics.Owned[Relic] = new() { Successes = 5 };
            save.Wallet["rebirthstone"] = 99;
        });
        var before = game.Player.Snapshot();
        Assert.Equal(relicid, game.Player.Expect(code, path, new { relicid }).Text("relicid"));
        Assert.Equal(before, game.Player.Snapshot());
    }

    /// <summary>
    /// The answer spells its key relidid, unlike the relicid of the requests.
    /// </summary>
    static JsonNode Held(TestServer game) =>
        game.Player.Ask("relic/getinfo").Items("relic").Single(relic => relic.Text("relidid") == Relic);
}

/*
 * Checks how a hero's stats and level are bought, through requests to a running test server. Each
 * test shapes the save before the server starts, then asks as the game client would and compares
 * the answer with the game tables. Follow-up reads through Home or Balance show what the save
 * really holds afterwards.
 */
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Heroes;

public sealed class HeroTests
{
    static GameTables Tables => TestServer.Tables;

    [Fact]
    public void GoldBuysTheNextRowsAndARefusalStillTellsTheBalance()
    {
        // Stat 1 stands at level 5, so two steps cost rows 6 and 7. One coin more than that leaves
        // a balance of exactly 1.
        BigInteger price = Tables.GoldStatCosts[6].costs[0] + Tables.GoldStatCosts[7].costs[0];
        using var game = new TestServer(save => (save.Hero.GoldStats[1], save.Gold) = (5, price + 1));

        Assert.Equal(1, game.Player.Ask("player/goldstat", new { stat = 1, upcount = 2 }).Int("gold"));
        JsonNode refused = game.Player.Expect(NotEnoughGold, "player/goldstat", new { stat = 1, upcount = 3 });
        Assert.Equal((1, 3, 1), (refused.Int("stat"), refused.Int("upcount"), refused.Int("gold")));
        // Level 7, not 10, shows that the refused purchase of three added no level.
        Assert.Equal(7, game.Player.Home().Int("StatGold/str"));
    }

    [Fact]
    public void AStatNeedsItsStageAndTheStatBeforeIt()
    {
        var row = Tables.GoldStats.First(row => row is { unlock_statID: > 0, openStage: > 1 });
        var purchase = new { stat = row.statID, upcount = 1 };
        // Gold far above the price leaves the stage and the earlier stat as the only grounds for
        // refusal.
        using var game = new TestServer(save => save.Gold = BigInteger.Pow(10, 60));

        // Each condition in turn falls short by one while the other is just met, so both limits
        // are tested at their edge.
        Stand(row.openStage - 1, row.unlock_stat_value);
        game.Player.Expect(Locked, "player/goldstat", purchase);
        Stand(row.openStage, row.unlock_stat_value - 1);
        game.Player.Expect(Locked, "player/goldstat", purchase);
        Stand(row.openStage, row.unlock_stat_value);
        game.Player.Ask("player/goldstat", purchase);

        void Stand(int best, int gate) =>
            game.Server.Edit(save => (save.Stages.Best, save.Hero.GoldStats[row.unlock_statID]) = (best, gate));
    }

    [Fact]
    public void LevelsGivePointsThatAResetReturns()
    {
        using var game = new TestServer(save =>
            (save.Wallet["exp"], save.Diamonds) = (Tables.Experience[3].total, 350)
        );
        GameClient player = game.Player;

        // The total in row 3 carries the hero from level 1 to 4, one point a level. Asking again
        // finds too little experience for level 5.
        JsonNode raised = player.Ask("player/levelup");
        Assert.Equal((4, 3), (raised.Int("curlevel"), raised.Int("levelpoint")));
        player.Expect(NotCompleted, "player/levelup");

        player.Ask("player/levelstat", new { stat = 1, upcount = 2 });
        Assert.Equal((2, 1), (player.Home().Int("StatLv/str"), (int)player.Balance("levelpoint")));
        player.Ask("player/lsreset", new { stat = 1 });
        // The reset gives back both spent points (1 + 2 = 3) and costs 300 of the 350 diamonds.
        Assert.Equal(
            (0, 3, 50),
            (player.Home().Int("StatLv/str"), (int)player.Balance("levelpoint"), (int)player.Balance("dia"))
        );
    }

    [Fact]
    public void LevellingStopsAtTheLastRow()
    {
        // This exceeds the whole table, so one request climbs to the last level and the next meets
        // the limit, not a lack of experience.
        using var game = new TestServer(save => save.Wallet["exp"] = BigInteger.Pow(10, 300));
        Assert.Equal(Tables.Experience.Max(row => row.lv), game.Player.Ask("player/levelup").Int("curlevel"));
        game.Player.Expect(AtLimit, "player/levelup");
    }
}

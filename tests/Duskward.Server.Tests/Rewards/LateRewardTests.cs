/*
 * Checks the gold that dungeon tickets, patrol clears and station stores pay a hero who is far
 * into the stages, and that a hero one stage short of the threshold gets only what the tables set.
 * Late seeds an account past stage 300; each test then asks the server as a client would. The gold
 * in the answer is compared with Share, which works out the same cut from the stage table.
 */
using Duskward.Rules.Rewards;
using Duskward.Rules.Stations;

namespace Duskward.Server.Tests.Rewards;

/// <summary>The dungeons, the patrol and the stations pay a late hero a share of the best stage's gold.</summary>
public sealed class LateRewardTests
{
    const int Best = 300;

    static GameTables Tables => TestServer.Tables;

    /// <summary>
    /// Multiplies before dividing, and the division drops the fraction: 15 permille of 1,050 gold
    /// is 15, not 15.75.
    /// </summary>
    static BigInteger Share(int permille) => Tables.StageRewards[Best].rw_gold * permille / 1000;

    /// <summary>
    /// Reaching stage 301 is what makes stage 300 the best one that Share reckons from, so the two
    /// must move together. A test's own seeding runs after that and can add to it.
    /// </summary>
    static TestServer Late(Action<Account>? more = null) =>
        new(save =>
        {
            save.Stages.Reach(Best + 1);
            more?.Invoke(save);
        });

    [Theory]
    [InlineData("money", 3)] // The Supply Run pays no gold of its own.
    [InlineData("reinforce", 3)]
    [InlineData("dron", 21)] // Drawn drones, and the gold besides.
    public void EachTicketOfALateSweepPaysAShareOfTheBestStagesClear(string id, int next)
    {
        using var game = Late(save => save.Dungeons[id] = next);
        JsonNode swept = game.Player.Ask($"dungeon/{id}/ticket", new { count = 3 });
        // Each ticket's share is rounded down before the three are added: with 15.75 a ticket that
        // makes 45, where rounding the sum would give 47.
        Assert.Equal(3 * Share(LateRewards.DungeonPermille), swept.Paid("gold"));
    }

    [Fact]
    public void EarlyTheTablesAloneSetThePay()
    {
        using var game = new TestServer(save =>
        {
            // One stage below the threshold, so the test holds the edge itself and not just some
            // early stage.
            save.Stages.Reach(LateRewards.FromStage - 1);
            save.Dungeons["money"] = 3;
        });
        Assert.Equal(0, game.Player.Ask("dungeon/money/ticket", new { count = 1 }).Paid("gold"));
        Assert.Equal(Tables.PatrolLevels[1].Mob.gold, game.Player.Ask("patrol/clear", new { type = 0 }).Paid("gold"));
    }

    [Fact]
    public void APatrolMobAndBossPayTheirShareWhereTheirLevelPaysLess()
    {
        using var game = Late();
        var row = Tables.PatrolLevels[1];
        // Guards the premise: if the table's own gold were the larger, the next check could not
        // show that the share is paid.
        Assert.True(row.Mob.gold < Share(LateRewards.PatrolMobPermille));
        Assert.Equal(
            Share(LateRewards.PatrolMobPermille),
            game.Player.Ask("patrol/clear", new { type = 0 }).Paid("gold")
        );
        game.Clock.Now += TimeSpan.FromSeconds(2);
        // The boss's permille is multiplied up first and rounded down once, unlike the sweep's
        // tickets.
        Assert.Equal(
            Share(LateRewards.PatrolMobPermille * LateRewards.PatrolBossMobs),
            game.Player.Ask("patrol/clear", new { type = 1 }).Paid("gold")
        );
    }

    [Fact]
    public void AStationPaysGoldForEachMinuteItsStoreHolds()
    {
        using var game = Late(save => save.Drones.Owned["dron001"] = new() { Count = 1 });
        game.Player.Ask("position/set", new { stationkey = 128, dron_id = "dron001" });
        game.Clock.Now += TimeSpan.FromHours(8); // Past the store's cap.
        PositionRow row = Tables.StationAt(128, 1)!;

        JsonNode collected = game.Player.Ask("position/reward");
        // Eight hours are 480 minutes, but the pay stops at the row's MaxReward_Time, and each
        // minute's share is rounded down before it is multiplied.
        Assert.Equal(Share(LateRewards.StationMinutePermille) * row.MaxReward_Time, collected.Paid("gold"));
    }
}

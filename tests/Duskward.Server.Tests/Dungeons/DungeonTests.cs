/*
 * Plays the dungeons through the server's requests: clearing the stage reached, sweeping the last
 * cleared one with tickets, and entering a rebirth stage before clearing it. Each test seeds a
 * save with the stage to start from, and the clear tests that need a strong hero add one with
 * TestHeroes.Mighty. A number in save.Dungeons is the next stage to clear, so the last cleared one
 * is one lower.
 */
namespace Duskward.Server.Tests.Dungeons;

public sealed class DungeonTests
{
    [Theory]
    [InlineData("reinforce", "upgradestone")]
    [InlineData("money", "dia")]
    [InlineData("dron", "dron001")]
    [InlineData("pass", "gold")]
    [InlineData("advancement", "i801")]
    [InlineData("event", null)] // All of its pay is left to chance.
    public void AStagePaysOnceAndOnlyThePassDungeonChargesForIt(string id, string? paid)
    {
        using var game = new TestServer(save =>
        {
            save.Stages.Reach(100);
            TestHeroes.Mighty(save);
        });
        // Read before the clear, so the count afterwards shows whether a ticket went: one in the
        // pass dungeon, none in the others.
        int tickets = game.Player.Ask($"dungeon/{id}/get").Int("ticket");
        JsonNode answer = game.Player.Ask($"dungeon/{id}/clear", new { stageno = 1 });

        Assert.Equal((2, 2), (answer.Int("stageno"), answer.Int("stage/0/no")));
        // With pay left to chance there is no id to look for, so only the number of reward lines
        // is checked.
        Assert.True(paid is null ? answer.Items("reward").Length == 1 : answer.Paid(paid) > 0);
        Assert.Equal(id == "pass" ? tickets - 1 : tickets, game.Player.Ask($"dungeon/{id}/get").Int("ticket"));
        // The first clear moved the dungeon on to stage 2, so stage 1 can't be paid again.
        game.Player.Expect(ErrorCode.WrongStage, $"dungeon/{id}/clear", new { stageno = 1 });
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)] // The tenth stage of each ten also pays a copy of a pet.
    public void TheDroneDungeonPaysAPetEveryTenStages(int stage, int copies)
    {
        using var game = new TestServer(save =>
        {
            (save.Stages.Best, save.Dungeons["dron"]) = (2000, stage);
            TestHeroes.Mighty(save);
        });
        JsonNode answer = game.Player.Ask("dungeon/dron/clear", new { stageno = stage });

        // Checked both as a line and as an amount: at stage 10 there is one line of type pet and
        // it pays one copy, at stage 9 neither.
        Assert.Equal(copies, answer.Items("reward").Count(line => line.Text("type") == "pet"));
        Assert.Equal(copies, answer.Paid("pet002"));
    }

    [Fact]
    public void AnEventBossStageIsRefusedUntilNineOnItsDay()
    {
        using var game = new TestServer(save =>
        {
            (save.Stages.Best, save.Dungeons["event"]) = (100, 30);
            TestHeroes.Mighty(save);
        });
        game.Clock.Now = new(2025, 1, 3, 8, 59, 0, DateTimeKind.Utc); // The third boss opens at nine.
        game.Player.Expect(ErrorCode.Locked, "dungeon/event/clear", new { stageno = 30 });
        // Exactly nine, so the opening minute itself already counts. The refusal before it left
        // the dungeon at stage 30.
        game.Clock.Now = game.Clock.Now.AddMinutes(1);
        Assert.Equal(31, game.Player.Ask("dungeon/event/clear", new { stageno = 30 }).Int("stageno"));
    }

    [Fact]
    public void WhatIsNotEarnedOrAffordedIsRefusedAndCostsNothing()
    {
        // Each number is just short of something: money at 2 has a cleared stage to sweep, so 4
        // tickets fail on the tickets alone, and 149 stones don't reach the price of rebirth stage
        // 2.
        using var game = new TestServer(save => (save.Dungeons["money"], save.Wallet["rebirthstone"]) = (2, 149));
        var before = game.Player.Snapshot();
        (ErrorCode, string, object)[] cases =
        [
            (ErrorCode.WrongStage, "reinforce/clear", new { stageno = 2 }),
            (ErrorCode.Locked, "pass/clear", new { stageno = 1 }),
            (ErrorCode.Locked, "advancement/clear", new { stageno = 1 }),
            (ErrorCode.NotCompleted, "reinforce/ticket", new { count = 1 }),
            (ErrorCode.NotCompleted, "pass/reward", new { stageno = 1 }),
            (ErrorCode.WrongStage, "pass/reward", new { stageno = 9 }), // Beyond the stage reached.
            (ErrorCode.NotEnoughTickets, "money/ticket", new { count = 4 }),
            (ErrorCode.BadRequest, "money/ticket", new { count = 0 }),
            (ErrorCode.UnknownId, "rebirth/ticket", new { count = 1 }),
            (ErrorCode.NotEnough, "rebirth/open", new { stageno = 2 }),
            (ErrorCode.WrongStage, "rebirth/open", new { stageno = 3 }),
            (ErrorCode.Locked, "rebirth/enter", new { stageno = 2 }),
            (ErrorCode.WrongStage, "rebirth/clear", new { stageno = 1 }),
        ];
        // The cases run one after another on the same server, so each must leave the save as it
        // was for the next; the single snapshot at the end covers them together.
        foreach (var (code, path, body) in cases)
            game.Player.Expect(code, $"dungeon/{path}", body);

        Assert.Equal(before, game.Player.Snapshot());
    }

    [Fact]
    public void SweepsPayTheLastClearedStageForEachTicket()
    {
        // These sweep stage 2 and stage 20. Three tickets are spent in each dungeon, so one
        // dungeon's sweeps don't use up the other's tickets.
        using var game = new TestServer(save => (save.Dungeons["money"], save.Dungeons["dron"]) = (3, 21));
        JsonNode supplies = game.Player.Ask("dungeon/money/ticket", new { count = 3 });
        JsonNode drones = game.Player.Ask("dungeon/dron/ticket", new { count = 3 });

        Assert.Equal((3, 3 * 240), (supplies.Int("count"), (int)supplies.Paid("dia")));
        // Chance decides how the drones split between the two ids, so only their sum is fixed: 3
        // sweeps of 2 make 6.
        Assert.Equal(3 * 2, drones.Paid("dron001") + drones.Paid("dron002")); // Stage 20: two each, up to grade 2.
    }

    [Fact]
    public void ARebirthEntryPaysOnceForTheStageEntered()
    {
        using var game = new TestServer(save => save.Dungeons["rebirth"] = 9);
        // Entering takes the ticket, leaving 2, and the clear then pays on that entry.
        Assert.Equal(2, game.Player.Ask("dungeon/rebirth/enter", new { stageno = 1 }).Int("ticket"));
        game.Clock.Now += GameClient.FightTime;
        game.Player.Expect(ErrorCode.WrongStage, "dungeon/rebirth/clear", new { stageno = 10 }); // Beyond the highest open.
        // Still pays after the refusal above, so a wrong stage number does not use up the entry. A
        // clear that pays does, and the next one is refused.
        JsonNode answer = game.Player.Ask("dungeon/rebirth/clear", new { stageno = 9 });

        Assert.Equal(9, answer.Int("stageno"));
        Assert.InRange((int)answer.Paid("rebirthstone"), 50, 100);
        game.Player.Expect(ErrorCode.WrongStage, "dungeon/rebirth/clear", new { stageno = 9 });
        // The stage paid for is the one entered, so a clear may leave its body out and is judged the same.
        game.Player.Expect(ErrorCode.WrongStage, "dungeon/rebirth/clear");
    }
}

/*
 * Tests rebirths, the stage breakthrough, the trait tree and the circuit decks over the same paths
 * that the client calls. Each test starts its own server and prepares the save in the callback,
 * before the first request. Tests of refusals compare snapshots of the player from before and
 * after, so any cost or change shows. Time moves only when a test moves the clock, which lets cool
 * times and recharges be checked to the second.
 */
using Duskward.Rules.Rebirths;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Tests.Rebirths;

public sealed class RebirthTests
{
    static readonly TimeSpan CoolTime = RebirthRules.CoolTime;

    [Fact]
    public void ARebirthRestartsTheStagesKeepsTheBestAndPaysIt()
    {
        using var game = new TestServer(save =>
        {
            // Reaching stage 121 means that 120 are cleared, and 120 is both the stones paid and
            // the best stage shown at the end.
            save.Stages.Reach(121);
            // The server's own clock cannot be read inside the expression that creates it, so a
            // new clock supplies the starting time.
            save.Rebirth.LastBreakthrough = new SteppedClock().Now.AddHours(-1); // The charge is spent.
        });
        // Taken before the rebirth, so that the ticket it grants can be told from those already
        // held.
        int tickets = game.Player.Ask("dungeon/rebirth/get").Int("ticket");
        var rebirth = game.Player.Ask("system/rebirth");

        Assert.Equal(120, rebirth.Paid(ITEM_REBIRTHSTONE));
        Assert.Equal((1, 1), (rebirth.Int("stage/0/no"), rebirth.Int("rebirthDungeonTicket") - tickets));
        // The ticket is added to the total but must not also be listed as a reward.
        Assert.DoesNotContain(rebirth.Items("reward"), line => line.Text("id") == ITEM_RBDGTICKET);
        var schedule = game.Player.Ask("system/getSchedule");
        // The pass count is 1 although the charge was spent in the setup, so the rebirth gave it
        // back.
        Assert.Equal((1, 1), (schedule.Int("schedule/rebirthCount"), schedule.Int("schedule/passCount")));
        var tree = game.Player.Ask("tree/get");
        Assert.Equal(TestServer.Tables.RebirthCounts[1].rebirth_point, tree.Int("cumulativePoint"));
        Assert.Equal(120, game.Player.Home().Int("Player/0/endstage"));
    }

    [Fact]
    public void TheCoolTimeHoldsTheRebirthBackButATicketSkipsIt()
    {
        using var game = new TestServer(save => (save.Stages.Best, save.Wallet[ITEM_RETICKET]) = (80, 1));
        game.Player.Ask("system/rebirth");
        // One second short of the cool time, the last moment at which a plain rebirth must still
        // be refused.
        game.Clock.Now += CoolTime - TimeSpan.FromSeconds(1);
        game.Player.Home(); // The first visit after a long absence settles the time away.
        // Taken after the visit above, or the settled time away would look like a change made by
        // the refusal.
        var before = game.Player.Snapshot();
        game.Player.Expect(ErrorCode.AtLimit, "system/rebirth");
        Assert.Equal(before, game.Player.Snapshot());

        // Works within the cool time and spends the only ticket, which the next line confirms.
        game.Player.Ask("system/rebirth/ticket");
        game.Player.Expect(ErrorCode.NotEnoughTickets, "system/rebirth/ticket");
        game.Clock.Now += TimeSpan.FromSeconds(1);
        // The remaining second is enough, so the cool time still runs from the first rebirth and
        // the ticket did not restart it.
        game.Player.Ask("system/rebirth");
        // Two plain rebirths and one by ticket; all three are counted.
        Assert.Equal(3, game.Player.Ask("system/getSchedule").Int("schedule/rebirthCount"));
    }

    [Fact]
    public void ALateClearOfTheStageBeforeARebirthDoesNotUndoIt()
    {
        using var game = new TestServer(save => save.Stages.Reach(60));
        game.Player.Ask("system/rebirth");
        // The rebirth has set the current stage back to 1, so a clear of stage 60 no longer names
        // the stage being played.
        game.Player.Expect(
            ErrorCode.WrongStage,
            "stage/clear",
            new
            {
                stageid = 60,
                state = 0,
                mode = 0,
            }
        );

        Assert.Equal(1, game.Player.Home().Int("Player/0/currentstage"));
    }

    /// <summary>
    /// With a best stage of 250 the jump is 200: from 10 it lands on 210. From 100 it is cut to 150
    /// and from 249 to 1, and both of these end on 250.
    /// </summary>
    [Theory]
    [InlineData(250, 10, 200)]
    [InlineData(250, 100, 150)]
    [InlineData(250, 249, 1)]
    public void ABreakthroughJumpsByTheBestStageAndNeverPastIt(int best, int current, int distance)
    {
        using var game = new TestServer(save =>
        {
            (save.Stages.Best, save.Stages.Current) = (best, current);
            TestHeroes.Mighty(save);
        });
        var jump = game.Player.Ask("system/stagePass", new { pet_val = 999999 });

        Assert.Equal(current + distance, jump.Int("stage/0/no"));
        var pay = TestServer.Tables.StageRewards[best];
        // The gold comes from the row of the best stage, not from the stages skipped, and half of
        // it is paid for each stage: a jump of 200 pays the row's gold 100 times.
        Assert.Equal(pay.rw_gold * distance / 2, jump.Paid(ITEM_GOLD));
        Assert.Equal(0, game.Player.Ask("system/getSchedule").Int("schedule/passCount"));
        // The one charge is gone, so a second jump is refused whatever the body says.
        game.Player.Expect(ErrorCode.NoUsesLeft, "system/stagePass", new { pet_val = 0 });

        // A clear of a stage behind the jump is paid but moves nothing.
        game.Player.ClearStage(current);
        Assert.Equal(current + distance, game.Player.Home().Int("Player/0/currentstage"));
        game.Clock.Now += RebirthRules.BreakthroughRecharge;
        // One full recharge time after the jump, the charge is there again.
        Assert.Equal(1, game.Player.Ask("system/getSchedule").Int("schedule/passCount"));
    }

    [Fact]
    public void AtTheBestStageThereIsNoBreakthrough()
    {
        using var game = new TestServer(save => (save.Stages.Best, save.Stages.Current) = (90, 90));
        game.Player.Expect(ErrorCode.WrongStage, "system/stagePass", new { pet_val = 0 });
        // The refusal must leave the charge unspent.
        Assert.Equal(1, game.Player.Ask("system/getSchedule").Int("schedule/passCount"));
    }

    [Fact]
    public void TheTreeChargesEverySlotUpToTheOneAskedForAndTheResetGivesThemBack()
    {
        var tables = TestServer.Tables;
        // The price of slots 1 to 3 together, as a new tree has to pay for the two slots before
        // 1003 as well.
        int price = tables.TraitPrice(RebirthUnlockStatType.attack, 1, 3);
        // One point more than needed, so that earned and used points differ in the answers, and
        // just enough diamonds for one reset.
        using var game = new TestServer(save =>
            (save.Rebirth.TraitPointsEarned, save.Diamonds) = (price + 1, TraitRules.ResetPrice)
        );
        var set = game.Player.Ask("tree/set", new { slot_id = 1003 });
        Assert.Equal((1003, price), (set.Int("slot_id"), set.Int("usedPoint")));
        Assert.Equal(1003, game.Player.Ask("tree/get").Int("tree/0/slot_id"));

        var init = game.Player.Ask("tree/init", new { slot_id = 0 });
        // The reset lowers the used points to 0 and leaves the earned ones as they were, which
        // makes them all free again.
        Assert.Equal((price + 1, 0), (init.Int("cumulativePoint"), init.Int("usedPoint")));
        Assert.Empty(game.Player.Ask("tree/get").Items("tree"));
        Assert.Equal(0, game.Player.Balance("dia"));
    }

    [Fact]
    public void WhatTheTreeCannotPayIsRefusedWithItsTotalsAndCostsNothing()
    {
        int price = TestServer.Tables.TraitPrice(RebirthUnlockStatType.defence, 1, 2);
        using var game = new TestServer(save =>
        {
            (save.Rebirth.TraitPointsEarned, save.Rebirth.TraitPointsUsed) = (price, 1);
            save.Rebirth.Traits[1] = 1001;
            save.Diamonds = TraitRules.ResetPrice - 1;
        });
        var before = game.Player.Snapshot();
        (ErrorCode, string, int)[] cases =
        [
            (ErrorCode.NotEnough, "tree/set", 2002),
            (ErrorCode.AlreadyActive, "tree/set", 1001),
            (ErrorCode.UnknownId, "tree/set", 4001),
            (ErrorCode.NotEnoughDiamonds, "tree/init", 0),
        ];
        foreach (var (code, path, slot) in cases)
        {
            // One save serves all four cases: too few points, a slot already held, an unknown
            // slot, and a reset that is one diamond short. Each refusal must still carry both
            // totals.
            var refused = game.Player.Expect(code, path, new { slot_id = slot });
            Assert.Equal((price, 1), (refused.Int("cumulativePoint"), refused.Int("usedPoint")));
        }
        Assert.Equal(before, game.Player.Snapshot());
    }

    [Fact]
    public void EveryDeckHoldsOneSuccessAndTheLastConnectionMovesTheBoardOn()
    {
        var tables = TestServer.Tables;
        using var game = new TestServer(save => save.Wallet[ITEM_CTICKET] = 1000);
        int spent = 0;
        // The circuits are finished in table order, since the board moves on with the last of
        // them.
        foreach (int circuit in tables.CircuitGroups[1].Circuits)
        {
            var row = tables.CircuitsByNumber[(1, circuit)][0];
            int card = 0;
            JsonNode answer;
            do
            {
                answer = game.Player.Ask("circuit/open", new { slot = circuit, deckIndex = ++card });
                // Every card costs its tickets, the failed ones too, so the total depends on where
                // the success lies.
                spent += row.deckopen;
                Assert.Equal((circuit, card), (answer.Int("slot"), answer.Int("deckIndex")));
            } while (answer.Int("openStatus") == (int)CircuitCardStatus.Fail);
            // A deck holds one success, so it turns up on the last card at the latest.
            Assert.InRange(card, 1, row.deckcount);
            // After a success the cards left cannot be opened. This is not asked when no card is
            // left, nor for the last circuit, whose success has already replaced the board.
            if (card < row.deckcount && circuit != tables.CircuitGroups[1].Circuits.Last())
                game.Player.Expect(
                    ErrorCode.AlreadyActive,
                    "circuit/open",
                    new { slot = circuit, deckIndex = card + 1 }
                );
        }

        var board = game.Player.Ask("circuit/get").At("circuit");
        Assert.Equal((2, 1000 - spent), (board.Int("circuit_group"), board.Int("ticket")));
        // The history is JSON held as text inside the answer, so it needs a second parse.
        var history = JsonNode.Parse(board.Text("history"))!.AsArray();
        Assert.Equal(tables.CircuitGroups[2].Circuits, history.Select(entry => entry!.Int("circuit_no")));
        Assert.All(history, entry => Assert.All(entry!.Items("status"), card => Assert.Equal(0, (int)card)));
    }

    [Fact]
    public void ACardThatCannotBeOpenedIsRefusedAndCostsNothing()
    {
        using var game = new TestServer(save =>
        {
            save.Wallet[ITEM_CTICKET] = 1;
            // Three cards, the first already opened as a failure. That makes card 1 claimed, card
            // 4 past the end and card 0 no valid number, while circuit 9 does not exist.
            save.Rebirth.Decks[1] = [CircuitCardStatus.Fail, CircuitCardStatus.NotOpened, CircuitCardStatus.NotOpened];
        });
        var before = game.Player.Snapshot();
        (ErrorCode, int, int)[] cases =
        [
            (ErrorCode.AlreadyClaimed, 1, 1),
            (ErrorCode.UnknownId, 1, 4),
            (ErrorCode.BadRequest, 1, 0),
            (ErrorCode.UnknownId, 9, 1),
        ];
        foreach (var (code, circuit, card) in cases)
            game.Player.Expect(code, "circuit/open", new { slot = circuit, deckIndex = card });
        Assert.Equal(before, game.Player.Snapshot());

        // The refusals left the one ticket in place, so it still pays for this card and none
        // remains for the next.
        game.Player.Ask("circuit/open", new { slot = 1, deckIndex = 2 });
        game.Player.Expect(ErrorCode.NotEnoughTickets, "circuit/open", new { slot = 2, deckIndex = 1 });
    }
}

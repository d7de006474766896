/*
 * Plays the rebirth page and the breakthrough window by clicks: the rebirth itself with its cool
 * time and ticket, the traits, the circuit boards, and the jump over stages. The tests start from
 * Open, which signs in a player whose best stage is 150 and lets the test adjust the save first.
 * Results are read from the client's static state and the texts on screen, and many tests then
 * sign in again to see that the server kept the same result. Server answers and animations take
 * time, so Drain, Run and RunUntil have to stand between a click and what is read after it.
 */
using System.Numerics;
using Duskward.Client.Battle;
using Duskward.Client.Core;
using Duskward.Client.Dungeons;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Rebirths;
using Duskward.Client.Slots;
using Duskward.Client.Tests.Network;
using Duskward.Rules.Dungeons;
using Duskward.Rules.Rebirths;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Client.Tests.Rebirths;

public class RebirthPageTests
{
    [Fact]
    public void ARebirthByClicksRestartsTheStagesThenATicketSkipsTheCoolTime()
    {
        // Starting without stones makes the balance after the rebirth equal to its reward, 150,
        // one for each stage of the best stage.
        using var game = Open(save => (save.Wallet[ITEM_RETICKET], save.Wallet[ITEM_REBIRTHSTONE]) = (1, 0));
        var attack = Player.GetStat(Stat.FinalDMG);
        game.Click("right/rebirth");
        game.Drain();
        Assert.Equal("150", game.TextOf("rebirth/reward"));
        Assert.False(game.IsShown("rebirth/cooltime"));

        game.Click("rebirth/go");
        game.Click("select/ok");
        game.Drain();
        // The hero has to be seen away from the middle first; otherwise the zero position at the
        // end would prove no walk.
        game.RunUntil(() => RebirthUI.Instance.Production.State == RebirthState.Light, 10);
        Assert.NotEqual(Vector2.Zero, GameManager.Instance.player.Node.Position);
        game.RunUntil(() => RebirthUI.Instance.Production.State == RebirthState.End, 10);
        Assert.Equal(Vector2.Zero, GameManager.Instance.player.Node.Position); // The hero has walked to the middle.
        Reborn(game);
        // The current stage falls back to 1, while the best stage stays at 150.
        Assert.Equal((1, 150, 1), (Player.GetStageNow(), Player.GetEndStage(), RebirthCounts.GetRebirthCount()));
        Assert.Equal(150, (int)Player.GetRebirthStone());
        Assert.True(Player.GetStat(Stat.FinalDMG) > attack);

        game.Run(1.5);
        // The cool time starts at twelve hours, so a moment later the note has dropped to 11:59
        // and some seconds. The seconds are left open, as they depend on how long the animation
        // ran.
        Assert.StartsWith("11:59:", game.TextOf("right/rebirth/note")); // The main screen counts down too.
        game.Click("right/rebirth");
        game.Drain();
        game.Run(1.5);
        Assert.True(game.IsShown("rebirth/cooltime"));
        Assert.Matches(@"11\D+59\D+5\d", game.TextOf("rebirth/cooltime"));
        Assert.False(game.IsShown("rebirth/go"));
        Assert.True(((PlateButton)game.Find("rebirth/ticket")).IsAvailable);
        game.Click("rebirth/ticket");
        game.Click("select/ok"); // There is a breakthrough charge left: the page warns first.
        game.Run(0.1);
        game.Click("select/ok");
        Reborn(game);
        Assert.Equal((2, 0), (RebirthCounts.GetRebirthCount(), RebirthCounts.GetTicketCount()));
        // The page may be open or closed after a rebirth, and the button is pressed only to open
        // it.
        if (!RebirthUI.Instance.IsOpen)
            game.Click("right/rebirth");
        game.Run(1.5);
        Assert.False(((PlateButton)game.Find("rebirth/ticket")).IsAvailable); // None is left to use.
        AssertSameAttackAfterSignIn(game);
    }

    [Fact]
    public void TheRebirthDungeonTicketsComeEvenWithAnAnswerThatListsNoReward()
    {
        using var game = Open();
        int tickets = Static_Dungeon.GetTicket(DungeonHelper.DUNGEON_REBIRTH);
        // Takes the reward list out of the server's answer, so the added ticket cannot have come
        // from there.
        game.EditAnswer("system/rebirth", answer => answer.Remove("Data/reward"));
        game.Click("right/rebirth");
        game.Drain();
        game.Click("rebirth/go");
        game.Click("select/ok");
        Reborn(game);

        Assert.Equal(tickets + 1, Static_Dungeon.GetTicket(DungeonHelper.DUNGEON_REBIRTH));
    }

    [Fact]
    public void PastTheLastBoardTheLastOneShowsComplete()
    {
        // One past the last board, the state of a player who has completed them all. The page then
        // has no board of that number to show and must fall back on the last.
        using var game = Open(save => save.Rebirth.CircuitGroup = save.Tables.CircuitGroups.Count + 1);
        game.Click("right/rebirth");
        game.Drain();
        game.Click("rebirth/tabs/2");
        var last = Static_Circuit.GetInfoList()[^1];

        Assert.Equal(
            StringManager.GetLocalizedStringFormat($"Tier{last.circuitgroup_tier}_Grade", last.circuitgroup_grade),
            game.TextOf("rebirth/tier")
        );
        Assert.False(game.IsShown("rebirth/next") || game.IsShown("rebirth/lock"));
    }

    [Fact]
    public void TraitsAreBoughtUpToTheSlotTappedOnceAndTheResetReturnsThePoints()
    {
        using var game = Open(save => (save.Rebirth.TraitPointsEarned, save.Diamonds) = (100, 5000));
        // The price of slots 1 to 3 together, since tapping slot 3 buys the ones below it as well.
        int price = Static_Rebirth_UnlockStat.GetNeedPoint(RebirthUnlockStatType.attack, 1, 3);
        var tree = game.Network.Watch("tree/set");
        game.Network.Delay = _ => 60; // A slow connection: the second press comes before the first answer.
        var attack = Player.GetStat(Stat.FinalDMG);
        game.Click("right/rebirth");
        game.Drain();
        game.Click("rebirth/tabs/1");
        // The list runs from the highest slot down: the highest is entry 0, and slot 3 is the
        // entry at the maximum less 3.
        string slot3 = $"rebirth/slots/{Static_Rebirth_UnlockStat.GetMaxSlotNo() - 3}/attack";
        game.Click(slot3);
        Assert.Equal($"Points: {Kit.Ratio(100, price)}", game.TextOf("trait-unlock/cost"));
        // The point is taken once, before the first press, so that the second press lands on the
        // same spot even if the dialog has gone by then.
        var upgrade = game.Find("trait-unlock/upgrade").Rect.Center;
        game.ClickAt(upgrade);
        game.ClickAt(upgrade);
        game.Drain();
        Assert.False(game.IsShown("trait-unlock"));
        game.Network.Delay = null;
        game.Run(1);

        // Two presses for three slots make one request. The points left plus one price must come
        // to the 100 given; a second payment would leave the sum short by a price.
        Assert.Single(tree);
        Assert.Equal(
            (3, 100),
            (
                Static_Rebirth_UnlockStat.GetLevel(RebirthUnlockStatType.attack),
                Static_Rebirth_UnlockStat.GetRemainPoint() + price
            )
        );
        Assert.True(Player.GetStat(Stat.FinalDMG) > attack);
        AssertSameAttackAfterSignIn(game);

        game.Click("right/rebirth");
        game.Drain();
        game.Click("rebirth/tabs/1");
        game.Click("rebirth/reset");
        game.Click("select/ok");
        game.Drain();
        // The reset gives back all 100 points and costs 1000 of the 5000 diamonds.
        Assert.Equal(
            (0, 100, 4000),
            (
                Static_Rebirth_UnlockStat.GetLevel(RebirthUnlockStatType.attack),
                Static_Rebirth_UnlockStat.GetRemainPoint(),
                (int)Player.GetDia()
            )
        );
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void CardsAreOpenedUntilTheFirstBoardIsCompleteAndTheNextOneShows()
    {
        using var game = Open(save => save.Wallet[ITEM_CTICKET] = 100);
        var attack = Player.GetStat(Stat.FinalDMG);
        game.Click("right/rebirth");
        game.Drain();
        game.Click("rebirth/tabs/2");
        var board = Static_Circuit.GetInfo(1)!;
        // Circuits are numbered from 1 and circuit_slot from 0, hence the subtraction.
        foreach (int circuit in board.Circuits)
        {
            game.Click($"rebirth/board/{board.circuit_slot[circuit - 1]}");
            // Opens cards from 1 upwards until the game reports the circuit as no longer
            // disconnected, so the test need not know which card connects it.
            for (int card = 1; Static_Circuit.GetSlotStatus(1, circuit) == CircuitSlotStatus.Disconnected; card++)
            {
                game.Click($"rebirth/cards/{card}");
                game.Click("select/ok");
                game.Drain();
                game.Run(0.8); // The card turns over before the next can be opened.
                game.Drain();
            }
        }

        Assert.Equal(2, Static_Circuit.GetCircuitGroup());
        Assert.True(Player.GetStat(Stat.FinalDMG) > attack);
        Assert.True(game.IsShown("rebirth/tier"));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(0, 20, 120)] // Four fifths of the best stage, 150, without the utility line.
    [InlineData(3001, 1, 120)] // Its first slot pays gold, not reach.
    [InlineData(3002, 1, 144)] // Its second reaches a fifth further: 96 %.
    [InlineData(3004, 1, 149)] // With its fourth it reaches the whole best stage, and stops on it.
    public void ABreakthroughJumpsTheStagesAndALateClearDoesNotUndoIt(int utilitySlot, int current, int distance)
    {
        using var game = Open(save =>
        {
            // Overrides the current stage that Open has set, but leaves the best stage at 150.
            save.Stages.Current = current;
            if (utilitySlot > 0)
                save.Rebirth.Traits[(int)RebirthUnlockStatType.utility + 1] = utilitySlot;
        });
        game.Click("right/breakthrough");
        game.Drain();
        Assert.Equal(distance, BreakthroughUI.GetBreakthroughtStage());
        var cells = game.Find("breakthrough").Branch().OfType<CommonItemSlot>().Where(cell => cell.IsShown).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(cells);
        Assert.All(cells, cell => Assert.Equal("", cell.Count.Text)); // Amounts are drawn stage by stage.
        game.Click("breakthrough/go");
        Assert.False(game.IsShown("breakthrough/go")); // The window steps aside for the jump.
        game.Drain();
        // This report names the old stage, for example 20, and asks to advance. Followed literally
        // it would put the player on 21 and lose the jump to 140.
        NetworkManager.StageClear(current, state: 0, autoAdvance: true); // The battle's report of the stage left behind.
        game.Drain();
        game.RunUntil(() => !BreakthroughUI.Instance.Production.IsPlaying, 10);
        game.Run(1);
        // It names where the jump put the hero, short of the best stage but for the longest jump.
        Assert.Equal(
            $"Reached stage {Client.Tables.Stages.Stage.ConvertStageText(current + distance)}",
            game.TextOf("reward/headline")
        );
        game.Click("reward/close");

        // The four cases end on stages 140, 121, 145 and 150. No charge is left, so the jump has
        // used the one there was.
        Assert.Equal((current + distance, 0), (Player.GetStageNow(), RebirthCounts.GetPassCount()));
        game.AssertSurvivesSignIn();
    }

    /// <summary>The bonuses count again from the sign-in's own answers, before any page is opened.</summary>
    static void AssertSameAttackAfterSignIn(HeadlessGame game)
    {
        // Lets the game run for a second before both readings, so that two settled values are
        // compared. The match must be exact, which catches a bonus that is counted twice or
        // dropped at sign-in.
        game.Run(1);
        var attack = Player.GetStat(Stat.FinalDMG);
        game.AssertSurvivesSignIn();
        game.Run(1);
        Assert.Equal(attack, Player.GetStat(Stat.FinalDMG));
    }

    /// <summary>
    /// Sees a confirmed rebirth through to its end: the answer, the animation, then the reward
    /// popup, which it closes so that the page can be clicked again. Call it only after the last
    /// confirmation, because the popup must appear for the close to work.
    /// </summary>
    static void Reborn(HeadlessGame game)
    {
        game.Drain();
        game.RunUntil(() => !RebirthUI.Instance.Production.IsPlaying, 10);
        game.Drain();
        game.Run(1);
        game.Click("reward/close");
    }

    /// <summary>A player at stage 151 with the rebirth, the breakthrough and the circuit open.</summary>
    static HeadlessGame Open(Action<Account>? prepare = null) =>
        HeadlessGame.SignedIn(
            seed: 5,
            save =>
            {
                // Reaching stage 151 makes 150 the best stage, the number on which the expected
                // reward and jumps rest.
                save.Stages.Reach(151);
                save.Goals.GuideQuest = 75;
                // Runs last, so a test can replace the values set above.
                prepare?.Invoke(save);
            }
        );
}

/*
 * Plays the dungeon page through clicks: entering, clearing, leaving and sweeping dungeons, and
 * choosing their skills. Open signs in with a strong hero and shows the page, after a test has
 * adjusted the account through its callback. Enter then goes through a dungeon's panel into the
 * fight, and IsFighting tells which run is under way. Tests wait for the server with Drain and for
 * the battle with RunUntil, then compare stages and tickets. Progress.forceInit being false after
 * a click on an enter button shows that no run was started.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Character;
using Duskward.Client.Core;
using Duskward.Client.Dungeons;
using Duskward.Client.Players;
using Duskward.Engine.Widgets;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Client.Tests.Dungeons;

public class DungeonPageTests
{
    static GameProgressManager Progress => GameProgressManager.Instance;

    [Theory]
    [InlineData("reinforce")]
    [InlineData("money")]
    [InlineData("dron")]
    public void AClearLeadsOnToTheNextStageUntilThePlayerLeaves(string id)
    {
        using var game = Open();
        Enter(game, id);
        // Waiting for stage 2 to be in progress proves that the clear led on by itself; leaving
        // then must not count as a clear, so the current stage stays 2.
        game.RunUntil(() => IsFighting(id) && Progress.SelectStage == 2, 120);
        game.Click("hud/leave");
        game.RunUntil(() => IsFighting(""));

        Assert.Equal((2, 3), (Static_Dungeon.GetStageNow(id), Static_Dungeon.GetTicket(id)));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(false, 2, 4)]
    [InlineData(true, 1, 5)]
    public void ThePassDungeonTakesAnEntryOnlyForAVictoryAndNeverRepeats(bool weak, int stage, int entries)
    {
        using var game = Open(save =>
        {
            // Without the gold stats the hero loses, which must leave stage 1 and all five entries
            // as they were; a victory moves on to stage 2 and leaves four.
            if (weak)
                save.Hero.GoldStats.Clear();
        });
        Enter(game, "pass");
        game.RunUntil(() => IsFighting(""), 120);

        Assert.Equal((stage, entries), (Static_Dungeon.GetStageNow("pass"), Static_Dungeon.GetTicket("pass")));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AFinishedDungeonStopsRepeatingAndCanOnlyBeSwept()
    {
        using var game = Open(save =>
        {
            // The stored number is the stage to play next, not the last one cleared, so this puts
            // the hero before the final stage.
            save.Dungeons["reinforce"] = save.Tables.ReinforceStages.Count;
            StrongHero.Grant(save); // For the last stage's golem.
        });
        Enter(game, "reinforce");
        // Ends the stage at once as a victory; with no stage after it, the run must go back
        // instead of repeating.
        StageManager.Instance.ClearStage();
        game.RunUntil(() => IsFighting(""));

        game.Click("right/dungeon");
        game.Click("dungeon/reinforce/enter");
        game.Click("dungeon-reinforce/enter");
        // The enter button was clicked on a finished dungeon, and no run may follow.
        Assert.False(Progress.forceInit);
        game.Click("dungeon-reinforce/sweep");
        game.Click("dungeon-sweep/sweep");
        game.Drain();
        Assert.Equal(2, Static_Dungeon.GetTicket("reinforce"));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData("reinforce")]
    [InlineData("money")]
    [InlineData("dron")]
    public void SweepsStopWhenTheTicketsAreSpent(string id)
    {
        // Stage 25 as the next one means that 24 is cleared, which gives the sweep a stage to pay
        // for.
        using var game = Open(save => save.Dungeons[id] = 25);
        var sweeps = game.Network.Watch($"dungeon/{id}/ticket");
        game.Click($"dungeon/{id}/sweep");
        game.Click("dungeon-sweep/max");
        game.Click("dungeon-sweep/sweep");
        game.Drain();
        game.Run(1);
        game.Click("reward/close");
        // The first sweep took the maximum and spent the tickets, so this second click must send
        // no request: the watch sees a single one.
        game.Click("dungeon-sweep/sweep");
        game.Drain();

        Assert.Single(sweeps);
        Assert.Equal(0, Static_Dungeon.GetTicket(id));
        game.AssertSurvivesSignIn();
    }

    // Tickets, then the slider's range, value and whether it moves, and whether the count reads as a shortfall.
    [Theory]
    [InlineData(0, "0-1 1 fixed lacking")]
    [InlineData(1, "0-1 1 fixed")]
    [InlineData(2, "1-2 1 moves")]
    [InlineData(5, "1-5 1 moves")]
    public void TheSweepCountFollowsTheTickets(int tickets, string expected)
    {
        using var game = Open(save => (save.Dungeons["reinforce"], save.Wallet[ITEM_REINFORCETICKET]) = (25, tickets));
        game.Click("dungeon/reinforce/sweep");
        // The count must not fall below 1, even with no ticket; then it stays at 1 and is coloured
        // as lacking instead.
        game.Click("dungeon-sweep/less");
        var slider = (SliderBar)game.Find("dungeon-sweep/slider");
        var count = (Label)game.Find("dungeon-sweep/count");

        Assert.Equal(
            expected,
            $"{slider.Min}-{slider.Max} {count.Text} {(slider.Interactable ? "moves" : "fixed")}"
                + (count.Color == Theme.Lack ? " lacking" : "")
        );
    }

    [Fact]
    public void TheQuarrysSweepShowsThePayOfTheStageItSweepsWhicheverStageIsOnShow()
    {
        using var game = Open(save => save.Dungeons["reinforce"] = 25); // Stage 24 is the last cleared.
        game.Click("dungeon/reinforce/enter");
        var (swept, next) = (Static_Dungeon.FindStage("reinforce", 24)!, Static_Dungeon.FindStage("reinforce", 25)!);
        // Guards the test itself: if both stages paid the same, the comparison below would pass
        // with the wrong stage on show.
        Assert.NotEqual(swept.SweepPay[0].Count, next.SweepPay[0].Count); // The stones; a late run's gold is one.

        Assert.Equal(
            string.Join(
                ' ',
                GameState
                    .Get<Rules.Tables.GameTables>()
                    .SweepPay(swept, Player.GetEndStage())
                    .Select(line => line.Count.ToUnitString())
            ),
            game.TextOf("dungeon-reinforce/sweep-rewards")
        );
    }

    [Fact]
    public void TheDailyRewardStaysOpenOverThePassPanelAndTakesEveryEntry()
    {
        using var game = Open(save => save.Dungeons["pass"] = 3);
        Assert.Equal(Kit.Ratio(5, 5), game.TextOf("dungeon/pass/tickets"));
        game.Click("dungeon/pass/sweep");
        game.Drain();
        game.Click("dungeon-daily/claim");
        game.Drain();
        game.Run(1);
        game.Click("reward/close");
        game.Click("dungeon-pass/enter");

        // The claim used up all five entries, so the click on enter that followed could start
        // nothing.
        Assert.Equal((0, false), (Static_Dungeon.GetTicket("pass"), Progress.forceInit));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AnEmptyLoadoutLeadsToTheSkillsWhichFillTheFirstFreeSlot()
    {
        using var game = Open(save =>
        {
            // Undoes the loadouts that Open has just filled, so that entering brings up the
            // reminder.
            save.Skills.DungeonLoadouts.Clear();
            save.Dungeons["pass"] = save.Tables.SkillsById[3][0].Unlock; // One clear short of skill 3.
        });
        game.Click("dungeon/money/enter");
        game.Click("dungeon-reminder/equip");
        // Freeing slot 0 is the point of the sequence: the second skill goes in after the first,
        // yet must end in slot 0 with slot 1 empty.
        foreach (string path in (string[])["grid/0", "grid/1", "slots/0/remove", "grid/1", "grid/1"])
        {
            game.Click($"dungeon-skills/{path}");
            game.Drain();
        }

        Assert.Equal(
            [Skill.GetCurrentKey(2), 0],
            ((int[])[0, 1]).Select(slot => Static_Dungeon.GetEquipSkill("money", slot))
        );
        // Skills chosen for one dungeon do not fill another's loadout.
        Assert.False(DungeonUI.CheckSkill("reinforce"));
        Assert.False(((Engine.Widgets.Button)game.Find("dungeon-skills/grid/2")).Interactable);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void DroneGroupsOpenOnTheCurrentStageOrTheirFirstAndOnlyTheCurrentOneIsEntered()
    {
        // Stage 20 is the tenth of the second group, shown as "Stage 2 - 10"; the group before it
        // opens on its own first stage, "Stage 1 - 1", which cannot be entered.
        using var game = Open(save => save.Dungeons["dron"] = 20);
        game.Click("dungeon/dron/enter");
        game.Click("dungeon-dron/previous");
        game.Click("dungeon-dron/enter");
        Assert.Equal(("Stage 1 - 1", false), (game.TextOf("dungeon-dron/stage"), Progress.forceInit));

        game.Click("dungeon-dron/groups/1");
        Assert.Equal("Stage 2 - 10", game.TextOf("dungeon-dron/stage"));
    }

    [Fact]
    public void TheRebirthDungeonIsOpenedWithStonesAndPlaysTheChosenStage()
    {
        using var game = Open(save => save.Wallet["rebirthstone"] = 200); // The first stage opens for 150.
        foreach (
            string path in (string[])
                [
                    "dungeon/rebirth/enter",
                    "dungeon-rebirth/list/1",
                    "dungeon-rebirth/unlock",
                    "dungeon-rebirth/list/0",
                    "dungeon-rebirth/enter",
                    "select/ok",
                ]
        )
        {
            // Draining lets the server's answer arrive, and the half second lets the panel settle
            // before the next path is clicked.
            game.Click(path);
            game.Drain();
            game.Run(0.5);
        }
        game.RunUntil(() => IsFighting("rebirth"));
        // Of 200 stones the unlocking took 150, and entering took none of the remaining 50.
        Assert.Equal((1, 50), (StageManager.Instance.Plan.StageNo, (int)Player.GetRebirthStone()));
        game.RunUntil(() => IsFighting(""), 120);

        Assert.Equal((2, 2), (Static_Dungeon.GetStageNow("rebirth"), Static_Dungeon.GetTicket("rebirth")));
        // The victory pays between 50 and 100 stones on top of the 50 left.
        Assert.InRange((int)Player.GetRebirthStone(), 100, 150);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void APassedTrialRaisesTheHeroAndIsNotRepeated()
    {
        using var game = Open();
        // Read before the trial, as only the rise is checked and not its size.
        var attack = Player.GetStat(Stat.FinalDMG);
        game.Click("tabs/character");
        game.Click("character/tabs/3");
        game.Click("advancement/list/0/enter");
        game.RunUntil(() => IsFighting("advancement"));
        game.RunUntil(() => IsFighting(""), 120);

        Assert.Equal(1, Static_Dungeon.GetEndStage("advancement"));
        Assert.True(Player.GetStat(Stat.FinalDMG) > attack);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ADungeonRunThatEndsBehindAPageShowsItsResultOnceThePageCloses()
    {
        using var game = Open();
        Enter(game, "pass");
        game.Click("tabs/character");
        // The stage is won while the character page covers the battle. The result must wait, or
        // its countdown would run out unseen.
        StageManager.Instance.ClearStage();
        game.Drain();
        game.Run(4); // Longer than a clear's countdown.
        Assert.Equal(("pass", false), (Progress.SelectDungeonID, game.IsShown("result/clear")));

        // A second click on the same tab closes the page.
        game.Click("tabs/character");
        game.Run(0.5);
        Assert.True(game.IsShown("result/clear"));
        game.RunUntil(() => IsFighting(""));
    }

    /// <summary>
    /// Both conditions are needed: the id names the selected dungeon, but only the state tells that
    /// its stage has begun.
    /// </summary>
    static bool IsFighting(string id) =>
        Progress.SelectDungeonID == id && StageManager.Instance.State == StageState.Start;

    /// <summary>
    /// Suits dungeons whose panel leads straight into the fight; the rebirth dungeon asks for an
    /// unlocking and a confirmation, so its test clicks its own way.
    /// </summary>
    static void Enter(HeadlessGame game, string id)
    {
        game.Click($"dungeon/{id}/enter");
        game.Drain();
        game.Click($"dungeon-{id}/enter");
        game.RunUntil(() => IsFighting(id));
    }

    /// <summary>A strong hero with every dungeon unlocked and a skill in each, on the dungeon page.</summary>
    static HeadlessGame Open(Action<Account>? prepare = null)
    {
        var game = HeadlessGame.SignedIn(
            seed: 3,
            save =>
            {
                (save.Stages.Best, save.Goals.GuideQuest) = (200, 70);
                foreach (
                    var stat in (Stat[])
                        [
                            Stat.str,
                            Stat.vit,
                            Stat.hit,
                            Stat.str_inc,
                            Stat.vit_inc,
                            Stat.magic_str,
                            Stat.magic_vit,
                            Stat.hero_str,
                            Stat.Gold_str_inc,
                        ]
                )
                    save.Hero.GoldStats[(int)stat] = 2000;
                // A dungeon without a skill would answer the enter button with a reminder instead
                // of its panel.
                foreach (var dungeon in save.Tables.Dungeons)
                    save.Skills.DungeonLoadouts[dungeon._contents] = new() { [1] = 1 };
                // Runs last, so that a test can take away what was granted above, such as the gold
                // stats or the loadouts.
                prepare?.Invoke(save);
            }
        );
        game.Click("right/dungeon");
        return game;
    }
}

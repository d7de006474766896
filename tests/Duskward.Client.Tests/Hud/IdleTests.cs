/*
 * Drives the sleep screen, its average clear time, its idle timer and its reward tally. Tests that
 * need a running client open a headless game, act through clicks or the shared SleepModeUI
 * instance, let game time pass with Run or RunUntil, and then read labels by their path. The
 * screen is a singleton that counts only while it is up, so what happens before Show matters as
 * much as what follows.
 */
using Duskward.Client.Hud.Idle;
using Duskward.Client.Players;
using Duskward.Client.Tests.Battle;
using Duskward.Client.Tests.Dialogs;
using Duskward.Engine.Drawing;
using Duskward.Engine.Platform;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Hud;

public class IdleTests
{
    static SleepModeUI Sleep => SleepModeUI.Instance;

    [Fact]
    public void TheHeroEarnsTheSameAsleepAndTheScreenCountsIt()
    {
        // Plays 90 seconds from the same seed, so the two runs differ only in whether the sleep
        // screen was up. The game is disposed on return, before the second run starts.
        static (string Gold, string Clears) Play(bool asleep)
        {
            using var game = HeadlessGame.SignedIn(seed: 5);
            var before = Player.GetGold();
            if (asleep)
                Sleep.Show();
            game.Run(90);
            Assert.Equal((!asleep, asleep ? 15 : 60), (Camera.Main.Enabled, App.DrawRate));
            // The sleep screen offers its count only as text, so the awake gain is formatted the
            // same way and the two tuples compare as strings.
            string earned = Client.Core.Util.ToUnitString(Player.GetGold() - before);
            if (asleep)
                return (game.TextOf("sleep/gold"), game.TextOf("sleep/clears"));
            game.Click("hud/totals");
            return (earned, game.TextOf("totals/clears/value"));
        }

        var awake = Play(asleep: false);
        // Without this check, two runs that cleared nothing would match and prove little.
        Assert.NotEqual("0", awake.Clears);
        Assert.Equal(awake, Play(asleep: true));
    }

    [Fact]
    public void OnlyALongSlideWakesAndASecondShowChangesNothing()
    {
        using var game = DialogTests.Quiet();
        // Paid before the screen opens, so it must stay out of the count: 70 is expected below,
        // not 75.
        Pay(ItemType.money, "gold", 5);
        game.Click("top/menu");
        game.Click("menu/sleep");
        Pay(ItemType.money, "gold", 70);
        // A second Show that started the count afresh would lose the 70 just paid.
        Sleep.Show();
        game.Escape();
        game.Drag("sleep/unlock/knob", new(380, 0)); // The groove is 524 long, so 420 is enough.
        Assert.Equal(("70", 15), (game.TextOf("sleep/gold"), App.DrawRate));
        Assert.False(game.IsShown("sleep/battery") || game.IsShown("ok"));

        game.Drag("sleep/unlock/knob", new(440, 0));
        Assert.Equal((false, true, 60), (Sleep.IsSleepMode(), Camera.Main.Enabled, App.DrawRate));
    }

    [Fact]
    public void TheAverageClearTimeLeavesOutDefeats()
    {
        using var game = Battlefield.EmptyField();
        // A defeat before the screen opens, which must not disturb its figures either.
        Sleep.FailStage();
        Sleep.Show();
        foreach (
            var (seconds, end) in new (int, Action)[]
            {
                (3, Sleep.AddClearCount),
                (2, Sleep.FailStage),
                (5, Sleep.AddClearCount),
            }
        )
        {
            game.Run(seconds);
            end();
        }
        // The clears took 3 and 5 seconds, so the average is 8 / 2 = 4.0. Counting the 2 seconds
        // of the defeat would give 5.0.
        Assert.Equal(("2", "4.0 s"), (game.TextOf("sleep/clears"), game.TextOf("sleep/average")));
    }

    [Fact]
    public void TheIdleTimerTriesAgainAfterADungeonRefusedIt()
    {
        using var game = DialogTests.Quiet();
        PrefsManager.SetSettingASM(SettingASMType.Base, 1);
        Client.Preferences.SettingUI.Instance.RefreshSelectASM();
        game.Enter("money");
        Battlefield.Stages.ForceStopStage();
        Battlefield.Stages.State = Client.Battle.Runs.StageState.Finish;
        game.RunUntil(() => game.Shows("Sleep mode is not available in a dungeon."), AUTO_SLEEPMODE_TIME + 1);
        Assert.False(Sleep.IsSleepMode());

        // Clearing the dungeon is the only change made after the refusal, so the timer has to come
        // round again by itself.
        Battlefield.Progress.SetDungeon("");
        game.RunUntil(Sleep.IsSleepMode, AUTO_SLEEPMODE_TIME + 1);
    }

    [Fact]
    public void ATallyMergesLinesAndLeadsWithExperienceAndGold()
    {
        using var game = DialogTests.Quiet();
        // Experience and gold lead although they were added late, and the two i113 lines become
        // one of 2 + 7 = 9.
        var tally = new RewardTally(CommonSlotType.None);
        RewardForm[] lines =
        [
            new(ItemType.box, "box_gold", 1),
            new(ItemType.item, "i113", 2),
            new(ItemType.money, "dia", 3),
            new(ItemType.money, "gold", 4),
            new(ItemType.item, "i112", 5),
            new(ItemType.money, "exp", 6),
            new(ItemType.item, "i113", 7),
        ];
        Array.ForEach(lines, tally.Add);
        Assert.Equal(
            ["exp 6", "gold 4", "dia 3", "i113 9", "i112 5", "box_gold 1"],
            tally.Entries.Select(entry => $"{entry.Id} {entry.Count}")
        );
    }

    /// <summary>
    /// 90,065 seconds are 25 × 3,600 + 65, so the hours must not wrap at 24.
    /// </summary>
    [Fact]
    public void HoursGoOnPastADay() => Assert.Equal("25 : 01 : 05", new ElapsedTime(90_065).ToString());

    static void Pay(ItemType type, string id, int count) =>
        Reward.SetRewardForm(new(type, id, count, RewardFormType.BaseStage));
}

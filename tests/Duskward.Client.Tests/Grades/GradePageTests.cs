/*
 * Plays the license page in a headless game: rising in grade, claiming mission rewards and growth
 * boosts, and being refused when a condition is not met. OnPage builds the save and lands on the
 * page; the tests then click, Drain until answers are in, and compare what the client holds. Each
 * step of the long test needs the one before it, because the missions open with the first grade
 * and the boosts with the second. AssertSurvivesSignIn signs in anew, so the page has to be opened
 * again after it.
 */
using System.Numerics;
using Duskward.Client.Grades;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Grades;

public class GradePageTests
{
    const string Upgrade = "license/upgrade";
    const string ClaimMissions = "license/mission/reward";
    const int LicenseOpen = 58;

    [Fact]
    public void AGradeRisesOnceItsMissionAndBoostPayAndAllSurvivesSignIn()
    {
        using var game = OnPage(save =>
        {
            save.Stages.Best = 60;
            save.Hero.Level = 80;
            save.Dungeons["advancement"] = 3; // The second grade asks for the second trial.
            save.Grades.Missions[11] = new() { Value = 1000 };
        });
        // Counts the requests, so that a double click cannot hide behind a server that refuses the
        // second one.
        var rises = game.Network.Watch(Upgrade);
        // Holds the answer back until both clicks have landed.
        game.Network.Delay = request => request.Is(Upgrade) ? 120 : 0;
        game.Click("license/up");
        // The point is taken once and clicked twice, so the second click lands on the same spot
        // whatever the first one changed on the screen.
        var button = game.Find("license-up/upgrade").Rect.Center;
        game.ClickAt(button);
        game.ClickAt(button); // Before the answer: one grade, not two.
        game.Drain();
        Assert.Equal((1, 1), (rises.Count, Player.GetLicense()));
        game.Click("confirm/ok");
        game.Click("license-up/close");
        game.AssertSurvivesSignIn();

        // Read before the claim, since the reward is checked as a difference: two clicks on claim
        // may add 1000 only once.
        BigInteger stones = Player.GetUpgradeStone();
        Open(game);
        game.Click("license/missions");
        game.Drain();
        game.Click("license-missions/list/0/claim");
        game.Click("license-missions/list/0/claim");
        game.Drain();
        Assert.Equal(stones + 1000, Player.GetUpgradeStone());
        Assert.True(game.IsShown("license-missions/list/0/done"));
        Assert.Equal(1, GradeMission.GetValue(13)); // The claim counts towards the mission of claims.
        game.AssertSurvivesSignIn();

        // The growth boosts open at the second grade.
        Open(game);
        game.Click("license/up");
        game.Click("license-up/upgrade");
        game.Drain();
        Assert.Equal(2, Player.GetLicense());
        game.Click("confirm/ok");
        game.Click("license-up/close");
        game.Click("license/boosts");
        game.Drain();
        game.Click("license-boosts/tabs/1"); // The first tab, the first grade's, has none.
        game.Click("license-boosts/list/0/get");
        game.Drain();
        // The first entry of the second grade's tab is reward 0. The stat it grants has to turn up
        // in the accumulated totals with the value of its table row.
        Assert.Equal([0], LicenseBoost.GetClaimedRewardIds());
        var boost = Static_LevelReward.GetInfo(0)!;
        Assert.Equal(boost.stat_value, Accumulate.GetTotals(AccumStat.LicenseBoostStat)[boost.stat_id]);
        Assert.Empty(LicenseBoost.GetReceivableRewardIds()); // The next asks for level 100.
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void WhatIsNotEarnedIsRefusedAtNoCost()
    {
        // Stage 40 falls short of the 50 that the first grade asks for.
        using var game = OnPage(save => save.Stages.Best = 40);
        var sent = game.Network.Watch(Upgrade);
        var claims = game.Network.Watch(ClaimMissions);
        game.Click("license/up");
        game.Click("license-up/upgrade"); // Stage 50 is the condition.
        game.Click("confirm/ok");
        game.Click("license-up/close");
        game.Click("license/missions"); // The missions open with the first grade.
        game.Drain();
        // Checked before the direct request below, so that only the page's own clicks are counted:
        // it stops the upgrade without asking the server.
        Assert.Empty(sent);
        Assert.Empty(claims);
        Assert.Equal(0, Player.GetLicense());
        Assert.False(game.IsShown("license-missions"));

        // A hand-made request fares no better: the server refuses and nothing moves.
        bool? accepted = null;
        // Goes past the page. The flag starts as null, so a false at the end also proves that an
        // answer came.
        NetworkManager.ReqUpgradeLicense(data => accepted = data.IsAccepted);
        game.Drain();
        Assert.Equal((false, 0), (accepted, Player.GetLicense()));
        game.AssertSurvivesSignIn();
    }

    static HeadlessGame OnPage(Action<Account> prepare)
    {
        var game = DialogTests.Quiet(save =>
        {
            // Set before the test's own changes, so that a test can still override it.
            save.Goals.GuideQuest = LicenseOpen;
            prepare(save);
        });
        Open(game);
        return game;
    }

    static void Open(HeadlessGame game)
    {
        // Clicks only when the page is closed, so it can be called at any point.
        if (!LicenseUI.Instance.IsOpen)
            game.Click("left/license");
        game.Run(0.5);
    }
}

/*
 * Plays the relics page by clicks: level-up attempts, the automatic repeat and the reset dialog.
 * OnPage prepares the save and opens the tab, where relic001 is row 0 and relic002 is row 1; Watch
 * and Ticket read those two relics back from the client. Sums are worked out from the starting
 * copies and stones, and a new sign-in checks that the server agrees.
 */
using Duskward.Client.Players;
using Duskward.Client.Relics;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Relics;

public class RelicPageTests
{
    const string LevelUp = "relic/levelup";
    const int RelicsOpen = 79;

    // The first list shows relic001 to relic004; only those with copies come first.
    static readonly RelicGrowth Watch = new("relic001");
    static readonly RelicGrowth Ticket = new("relic002");

    [Fact]
    public void AttemptsRunToAGreatSuccessAndAResetGivesTheCopiesBack()
    {
        using var game = OnPage(save =>
        {
            save.Relics.Owned["relic001"] = new() { Count = 500 };
            save.Wallet["rebirthstone"] = 1000;
        });
        var power = Calculator.GetTotalCP();
        int spent = 0;
        // The outcome of an attempt is up to chance, so the loop goes on until the first great
        // success. The cost is added before the click, while it is still the price of the coming
        // attempt.
        while (Watch.Gwin == 0)
        {
            spent += Watch.Cost;
            game.Click("relics/list/0/levelup");
            game.RunUntil(() => game.CanClick("relics/list/0/levelup"));
            game.Run(1.6);
        }

        Assert.Equal(500 - spent, Watch.Count);
        Assert.Equal((int)Watch.Stat, Accumulate.GetTotals(AccumStat.RelicStat)[Watch.Row.stat1]);
        // A success adds 2 to the stat and a great one 4: three successes and one great success
        // would make 10.
        Assert.Equal(2 * (Watch.Win + 2 * Watch.Gwin), (int)Watch.Stat);
        Assert.True(Calculator.GetTotalCP() > power);
        Assert.Contains("Great ×1", game.TextOf("relics/list/0"));
        game.AssertSurvivesSignIn();

        int level = Watch.Level;
        if (!RelicsUI.Instance.IsOpen)
            game.Click("tabs/relics");
        game.Click("relics/list/0/reset");
        // A reset costs 10 stones a level and returns one copy a level, not the copies spent.
        Assert.Equal($"{10 * level}", game.TextOf("relic-reset/price"));
        game.Click("relic-reset/confirm");
        game.Drain();
        Assert.Equal(
            (0, 500 - spent + level, 1000 - 10 * level),
            (Watch.Level, Watch.Count, (int)Player.GetRebirthStone())
        );
        Assert.False(game.IsShown("relic-reset"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheResetDialogKeepsItsRelicWhileAnotherRepeats()
    {
        using var game = OnPage(save =>
        {
            save.Relics.Owned["relic001"] = new() { Count = 300 };
            // Three levels and one copy left: a reset must leave level 0 and four copies.
            save.Relics.Owned["relic002"] = new() { Count = 1, Successes = 3 };
            save.Wallet["rebirthstone"] = 1000;
        });
        game.Click("relics/list/0/auto");
        game.Click("relics/list/0/levelup");
        game.Drain();
        game.Click("relics/list/1/reset");
        game.Run(3); // The repeat goes on under the dialog.
        game.Drain();
        int levels = Watch.Level;
        game.Click("relic-reset/confirm");
        game.Drain();

        Assert.Equal((0, 4), (Ticket.Level, Ticket.Count));
        // The repeating relic may gain levels during the reset but not lose any, as it would if
        // the dialog had switched to it.
        Assert.True(levels > 1 && Watch.Level >= levels);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void WhatCannotBePaidIsRefusedAtNoCostAndADoubleTapPaysOnce()
    {
        using var game = OnPage(save =>
        {
            save.Relics.Owned["relic001"] = new() { Count = 1 };
            save.Relics.Owned["relic002"] = new() { Count = 0, Successes = 2 };
            save.Wallet["rebirthstone"] = 19;
        });
        var sent = game.Network.Watch(LevelUp);
        // Holds back the level-up answer, so the second tap comes while the first is still under
        // way.
        game.Network.Delay = request => request.Is(LevelUp) ? 120 : 0;
        var button = game.Find("relics/list/0/levelup").Rect.Center;
        game.ClickAt(button);
        game.ClickAt(button);
        game.Drain();
        Assert.Equal((1, 0), (sent.Count, Watch.Count));

        game.Click("relics/list/0/levelup"); // No copies left: nothing is sent.
        game.Click("relics/list/1/reset");
        // The player has 19, one too few, so level and stones stay and the dialog remains open.
        game.Click("relic-reset/confirm"); // Two levels of tier 1 take 20 stones.
        game.Drain();
        Assert.Single(sent);
        Assert.Equal((2, 19), (Ticket.Level, (int)Player.GetRebirthStone()));
        Assert.True(game.IsShown("relic-reset"));
        game.AssertSurvivesSignIn();
    }

    static HeadlessGame OnPage(Action<Account> prepare)
    {
        var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = RelicsOpen;
            prepare(save);
        });
        game.Click("tabs/relics");
        game.Run(0.5);
        return game;
    }
}

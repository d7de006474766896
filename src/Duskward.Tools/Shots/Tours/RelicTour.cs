/*
 * Photographs the relic page and the relic store for three accounts: one with its first copies,
 * one partway through the milestones and one collector. Each walk signs in a game of its own from
 * a prepared save and disposes it on return, so nothing bought or levelled in one shows in the
 * next. Within a walk the order matters, since popups must be closed before the page below is
 * clicked.
 */
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The relic page and store when the first copies come in, and of a collector: lists, results, windows.</summary>
sealed class RelicTour : ITour
{
    public void Walk(Photographer photographer)
    {
        WalkEarly(photographer);
        WalkHalfway(photographer);
        WalkLate(photographer);
    }

    static void WalkEarly(Photographer photographer)
    {
        // Three copies of the first relic are there for the level-up clicked below, and the wallet
        // is filled for the single store purchase.
        using var game = photographer.SignedInWith(save =>
        {
            save.Goals.GuideQuest = 77;
            save.Wallet["rebirthstone"] = 150;
            save.Relics.Owned["relic001"] = new() { Count = 3 };
            save.Relics.Owned["relic003"] = new() { Count = 1 };
        });
        game.Click("tabs/relics");
        photographer.Snap(game, "early");
        game.Click("relics/list/0/levelup");
        // The short settle catches the result soon after the click, while the store purchase below
        // is given a full second.
        photographer.Snap(game, "result", settle: 0.1);
        game.Click("relics/close");
        game.Click("right/relicstore");
        photographer.Snap(game, "store-early");
        game.Click("relicstore/x1");
        photographer.Snap(game, "store-one", settle: 1);
    }

    /// <summary>Halfway up the milestones: some won, one just reached, the rest ahead.</summary>
    static void WalkHalfway(Photographer photographer)
    {
        using var game = photographer.SignedInWith(save =>
        {
            save.Goals.GuideQuest = 120;
            // Only results are set here, not copies: together the two relics make 6 successes and
            // 10 great successes, which decide how far the milestones have come.
            save.Relics.Owned["relic001"] = new() { Successes = 4, GreatSuccesses = 6 };
            save.Relics.Owned["relic002"] = new() { Successes = 2, GreatSuccesses = 4 };
        });
        game.Click("tabs/relics");
        game.Click("relics/tabs/2");
        photographer.Snap(game, "milestones-halfway");
    }

    static void WalkLate(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Collector });
        game.Click("tabs/relics");
        photographer.Snap(game, "late");
        game.Click("relics/list/0/reset");
        photographer.Snap(game, "reset");
        // Backs out of the reset question without confirming it, so the collector's relics stay as
        // prepared for the pictures that follow.
        game.Escape();
        game.Click("relics/tabs/1");
        photographer.Snap(game, "reborn");
        game.Click("relics/tabs/2");
        photographer.Snap(game, "milestones");
        game.Click("relics/great/totals");
        photographer.Snap(game, "milestone-totals");
        game.Escape();
        game.Click("relics/close");
        game.Click("right/relicstore");
        game.Click("relicstore/tabs/2");
        photographer.Snap(game, "store-late");
        // The purchase is photographed 0.3 seconds after the click, and the chances are opened
        // from the same store page right afterwards.
        game.Click("relicstore/x10");
        photographer.Snap(game, "store-ten", settle: 0.3);
        game.Click("relicstore/chances");
        photographer.Snap(game, "store-chances");
    }

    /// <summary>
    /// Builds a spread of relics, so that the list shows many different states at once.
    /// </summary>
    static void Collector(Account save)
    {
        save.Goals.GuideQuest = 120;
        save.Wallet["rebirthstone"] = 123_456;
        string[] relics = ["relic001", "relic002", "relic003", "relic004", "relic005", "relic006", "relic007"];
        // Values grow with the index: relic001 is owned with all zeros, while relic007, at index
        // 6, gets 240 copies, 30 successes and 12 great successes.
        foreach (var (index, relic) in relics.Index())
            save.Relics.Owned[relic] = new()
            {
                Count = 40 * index,
                Successes = 5 * index,
                GreatSuccesses = 2 * index,
            };
        // Set apart from the pattern above: few copies but the highest success count, 40 against
        // at most 30 in the loop.
        save.Relics.Owned["relic008"] = new()
        {
            Count = 12,
            Successes = 40,
            GreatSuccesses = 10,
        };
    }
}

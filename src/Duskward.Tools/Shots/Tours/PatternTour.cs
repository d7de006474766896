/*
 * Photographs the pattern tab and its popups for two saves, Beginner and Veteran. Both go through
 * the one Visit, which takes four pictures named after its "when" argument: "late",
 * "late-upgrade", "late-all" and "late-merge". The saves differ in the pattern opened and in the
 * presses made before the merge picture.
 */
using Duskward.Rules;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The pattern tab and its three popups, as the tab opens and late in the game.</summary>
public sealed class PatternTour : ITour
{
    const string Tab = "character/tabs/4";

    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { Save = Beginner }))
            Visit(photographer, game, "early", "sub01");

        using var late = photographer.SignedIn(new() { Save = Veteran });
        Visit(photographer, late, "late", "main01", "pattern-merge/sub01/max", "pattern-merge/sub02/plus");
    }

    // The tab, one pattern's popup, the popup for all four, then the merge after the given presses.
    static void Visit(Photographer photographer, HeadlessGame game, string when, string pattern, params string[] merge)
    {
        // A popup is closed before the next is opened from the tab; the merge popup comes last and
        // stays open until the game is disposed.
        game.Click("tabs/character");
        game.Click(Tab);
        photographer.Snap(game, when);
        game.Click($"patterns/{pattern}");
        photographer.Snap(game, $"{when}-upgrade");
        game.Click("pattern-upgrade/close");
        game.Click("patterns/upgrade-all");
        photographer.Snap(game, $"{when}-all");
        game.Click("pattern-all/close");
        game.Click("patterns/merge");
        // The early walk passes no presses, so the loop does nothing and its merge popup is
        // pictured as it opens.
        foreach (var press in merge)
            game.Click(press);
        photographer.Snap(game, $"{when}-merge");
    }

    static void Beginner(Account save)
    {
        // Only one kind of stone is given and no pattern level is set, so the tab shows its
        // starting state.
        save.Goals.GuideQuest = 63;
        save.Wallet["patternstone02"] = 20;
    }

    /// <summary>
    /// Unequal levels and stocks of all four stones give the popups differing rows, and the merge
    /// presses something to work with.
    /// </summary>
    static void Veteran(Account save)
    {
        save.Stages.Reach(240);
        save.Goals.GuideQuest = 90;
        (save.Patterns[Define.PatternType.main01], save.Patterns[Define.PatternType.sub01]) = (12, 13);
        (save.Patterns[Define.PatternType.sub02], save.Patterns[Define.PatternType.sub03]) = (13, 20);
        save.Wallet["patternstone01"] = 64;
        (save.Wallet["patternstone02"], save.Wallet["patternstone03"]) = (3450, 212);
        save.Wallet["patternstone04"] = 18_400;
    }
}

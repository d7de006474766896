/*
 * Photographs the summon page for a newcomer with small balances and for a veteran with large
 * ones. The Summon helper clicks a button and waits for the reveal to end, so its pictures show
 * results; only the veteran's first summon is clicked directly, to be caught partway. Levels and
 * balances come from the save callbacks, before sign-in.
 */
using Duskward.Client.Summons;
using Duskward.Server.Accounts;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The summon page of a newcomer and of a veteran, with its reveals, popups and pet banners.</summary>
sealed class SummonTour : ITour
{
    public void Walk(Photographer photographer)
    {
        WalkEarly(photographer);
        WalkLate(photographer);
    }

    static void WalkEarly(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Newcomer });
        game.Click("tabs/summon");
        photographer.Snap(game, "early");
        Summon(game, "x1");
        photographer.Snap(game, "one");
        Summon(game, "x10");
        photographer.Snap(game, "ten");
    }

    static void WalkLate(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = Veteran });
        game.Click("tabs/summon");
        // Clicked without the helper, which would wait the reveal out; the picture is taken 1.6
        // seconds into it.
        game.Click("summon/x30");
        photographer.Snap(game, "revealing", settle: 1.6);
        game.Click("summon/tabs/1");
        photographer.Snap(game, "armour");
        Summon(game, "x300");
        photographer.Snap(game, "three-hundred");
        game.Click("summon/tabs/2");
        photographer.Snap(game, "accessory");
        // Each popup's name is both its button and its picture, and Escape clears it before the
        // next click.
        foreach (string popup in (string[])["chances", "stats"])
        {
            game.Click($"summon/{popup}");
            photographer.Snap(game, popup);
            game.Escape();
        }

        // A fresh account has the pet tab locked: open it as the pet page's summon button does.
        SummonUI.Instance.TabManager((int)SummonType.Pet_Standard);
        photographer.Snap(game, "pets");
        game.Click("summon/banners/next");
        photographer.Snap(game, "featured");
        Summon(game, "x10");
        photographer.Snap(game, "pet-results");
    }

    /// <summary>
    /// Returns only once the page is no longer busy, so callers can take the picture straight away.
    /// </summary>
    static void Summon(HeadlessGame game, string button)
    {
        game.Click($"summon/{button}");
        game.RunUntil(() => !SummonUI.Instance.IsBusy);
    }

    static void Newcomer(Account save)
    {
        save.Goals.GuideQuest = 15;
        (save.Diamonds, save.Wallet["wticket"]) = (450, 12);
    }

    static void Veteran(Account save)
    {
        save.Goals.GuideQuest = 60;
        (save.Diamonds, save.Wallet["dticket"]) = (987_654_321, 123_456);
        // Pairs of summon type and experience, from over a million for type 1 down to 20 for type
        // 11, so the tabs show different levels.
        foreach (var (type, exp) in new[] { (1, 1_234_567), (2, 40_000), (3, 2_500), (10, 200), (11, 20) })
            save.Summons.Exp[type] = exp;
        // Only types 3 and 10 get a rewarded level; the other types have none recorded here.
        save.Summons.RewardedLevel[3] = 5;
        save.Summons.RewardedLevel[10] = 1;
    }
}

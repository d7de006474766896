/*
 * Photographs the buff window and the bar on the main screen in three separate games: a fresh
 * save, one with buffs running and used, and one that owns the ad removal. The window is closed
 * before each picture of the bar.
 */
using Duskward.Server.Accounts;
using Duskward.Server.Shop;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The ad buffs with none running, with some running and some used up, and with the ads removed.</summary>
sealed class BuffTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn())
        {
            photographer.Visit(early, "early", "left/buff");
            photographer.Visit(early, "started", "buff/rows/1/start");
            early.Click("buff/close");
            photographer.Snap(early, "bar-early");
        }

        using (var late = photographer.SignedIn(new() { Save = Late }))
        {
            photographer.Visit(late, "late", "left/buff");
            photographer.Visit(late, "used-up", "buff/rows/8/start");
        }

        using var owner = photographer.SignedIn(new() { Save = AdsRemoved });
        photographer.Visit(owner, "ads-removed", "left/buff");
        owner.Click("buff/close");
        photographer.Snap(owner, "bar-ads-removed");
    }

    static void Late(Account save)
    {
        // Taken from the default options, as the game's own start time is, so the end times lie
        // two hours ahead of the game's clock and not the computer's.
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        // Buffs 1, 2 and 5 get an end time and so are running; buff 8 gets only a start counted
        // for today.
        foreach (string id in new[] { "1", "2", "5" })
            save.Buffs.Ends[id] = now.AddHours(2);
        (save.Buffs.StartsToday["1"], save.Buffs.StartsToday["2"], save.Buffs.StartsToday["8"]) = (2, 1, 1);
        save.Buffs.StartsToday["5"] = 1;
    }

    static void AdsRemoved(Account save)
    {
        save.Shop.Purchases["ads1"] = new PurchaseRecord(1, new HeadlessOptions().StartTime.UtcDateTime);
    }
}

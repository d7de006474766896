/*
 * Photographs the shop for an account that has just reached it, including one purchase from
 * question to result, and then for an account with many purchases behind it. The saves decide what
 * the shop shows, and purchase records are dated from the headless start time. StoreTour reuses
 * the Opened preparation with a different balance.
 */
using Duskward.Client.Shop;
using Duskward.Server.Accounts;
using Duskward.Server.Shop;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The shop when it first opens, and of a player who has bought much: every store, sub tab and confirmation.</summary>
sealed class ShopTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => Opened(save, 0) }))
        {
            early.Click("tabs/shop");
            photographer.Snap(early, "early");
            // Paths count sub tabs from zero while picture names count from one, so index 1 gives
            // sub2-early.
            foreach (int sub in new[] { 1, 2, 3 })
                photographer.Visit(early, $"sub{sub + 1}-early", $"shop/sub1/{sub}");
            photographer.Visit(early, "goods-early", "shop/tabs/1");
            // The product is brought into view first, and 0.2 seconds run before the second call,
            // whose returned slot is the one clicked. The product must exist, as the slot is used
            // without a null check.
            ShopUI.Instance.ViewProduct("stone_crate");
            early.Run(0.2);
            var slot = ShopUI.Instance.ViewProduct("stone_crate")!;
            early.Click(slot.FirstButton.Button);
            photographer.Snap(early, "confirm");
            early.Click("purchase/buy");
            early.Drain();
            photographer.Snap(early, "bought");
        }

        using var late = photographer.SignedIn(new() { Save = Late });
        late.Click("tabs/shop");
        photographer.Snap(late, "late");
        photographer.Visit(late, "goods-late", "shop/tabs/1");
        // Jumps to a product lower in the goods instead of clicking a tab, hence the longer settle
        // before its picture.
        ShopUI.Instance.ViewProduct("mileage_choice");
        photographer.Snap(late, "mileage-late", settle: 0.5);
        photographer.Visit(late, "bundles-late", "shop/tabs/2");
        foreach (int sub in new[] { 1, 2 })
            photographer.Visit(late, $"bundles-sub{sub + 1}-late", $"shop/sub2/{sub}");
    }

    /// <summary>
    /// Shared with StoreTour: this tour passes 0 dia, that one 6000, on the same guide quest.
    /// </summary>
    internal static void Opened(Account save, int dia)
    {
        save.Goals.GuideQuest = 41;
        save.Wallet["dia"] = dia;
    }

    static void Late(Account save)
    {
        // Taken from the default options, so the purchases carry the session's own start time and
        // not the time of the real run.
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        save.Goals.GuideQuest = 90;
        save.Stages.Best = 400;
        (save.Wallet["dia"], save.Wallet["dia_paid"]) = (123_456, 800);
        (save.Wallet["mileage"], save.Wallet["free"]) = (2_345, 160);
        // Each pair is a product and how often it was bought; ad01 is the only one with more than
        // a single purchase.
        foreach (
            var (product, count) in new[]
            {
                ("starter_pack", 1),
                ("forge_pack", 1),
                ("ad01", 3),
                ("daily_gift", 1),
                ("dawn_bundle", 1),
            }
        )
            save.Shop.Purchases[product] = new PurchaseRecord(count, now);
    }
}

/*
 * Photographs the popups that sell things outside the shop page, first for an account that buys as
 * it goes and then for one that bought earlier. Each popup must be closed before the next button
 * is clicked, mostly with Escape. The late save dates its purchases relative to the headless start
 * time, which leaves a monthly claim open.
 */
using Duskward.Client.Shop;
using Duskward.Server.Accounts;
using Duskward.Server.Shop;

namespace Duskward.Tools.Shots.Tours;

/// <summary>
/// The store's popups: the monthly package before and after it is bought, the ad removal, the relay chains, the event
/// store and the first-purchase offer, early and late.
/// </summary>
sealed class StoreTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => ShopTour.Opened(save, 6000) }))
        {
            photographer.Visit(early, "monthly-early", "right/monthly");
            early.Escape();
            photographer.Visit(early, "adremove-early", "right/adremove");
            early.Escape();
            photographer.Visit(early, "relay-early", "right/relay");
            early.Click("relay/list/0/buy/button"); // The first link is a gift, taken without a question.
            early.Drain();
            photographer.Snap(early, "relay-bought");
            // Closes the notice about the gift before the second link is tried; that one does ask
            // a question, which is photographed and dismissed.
            early.Click("confirm/ok");
            early.Drain();
            photographer.Visit(early, "relay-confirm", "relay/list/1/buy/button");
            early.Escape();
            photographer.Visit(early, "relay-pet-early", "relay/tabs/1");
            early.Escape();
            // Shown directly through its instance, without a button on the main screen.
            PopFirstPurchase.Instance.Show();
            photographer.Snap(early, "firstpurchase");
            early.Escape();
            photographer.Visit(early, "eventstore-early", "right/eventstore");
            // The event store is closed first, since the pop store is reached from the summon
            // page.
            early.Click("eventstore/close");
            early.Click("tabs/summon");
            photographer.Visit(early, "popstore-early", "summon/popstore");
        }

        using var late = photographer.SignedIn(new() { Save = Late });
        photographer.Visit(late, "monthly-late", "right/monthly");
        // Works because the save below puts the last of the package's three dates a day back; the
        // picture after the reward shows the claimed state.
        late.Click("monthly/claim");
        late.Drain();
        photographer.Snap(late, "monthly-reward");
        late.Click("reward/close");
        photographer.Snap(late, "monthly-claimed");
        late.Escape();
        photographer.Visit(late, "relay-late", "right/relay");
        late.Escape();
        photographer.Visit(late, "eventstore-late", "right/eventstore");
    }

    static void Late(Account save)
    {
        // The session starts at this time, so the offsets below read as days before or after the
        // pictures.
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        save.Goals.GuideQuest = 90;
        save.Stages.Best = 400;
        save.Hero.Level = 60;
        save.Name = "Wren";
        save.Wallet["dia"] = 54_321;
        // The package runs from 3 days ago to 27 days ahead, a span of 30 days, and the third date
        // is yesterday.
        save.Shop.Monthly["monthlypackage01"] = new(now.AddDays(-3), now.AddDays(27), now.AddDays(-1));
        // Every product is recorded as bought once, three days ago; the monthly package is listed
        // here too, matching its start date above.
        foreach (string product in new[] { "monthlypackage01", "relay_1_1", "relay_1_2", "trail_stage30", "ads1" })
            save.Shop.Purchases[product] = new PurchaseRecord(1, now.AddDays(-3));
    }
}

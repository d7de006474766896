using Duskward.Client.Shop;
using Duskward.Rules.Shop;
using Duskward.Server.Accounts;
using Duskward.Server.Shop;

namespace Duskward.Tools.Shots.Tours;

/// <summary>A time sale as its trigger sets it off, and the list of several running sales later on.</summary>
sealed class TimeSaleTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn(new() { Save = save => ShopTour.Opened(save, 3000) }))
        {
            TimeSale.Check(TimeSaleEventType.ts_rankupclear, 2);
            early.Drain();
            photographer.Snap(early, "new-early");
            early.Click("timesale-new/close");
            photographer.Visit(early, "list-early", "right/timesale");
        }

        using var late = photographer.SignedIn(new() { Save = Late });
        TimeSale.Check(TimeSaleEventType.ts_getitemid, "i213");
        TimeSale.CheckSkill(1, 3);
        late.Drain();
        photographer.Snap(late, "new-late");
        late.Click("timesale-new/right");
        photographer.Snap(late, "new-second");
        late.Click("timesale-new/tabs/1");
        photographer.Snap(late, "new-next");
        late.Click("timesale-new/close");
        photographer.Visit(late, "list-late", "right/timesale");
    }

    static void Late(Account save)
    {
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        save.Goals.GuideQuest = 90;
        save.Wallet["dia"] = 54_321;
        save.Shop.TimeSales[1] = new TimeSaleRecord { Count = 1, Ends = now.AddMinutes(50) };
    }
}

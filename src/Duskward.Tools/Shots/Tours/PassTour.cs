using Duskward.Rules.Shop;
using Duskward.Server.Accounts;
using Duskward.Server.Mail;
using Duskward.Server.Shop;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The pass page: the level pass with steps to take, the stage and quest passes, and a premium bought.</summary>
sealed class PassTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { Save = EventTour.Furnish }))
        {
            game.Click("right/pass");
            photographer.Snap(game, "level");
            game.Click("pass/tabs/1");
            photographer.Snap(game, "stage");
            game.Click("pass/tabs/2");
            photographer.Snap(game, "quests");
        }

        // The premium bought: its top panel waits for the mail to be taken.
        using var bought = photographer.SignedIn(new() { Save = Bought });
        bought.Click("right/pass");
        photographer.Snap(bought, "level-bought");
    }

    static void Bought(Account save)
    {
        EventTour.Furnish(save);
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        save.Shop.Purchases["level_pass"] = new PurchaseRecord(1, now);
        save.SendMail(PostType.Shop, "level_pass", now, []);
    }
}

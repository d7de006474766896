/*
 * Photographs the mail box of a new player, before and after its first mail is taken, and then
 * that of a player for whom Late has sent three mails. Both games go through the local Visit,
 * which presses, drains the game and only then takes the picture, so that it shows the outcome of
 * the press.
 */
using Duskward.Rules;
using Duskward.Rules.Shop;
using Duskward.Rules.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Mail;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The mail box with the welcome alone, after taking it, and late with goods and gifts of every kind.</summary>
public sealed class MailTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using (var early = photographer.SignedIn())
        {
            early.Click("top/menu");
            photographer.Snap(early, "menu");
            Visit(early, "early", "menu/post");
            Visit(early, "taken", "mail/list/0/receive");
            // Taking the mail leaves a reward window over the box, so closing it is what brings
            // the emptied box into view.
            Visit(early, "empty", "reward/close");
        }

        using var late = photographer.SignedIn(new() { Save = Late });
        late.Click("top/menu");
        Visit(late, "late", "menu/post");
        Visit(late, "all", "mail/all");

        void Visit(HeadlessGame game, string name, string path)
        {
            game.Click(path);
            game.Drain();
            photographer.Snap(game, name);
        }
    }

    static void Late(Account save)
    {
        // The late game starts at this same default time, so the mails are sent at its first
        // moment and their terms count from there.
        DateTime now = new HeadlessOptions().StartTime.UtcDateTime;
        save.Stages.Best = 400;
        // The purchase is recorded under the same id as the shop mail below, which carries no
        // reward lines itself.
        save.Shop.Purchases["starter_pack"] = new(1, now);
        save.SendMail(PostType.Shop, "starter_pack", now, []);
        save.SendMail(PostType.Push, "", now, [RewardLine.Money("dia", 300)], TimeSpan.FromDays(2.1));
        // Nine lines in a single mail show how a long row of rewards is laid out.
        RewardLine[] many =
        [
            RewardLine.Money("gold", 250_000),
            RewardLine.Money("dia", 1000),
            RewardLine.Money("upgradestone", 5000),
            RewardLine.Money("skillstone", 800),
            new(Define.ItemType.ticket, "wticket", 20),
            new(Define.ItemType.ticket, "aticket", 20),
            new(Define.ItemType.ticket, "reinforceticket", 3),
            new(Define.ItemType.box, "box_gold", 5),
            new(Define.ItemType.box, "box_stone", 5),
        ];
        save.SendMail(PostType.GM, "", now, many, TimeSpan.FromDays(14));
    }
}

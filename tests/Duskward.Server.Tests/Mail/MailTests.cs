/*
 * Exercises the mailbox through a running server: the letters a new account finds, what taking one
 * or all of them pays, how resends and expiry behave, and where a shop letter gets its contents.
 * xUnit builds the class anew for each test, so _game, its clock and its account are fresh every
 * time and disposed of afterwards. Tests plant state with Server.Edit, act through Player, and
 * list again with Mails() to see what is left.
 */
using Duskward.Rules.Shop;
using Duskward.Server.Mail;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Mail;

public sealed class MailTests : IDisposable
{
    readonly TestServer _game = new();

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWelcomeComesOnceAndListsOnlyTheRewardsItHas()
    {
        JsonNode welcome = Mails().Where("mail", "mailTypeId", "welcome");
        Assert.Equal("4", welcome.Text("mailType"));
        Assert.Equal(
            (true, false, false),
            (
                welcome["reward2_count"] is not null,
                welcome["reward3_id"] is not null,
                welcome["reward3_type"] is not null
            )
        );
        // Listing twice must show the same mailId: the second ask finds the stored welcome and
        // does not send another.
        Assert.Equal(welcome.Text("mailId"), Mails().Where("mail", "mailTypeId", "welcome").Text("mailId"));
    }

    [Fact]
    public void TakingALetterPaysItOnceAndTakesItOutOfTheList()
    {
        string id = Mails().Where("mail", "mailTypeId", "welcome").Text("mailId");
        BigInteger diamonds = Player.Balance("dia");

        JsonNode answer = Player.Ask("system/receiveMail", new { mailId = id });
        Assert.Equal((id, 500), (answer.Text("mailId"), (int)answer.Paid("dia")));
        Assert.Equal(diamonds + 500, Player.Balance("dia"));
        Assert.DoesNotContain(Mails().Items("mail"), mail => mail.Text("mailId") == id);
        // Once taken, the letter's id is unknown to the server, so a new request for it is refused
        // rather than paid.
        Player.Expect(UnknownId, "system/receiveMail", new { mailId = id });
    }

    [Fact]
    public void TakingAllPaysEveryLetterAndEchoesTheAsk()
    {
        _game.Server.Edit(account => account.SendMail(PostType.GM, "", _game.Clock.Now, [RewardLine.Money("dia", 7)]));
        int waiting = Mails().Items("mail").Length;

        // The id -1 takes all that is waiting: 500 from the welcome, 300 from first_winter and 7
        // from the letter sent above, 807 from three letters. On an empty box the same ask gives
        // NotEnough, not UnknownId.
        JsonNode answer = Player.Ask("system/receiveMail", new { mailId = "-1" });
        Assert.Equal(("-1", 500 + 300 + 7), (answer.Text("mailId"), (int)answer.Paid("dia")));
        Assert.Equal((3, 0), (waiting, Mails().Items("mail").Length));
        Player.Expect(NotEnough, "system/receiveMail", new { mailId = "-1" });
    }

    [Fact]
    public void AResentTakeIsAnsweredAgainWithoutPayingTwice()
    {
        string id = Mails().Where("mail", "mailTypeId", "welcome").Text("mailId");
        // Read after the listing, so that it is the number the take itself will use.
        int seq = Player.Seq;
        Player.Ask("system/receiveMail", new { mailId = id });
        BigInteger diamonds = Player.Balance("dia");

        // Going back to that number makes the next ask a resend. The server repeats the answer,
        // 500 diamonds included, but the balance stays; under a new number it would be UnknownId.
        Player.Seq = seq;
        Assert.Equal(500, (int)Player.Ask("system/receiveMail", new { mailId = id }).Paid("dia"));
        Assert.Equal(diamonds, Player.Balance("dia"));
    }

    [Fact]
    public void ALetterExpiresAndAnEndlessOneDoesNot()
    {
        JsonNode notice = Mails().Where("mail", "mailTypeId", "first_winter");
        Assert.Equal(_game.Clock.Now.AddDays(30), ServerTime.Parse(notice.Text("expireDate")));

        // Exactly thirty days on is already too late: the expiry moment itself no longer counts as
        // valid.
        _game.Clock.Now = _game.Clock.Now.AddDays(30);
        Assert.Equal(["welcome"], Mails().Items("mail").Select(mail => mail.Text("mailTypeId")));
        Player.Expect(UnknownId, "system/receiveMail", new { mailId = notice.Text("mailId") });
    }

    [Fact]
    public void AShopLetterPaysItsPackageAndAnUnknownProductIsNeverSent()
    {
        // Sent with no reward lines of its own. The product id decides the pay when the letter is
        // taken, which is why the list shows no reward0_id.
        _game.Server.Edit(account => account.SendMail(PostType.Shop, "starter_pack", _game.Clock.Now, []));
        JsonNode letter = Mails().Where("mail", "mailTypeId", "starter_pack");
        Assert.Null(letter["reward0_id"]);

        JsonNode answer = Player.Ask("system/receiveMail", new { mailId = letter.Text("mailId") });
        Assert.Equal((60, 120), ((int)answer.Paid("wticket"), (int)answer.Paid("dticket")));
        Assert.Throws<InvalidDataException>(() =>
            _game.Server.Edit(account => account.SendMail(PostType.Shop, "no_such_product", _game.Clock.Now, []))
        );
    }

    [Fact]
    public void PurchasesComeWholeWithEveryList()
    {
        _game.Server.Edit(account => account.Shop.Purchases["ads1"] = new(1, _game.Clock.Now));
        JsonNode bought = Mails().Where("userFlag", "ProductID", "ads1");
        Assert.Equal((1, _game.Clock.Now), (bought.Int("buyCount"), ServerTime.Parse(bought.Text("regDate"))));
    }

    JsonNode Mails() => Player.Ask("system/getMail");
}

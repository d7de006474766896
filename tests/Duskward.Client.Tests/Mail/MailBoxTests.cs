/*
 * Runs the mail box against the headless server: taking mail, polling for it and changing
 * accounts. Gifts fills the account before sign-in, and OpenMailBox takes the player's way through
 * the menu. Requests are answered later, not within the call, so tests wait with Drain or RunUntil
 * before they read balances or the list in Static_Post. That list is static and outlasts a change
 * of account, which the last test depends on.
 */
using System.Numerics;
using Duskward.Client.Mail;
using Duskward.Client.Players;
using Duskward.Client.Shop;
using Duskward.Rules.Shop;
using Duskward.Rules.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Mail;
using Duskward.Testing;

namespace Duskward.Client.Tests.Mail;

public class MailBoxTests
{
    /// <summary>
    /// The start time of a default headless game, so mail sent at this moment has a predictable
    /// time left, such as "3d left".
    /// </summary>
    static readonly DateTime Start = new HeadlessOptions().StartTime.UtcDateTime;

    [Fact]
    public void APlayerTakesOneMailThenAllAndEachSurvivesASignIn()
    {
        using var game = HeadlessGame.SignedIn(save: Gifts);
        // Read before any mail is taken; the sums below are all relative to it.
        BigInteger diamonds = Player.GetFreeDia();
        Assert.True(game.Find("top/menu").Dot.Active);
        OpenMailBox(game);
        // Waits for the third row, so that the whole list has arrived. Row 0 is the gift of 9, row
        // 1 the gift of 7 and row 2 the welcome.
        game.RunUntil(() => game.IsShown("mail/list/2"));
        Assert.Equal("Welcome to the city", game.TextOf("mail/list/2/title")); // It came first, so it stands last.
        Assert.Equal("3d left", game.TextOf("mail/list/0/date"));
        Assert.Equal("9", game.TextOf("mail/list/0/reward0/count"));
        Assert.True(((PlateButton)game.Find("mail/all")).IsAvailable);

        game.Click("mail/list/0/receive");
        game.Click("mail/list/0/receive"); // A second tap before the answer must not pay again.
        game.RunUntil(() => game.IsShown("reward"));
        game.Drain();
        // Paid once, this is 9 more; a second payment would make it 18. Two of the three mails are
        // then left.
        Assert.Equal(diamonds + 9, Player.GetFreeDia());
        Assert.Equal(2, Static_Post.GetNotReceiveCount());
        game.Click("reward/close");
        game.AssertSurvivesSignIn();

        OpenMailBox(game);
        game.Click("mail/all");
        game.RunUntil(() => game.IsShown("mail/empty"));
        // The 9 came from the single mail; taking all adds the gift of 7 and the 500 of the
        // welcome.
        Assert.Equal(diamonds + 7 + 9 + 500, Player.GetFreeDia());
        game.Click("reward/close");
        Assert.False(((PlateButton)game.Find("mail/all")).IsAvailable);
        // The button still reacts when unavailable, but answers with a message instead of sending
        // anything to take.
        game.Click("mail/all");
        Assert.True(game.Shows("There is no mail left to take."));
        game.AssertSurvivesSignIn();
        Assert.False(game.Find("top/menu").Dot.Active);
    }

    [Theory]
    [InlineData(PostRefresh.OpenPage, PostRefresh.DataOnly)] // A poll queued right after the tap.
    [InlineData(PostRefresh.DataOnly, PostRefresh.OpenPage)]
    public void APollNeverSwallowsTheTapThatOpensTheMailBox(PostRefresh first, PostRefresh second)
    {
        using var game = HeadlessGame.SignedIn();
        game.Drain();
        // Both requests are made with no frame in between, so the second arrives while the first
        // is still open. In either order the box must end up open.
        PostUI.Instance.GetMail(first);
        PostUI.Instance.GetMail(second);
        game.Drain();
        game.Run(0.5);
        Assert.True(PostUI.Instance.IsOpen);
    }

    [Fact]
    public void AMailSentDuringPlayArrivesWithTheFiveMinuteCheck()
    {
        using var game = HeadlessGame.SignedIn();
        game.Drain();
        // Written straight into the server's save, so the client learns of it only by asking.
        game.Server.Edit(save => save.SendMail(PostType.GM, "", Start, [RewardLine.Money("dia", 7)]));
        game.Run(200);
        Assert.Equal(1, Static_Post.GetNotReceiveCount()); // Nothing but the check asks for the list.
        // 200 + 110 = 310 seconds, just past the 300 of the check. The count goes from the welcome
        // alone to 2.
        game.RunUntil(() => Static_Post.GetNotReceiveCount() == 2, seconds: 110);
        Assert.True(game.Find("top/menu").Dot.Active);
    }

    [Fact]
    public void ASecondAccountOnTheSameClientSeesOnlyItsOwnMail()
    {
        using var game = HeadlessGame.SignedIn(save: Gifts);
        game.Drain();
        Assert.Equal(3, Static_Post.GetServerPostList().Count);

        string first = Player.GetIDX();

        game.SignInWithoutScreens("GUEST", "someone-else");
        Assert.NotEqual(first, Player.GetIDX());
        // Both accounts hold three mails, so the count could not tell a leftover list from a new
        // one; the owner's id can.
        Assert.All(Static_Post.GetServerPostList(), mail => Assert.Equal(Player.GetIDX(), mail.IDX));
        Assert.Equal(3, Static_Post.GetServerPostList().Count);
    }

    /// <summary>
    /// Works only while mail is waiting, because it insists on the dot beside the menu entry.
    /// </summary>
    static void OpenMailBox(HeadlessGame game)
    {
        game.Click("top/menu");
        Assert.True(game.Find("menu/post").Dot.Active);
        game.Click("menu/post");
        game.RunUntil(() => game.IsShown("mail"));
    }

    // A purchase, and two gifts of the Watch that come after the welcome.
    static void Gifts(Account save)
    {
        save.Shop.Purchases["ads1"] = new(1, Start);
        save.SendMail(PostType.GM, "", Start, [RewardLine.Money("dia", 7)]);
        // The last sent and the only gift with a time limit of its own, so it supplies the top row
        // and its "3d left".
        save.SendMail(PostType.GM, "", Start, [RewardLine.Money("dia", 9)], TimeSpan.FromDays(3));
    }
}

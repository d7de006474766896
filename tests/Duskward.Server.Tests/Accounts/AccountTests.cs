/*
 * Plays account requests against a test server: first sign-in, guest names, restarting, renaming
 * and linking a login. TestServer can take a callback that prepares a save, and its Player is a
 * client already signed in as account 1. Ask sends a request that should succeed, while Expect
 * names the error code that should come back. Further clients share the same server, which is how
 * the tests bring in a second account.
 */
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Accounts;

public sealed class AccountTests
{
    [Fact]
    public void ANewGuestHasEveryRecordThatTheLoadsExpect()
    {
        using var game = new TestServer();
        GameClient player = game.Player;
        JsonNode home = player.Home();

        Assert.Equal("GUEST100001", home.Text("Player/0/NickName")); // Made from the account's id.
        Assert.Equal("GUEST100002", game.NewClient().SignIn("second").Home().Text("Player/0/NickName"));
        Assert.Equal(1, home.Int("Player/0/endstage")); // The opening plays on exactly this.
        Assert.Equal(10 * 2 + 1, home.At("Skill/0").AsObject().Count);
        Assert.Null(home["OffLineReward"]);
        Assert.Empty(home.Items("mission_dailyClear"));
        Assert.Equal(5, player.Ask("dungeon/pass/get").Int("remain"));
        Assert.True(player.Ask("dungeon/money/get").Big("stage/0/hp") > 0);
        // Assert.Single hands back the only station, so this checks both that there is one and
        // that it is at level 1.
        Assert.Equal(1, Assert.Single(player.Ask("position/get").Items("position")).Int("level"));
        Assert.Equal("0", player.Ask("itemequip/getItemInfo").Text("BoxSlot/0/slot3"));
        Assert.Null(player.Ask("patrol/get")["patrol"]!["tUpdate"]);
        // The history is JSON kept as text inside the answer, so it has to be parsed a second
        // time.
        Assert.NotEmpty(JsonNode.Parse(player.Ask("circuit/get").Text("circuit/history"))!.At("0/status").AsArray());
        // Looks at the raw text of each answer in the snapshot, where a null would show at any
        // depth.
        Assert.All(player.Snapshot().Values, answer => Assert.DoesNotContain("null", answer));
    }

    [Fact]
    public void AGuestNameThatAnOlderSaveHoldsIsPassedOver()
    {
        // The callback also meets other accounts, hence the check of the id. Account 1 holds the
        // name that account 2 would get, so account 2 takes GUEST1100002.
        using var game = new TestServer(account => account.Name = account.Id == 1 ? "GUEST100002" : account.Name);
        Assert.Equal("GUEST1100002", game.NewClient().SignIn("second").Home().Text("Player/0/NickName"));
    }

    [Fact]
    public void ARestartGivesBackEverythingThatWasPlayed()
    {
        using var game = new TestServer(save =>
        {
            save.Gold = BigInteger.Pow(10, 40);
            save.Hero.GoldStats[(int)Rules.Define.Stat.str] = 100_000_000; // Strong enough for the stages' monsters.
        });
        // Clears the stages in order from 1, which leaves the player on stage 21.
        for (int stage = 1; stage <= 20; stage++)
            game.Player.ClearStage(stage);
        game.Player.Ask("player/levelup");
        game.Player.Ask("player/goldstat", new { stat = 2, upcount = 10 });
        game.Player.Ask("player/slot", new { slot = 3 });
        game.Player.Ask("buff/set", new { id = "5" });
        game.Player.Ask("guideQuest/clear", new { questNo = 1 });
        // Must be taken before the restart, since it is what the restored account is compared
        // with.
        var played = game.Player.Snapshot();

        game.Restart();
        Assert.Equal(played, game.Player.Snapshot());
        Assert.Equal(
            (21, 3),
            (game.Player.Home().Int("Player/0/currentstage"), game.Player.Home().Int("Player/0/slot"))
        );
        // A new account on the restarted server begins at stage 1, so the restored progress stays
        // with its owner.
        Assert.Equal(1, game.NewClient().SignIn("second").Home().Int("Player/0/currentstage"));
    }

    [Fact]
    public void OnlyLeavingAGuestNameIsFreeAndPaidDiamondsGoFirst()
    {
        using var game = new TestServer(save => (save.Diamonds, save.Wallet["dia_paid"]) = (1500, 300));
        GameClient player = game.Player;

        // Only asks about the name. The free rename is still there for the next line, which leaves
        // all 1500 diamonds.
        player.Ask("account/NameCheck", new { Name = "Unused", CheckOnly = 1 });
        player.Ask("account/NameCheck", Rename("황혼의검사12"));
        Assert.Equal(1500, player.Balance("dia"));
        player.Ask("account/NameCheck", Rename("Ember"));
        // A rename costs 1000. The 300 paid diamonds go first and the other 700 come from the
        // 1500, which leaves 800 and 0.
        Assert.Equal((800, 0), ((int)player.Balance("dia"), (int)player.Balance("dia_paid")));

        // The 800 left do not cover the price of 1000.
        player.Expect(NotEnoughDiamonds, "account/NameCheck", Rename("Frost"));
        string banned = TestServer.Tables.WordsByFilter["login"][0].word;
        // The guest form belongs to the server, and a name differing from another by its width alone is refused.
        string[] refused =
        [
            "",
            "two words",
            "a_b",
            "황혼의검사123",
            banned,
            "GUEST111111",
            "guest7",
            "Ｅｍｂｅｒ",
            "Ash１２",
        ];
        // The player could not pay for a rename now, yet the answer is NameNotAllowed, so the name
        // is judged before the balance. The Korean name with 123 is too long: its five syllables
        // count 2 each, and 10 + 3 is over the 12 that the earlier name just fills.
        foreach (string name in refused)
            player.Expect(NameNotAllowed, "account/NameCheck", Rename(name));
        // Names are compared without regard to case. This player still has a guest name, so the
        // price does not come into it.
        game.NewClient().SignIn("second").Expect(NameTaken, "account/NameCheck", Rename("EMBER"));
        Assert.Equal("Ember", player.Home().Text("Player/0/NickName"));

        static object Rename(string name) => new { Name = name, CheckOnly = 0 };
    }

    [Fact]
    public void ALinkedAccountSignsInToTheSameSaveAndBelongsToOneOnly()
    {
        using var game = new TestServer();
        var link = new { socialProvider = "google", socialId = "this computer" };
        // Linking the same login twice to the same account succeeds both times.
        game.Player.Ask("account/regist", link);
        game.Player.Ask("account/regist", link);

        game.NewClient().SignIn("second").Expect(LinkedToAnotherAccount, "account/regist", link);
        Assert.Equal("1", game.NewClient().SignIn(link.socialId, link.socialProvider).Home().Text("Player/0/IDX"));
    }

    // Signing in takes its body before any account exists: the build's description may come or not, and what names
    // the login must be whole.
    [Theory]
    [InlineData("""{"socialProvider":"GUEST","socialId":"bare"}""", 0)]
    [InlineData(
        """{"socialProvider":"GUEST","socialId":"full","registerInfo":{"store":"desk","platform":"linux","lang":"ko","nation":"None","uuid":"full"}}""",
        0
    )]
    [InlineData("""{"socialProvider":"GUEST","socialId":""}""", (int)BadRequest)]
    [InlineData("""{"socialProvider":"elsewhere","socialId":"x"}""", (int)BadRequest)]
    [InlineData("""{"socialId":"x"}""", (int)BadRequest)]
    [InlineData("""{"socialProvider":"GUEST","socialId":7}""", (int)BadRequest)]
    [InlineData("""{"socialProvider":"GUEST","socialId":"x","registerInfo":{"store":"desk"}}""", (int)BadRequest)]
    public void ASignInReadsItsBody(string body, int expected)
    {
        // The body goes out as written, so a row can leave out members or give them the wrong
        // kind. Code 0 is success, and only then does the answer hold an access token.
        using var game = new TestServer();
        var data = game.NewClient().Expect((ErrorCode)expected, "account/login", body);
        Assert.Equal(expected == 0, data["accessToken"] is not null);
    }
}

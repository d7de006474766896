/*
 * Covers two kinds of ranking: scores that clients post as forms and read back by kind, and the
 * stage ranking that the server works out from the accounts. Accounts are numbered in the order of
 * sign-in, so the server's own player is 1 and the first new client is 2. An Edit without an
 * accountId changes account 1. The tests prepare saves that way and then read places and scores as
 * a client sees them.
 */
using System.Net;

namespace Duskward.Server.Tests.Rankings;

public sealed class RankingTests : IDisposable
{
    readonly TestServer _game = new();

    ServerAddresses Addresses => _game.Server.Addresses;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachPlayerKeepsTheirBestScoreOfAKindUnderTheirOwnName()
    {
        var other = _game.NewClient().SignIn("other");
        // A dungeon holds the stage to play next, so 41 stands for a last clear of 40, the score
        // saved below.
        _game.Server.Edit(account => account.Dungeons["dron"] = 41);
        _game.Server.Edit(account => (account.Dungeons["dron"], account.Dungeons["money"]) = (31, 100), accountId: 2);
        Save(_game.Player, "1", "40");
        Save(_game.Player, "1", "25"); // A later, lower clear keeps the best.
        Save(other, "1", "30");
        Save(other, "2", "99");

        // Kind 1 alone is asked for, so the 99 saved under kind 2 must not appear, and 40 comes
        // before 30.
        var read = JsonNode.Parse(_game.Player.PostForm(Addresses.RankingRead, [("i0", "1"), ("i1", "")]).Body)!;
        Assert.Equal(["1:40", "2:30"], read.AsArray().Select(row => $"{row!.Text("idx")}:{row!.Text("score")}"));
        // Reading a kind without scores gives an empty list, even kind 10, under which a save is
        // refused.
        Assert.Equal("[]", _game.Player.PostForm(Addresses.RankingRead, [("i0", "10")]).Body);
    }

    [Theory]
    [InlineData(true, "1", "12", HttpStatusCode.Unauthorized)]
    [InlineData(false, "0", "12", HttpStatusCode.BadRequest)]
    [InlineData(false, "10", "12", HttpStatusCode.BadRequest)]
    [InlineData(false, "1", "1e9", HttpStatusCode.BadRequest)]
    [InlineData(false, "1", "-3", HttpStatusCode.BadRequest)]
    [InlineData(false, "1", "99999999999", HttpStatusCode.BadRequest)]
    public void AScoreWithoutASenderOrThatDoesNotParseChangesNothing(
        bool anonymous,
        string kind,
        string score,
        HttpStatusCode status
    )
    {
        var client = anonymous ? _game.NewClient() : _game.Player;
        var sent = client.PostForm(Addresses.RankingSave, [("i0", kind), ("i3", score)]);
        Assert.Equal(status, sent.Status);
        // The score itself is valid here, but i1 carries 2 while account 1 is signed in, so it is
        // forbidden.
        var forged = _game.Player.PostForm(Addresses.RankingSave, [("i0", "1"), ("i1", "2"), ("i3", "12")]);
        Assert.Equal(HttpStatusCode.Forbidden, forged.Status);
        // Neither the refused save nor the forbidden one may have left a row.
        foreach (string read in new[] { "1", "10" })
            Assert.Equal("[]", _game.Player.PostForm(Addresses.RankingRead, [("i0", read)]).Body);
    }

    [Fact]
    public void TheStageRankingOrdersPlayersByBestStageWithTheirCostumes()
    {
        var ahead = _game.NewClient().SignIn("ahead");
        _game.Server.Edit(account => account.Stages.Reach(30), accountId: 2);
        _game.Server.Edit(account => account.Stages.Reach(10));
        var costume = _game.Server.Addresses.AppearanceSave;
        ahead.PostForm(costume, [("i0", "2"), ("i1", """{"armor":"Costume_1","weapon":""}""")]);

        var ranking = _game.Player.Ask("system/getRanking");
        Assert.Equal("2", ranking.Text("myRank"));
        // The ranking shows the last stage cleared, one below the stage reached: 30 becomes 29 and
        // 10 becomes 9.
        Assert.Equal(
            ["1 2 29", "2 1 9"],
            ranking["Rankers"]!.AsArray().Select(row => $"{row!.Text("rank")} {row!.Text("IDX")} {row!.Text("stage")}")
        );
        Assert.Equal("i801", ranking.Text("Rankers/0/carmor"));
        // The nickname is built from the account number and not from the name used to sign in.
        Assert.Equal("GUEST100002", ranking.Text("Rankers/0/Nickname"));
        // This player never posted a costume, which is answered with an empty text.
        Assert.Equal("", ranking.Text("Rankers/1/carmor"));
    }

    [Fact]
    public void APlayersPlaceFollowsThoseWhoClimbPastIt()
    {
        // The order of these two sign-ins makes them accounts 2 and 3, which the edits below rely
        // on.
        _game.NewClient().SignIn("tied");
        _game.NewClient().SignIn("climber");
        _game.Server.Edit(account => account.Stages.Reach(10));
        _game.Server.Edit(account => account.Stages.Reach(10), accountId: 2);
        Assert.Equal("1", Place()); // The older of two on one stage leads.

        _game.Server.Edit(account => account.Stages.Reach(30), accountId: 2);
        // The place is asked after every edit, so each change is checked alone: account 2 passes
        // and gives 2, climbs on and still gives 2, then account 3 passes and gives 3.
        Assert.Equal("2", Place());
        _game.Server.Edit(account => account.Stages.Reach(50), accountId: 2); // Passes no one a second time.
        Assert.Equal("2", Place());
        _game.Server.Edit(account => account.Stages.Reach(40), accountId: 3);
        Assert.Equal("3", Place());

        string Place() => _game.Player.Ask("system/getRanking").Text("myRank");
    }

    // A client without a group sends no body; one that names another group than ours has it wrong.
    [Theory]
    [InlineData(null, (ErrorCode)0)]
    [InlineData(1, (ErrorCode)0)]
    [InlineData(2, ErrorCode.BadRequest)]
    public void TheStageRankingIsAskedWithThisServersGroupOrNone(int? group, ErrorCode expected)
    {
        var answer = _game.Player.Expect(expected, "system/getRanking", group is { } id ? new { groupID = id } : null);
        // An accepted request carries a place, while a refused one carries none.
        Assert.Equal(expected == 0, answer["myRank"] is not null);
    }

    /// <summary>
    /// Asserts the status too, so a refused score fails here and not later as a missing row.
    /// </summary>
    void Save(GameClient client, string kind, string score) =>
        Assert.Equal(HttpStatusCode.OK, client.PostForm(Addresses.RankingSave, [("i0", kind), ("i3", score)]).Status);
}

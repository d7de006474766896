/*
 * Checks how the server answers requests that it cannot or must not carry out: bad input, outdated
 * tokens, resent requests and faults inside a handler. Each test looks at the answer and then at
 * the player's state, since a refusal must leave nothing behind. All tests start from a player
 * with 1000 gold, on a server of their own. The last test checks that the texts for the codes are
 * complete.
 */
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Requests;

public sealed class RefusalTests : IDisposable
{
    readonly TestServer _game = new(save => save.Gold = 1000);

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Bodies are raw text, so that broken JSON can be sent as well. The code shows how far a
    /// request came: an upcount of 2147483647 can be read and meets the limit, while
    /// 99999999999999999999 fits no integer and is a bad request. A well-formed id that names
    /// nothing gives UnknownId.
    /// </summary>
    [Fact]
    public void BadInputIsRefusedAndChangesNothing()
    {
        (ErrorCode Code, string Path, string Body)[] cases =
        [
            (UnknownPath, "no/such/path", ""),
            (UnknownPath, "Home/get", ""),
            (BadRequest, "player/goldstat", ""),
            (BadRequest, "player/goldstat", """{"stat":1,"upc"""),
            (BadRequest, "player/goldstat", "[1, 1]"),
            (BadRequest, "player/goldstat", """{"stat":"1","upcount":1}"""),
            (BadRequest, "player/goldstat", """{"stat":1,"upcount":null}"""),
            (BadRequest, "player/goldstat", """{"stat":1,"upcount":1.5}"""),
            (BadRequest, "player/goldstat", """{"stat":1,"upcount":0}"""),
            (BadRequest, "player/goldstat", """{"stat":1,"upcount":-5}"""),
            (BadRequest, "player/goldstat", """{"stat":1,"upcount":99999999999999999999}"""),
            (BadRequest, "player/goldstat", $$"""{"stat":1,"upcount":1,"pad":"{{new string('x', 3_000_000)}}"}"""),
            (BadRequest, "player/goldstat", new string('[', 10_000)),
            (AtLimit, "player/goldstat", """{"stat":1,"upcount":2147483647}"""),
            (NotEnoughGold, "player/goldstat", """{"stat":1,"upcount":500}"""), // Refused after the level was raised.
            (UnknownId, "player/goldstat", """{"stat":999,"upcount":1}"""),
            (NotEnough, "player/levelstat", """{"stat":1,"upcount":1}"""),
            (BadRequest, "player/slot", """{"slot":4}"""),
            (WrongStage, "stage/clear", """{"stageid":2,"state":0,"mode":0}"""),
            (UnknownId, "stage/clear", """{"stageid":0,"state":0,"mode":0}"""),
            (BadRequest, "stage/clear", """{"stageid":1,"state":2,"mode":0}"""),
            (UnknownId, "dungeon/nowhere/get", ""),
            (UnknownId, "buff/set", """{"id":"' OR 1=1 --"}"""),
            (BadRequest, "buff/set", """{"id":3}"""), // Each value of its own kind.
            (BadRequest, "buff/set", """{}"""),
            (BadRequest, "buff/set", """["3"]"""),
            (BadRequest, "buff/set", """{"id":"3","extra":-1}"""), // No negative number, wherever it stands.
            (BadRequest, "buff/set", """{"id":"3","id":"4"}"""), // A key given twice, at any depth.
            (BadRequest, "mission/daily/set", """{"ids":[{"id":1,"value":5,"value":9}]}"""),
            (BadRequest, "buff/set", $$"""{"id":"{{new string('3', 201)}}"}"""),
            (BadRequest, "buff/set", """{"id":"\ud800"}"""), // Half a surrogate pair.
            (
                BadRequest,
                "pattern/compose",
                """{"pattern_id":"main01","item":[{"type":"patternstone02","count":-1}]}"""
            ),
            (BadRequest, "pattern/compose", """{"pattern_id":"main01","item":[]}"""),
            (BadRequest, "pattern/compose", """{"pattern_id":"main01","item":[null]}"""),
            // A merge's body is a bare list, of at least one material.
            (BadRequest, "pet/compose", """{"petid":"pet001","count":3}"""),
            (BadRequest, "pet/compose", "[]"),
            (BadRequest, "itemequip/compose", "[null]"),
            (BadRequest, "itemequip/compose", """[{"itemid":"i112"}]"""),
            (UnknownId, "mission/daily/set", """{"ids":[{"id":1,"value":5},{"id":999,"value":5}]}"""),
            (BadRequest, "mission/repeat/set", """{"ids":[{"id":1,"value":2147483647}]}"""),
            (BadRequest, "mission/daily/reward", """{"id":[]}"""),
            (BadRequest, "mission/weekly/set", """{"ids":[]}"""),
            (BadRequest, "achieve/reward", """{"id":[1.5]}"""),
            (BadRequest, "account/NameCheck", """{"Name":"\ud800","CheckOnly":0}"""),
            (BadRequest, "account/login", """{"socialProvider":"None","socialId":"x"}"""),
            (BadRequest, "account/login", """{"socialProvider":"GUEST","socialId":""}"""),
        ];
        // One snapshot covers the whole table, so a case that changes something fails the
        // comparison at the end, not on its own line.
        var before = Player.Snapshot();
        foreach (var (code, path, body) in cases)
            Player.Expect(code, path, body);
        Assert.Equal(before, Player.Snapshot());
    }

    [Fact]
    public void OnlyTheLatestTokenCountsAndAnyOtherLeadsToTheTitle()
    {
        // A sign-in for the same player, which makes the token that Player still holds outdated.
        GameClient latest = _game.NewClient().SignIn();
        // An outdated token, an unknown one, an empty one and none at all must be answered alike.
        foreach (string? token in new[] { Player.Token, "wrong", "", null })
        {
            Player.Token = token;
            JsonNode answer = Player.Send("guideQuest/clear", new { questNo = 1 });
            Assert.Equal(("8", (int)NotSignedIn), (answer.Text("Error/Post"), answer.Int("Data/result")));
        }
        // Still on quest 1, so none of the four attempts above cleared it.
        Assert.Equal(1, latest.Ask("guideQuest/get").Int("questNo"));
        // Player has no token left after the loop, and the time is answered all the same.
        Assert.Equal("2027-01-02T12:00:00.000Z", Player.Ask("account/syncTime").Text("tServer"));
    }

    [Fact]
    public async Task AResentRequestIsAnsweredAgainAndPaidOnce()
    {
        // Four clients send the same token and number at once, so the copies may meet while the
        // first is still being handled.
        var copies = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => ClearAs(seq: 500))));
        // All four answers must match to the letter, the reward included, though it is added to
        // the gold once.
        Assert.Single(copies.Select(answer => answer.ToJsonString()).Distinct());
        Assert.Equal(1000 + copies[0].Paid("gold"), Player.Balance("gold"));

        // Numbers restart with each sign-in, so the same number under a new token is a new request.
        Player.SignIn();
        // Time for another fight has to pass before the second clear.
        _game.Clock.Now += GameClient.FightTime;
        ClearAs(seq: 500);
        // Two payments on top of the 1000: one for the four copies and one for the request under
        // the new token.
        Assert.Equal(1000 + 2 * copies[0].Paid("gold"), Player.Balance("gold"));

        // Builds a client for each call, so that the copies share nothing but the token and the
        // number.
        JsonNode ClearAs(int seq) =>
            new GameClient(_game.Server.Addresses) { Token = Player.Token, Seq = seq }.ClearStage(1, mode: 1);
    }

    [Fact]
    public void AFaultIsReportedRefusedAndRolledBack()
    {
        // Plants a relic that the tables do not know, which makes the handler of the stage clear
        // fail while it works.
        _game.Server.Edit(save => save.Relics.Owned.Open("no such relic"));
        Player.Expect(
            ServerFault,
            "stage/clear",
            new
            {
                stageid = 1,
                state = 0,
                mode = 0,
            }
        );

        // The fault is recorded on the server as well as answered to the client.
        Assert.True(_game.Faults.TryDequeue(out _));
        // The stage has not moved, so what the handler did before it failed was undone.
        Assert.Equal(1, Player.Home().Int("Player/0/currentstage"));
    }

    [Fact]
    public void EveryCodeHasAText()
    {
        string[] lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "strings", "errors.tsv"));
        // The tab closes the number, so that the line of code 10 cannot pass for that of code 1.
        Assert.All(
            Enum.GetValues<ErrorCode>(),
            code => Assert.Contains(lines, line => line.StartsWith($"ERROR_CODE_{(int)code}\t"))
        );
    }
}

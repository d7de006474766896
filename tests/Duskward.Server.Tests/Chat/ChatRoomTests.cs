/*
 * Tests the chat room through its web forms and the host's console. Each test gets a server of its
 * own with three players: the guest Player as account 1, Ann as 2 and Bo as 3. Lines go in through
 * ChatSend, and Poll reads them back as the guest, so a test sees what another player would see.
 * Time moves when a test sets the clock, which makes the wait between lines exact.
 */
using System.Net;

namespace Duskward.Server.Tests.Chat;

public sealed class ChatRoomTests : IDisposable
{
    /// <summary>
    /// Every account starts with stage 13 reached, so stage 12 can be announced and 13 cannot.
    /// </summary>
    readonly TestServer _game = new(account => account.Stages.Reach(13));
    readonly GameClient _ann;
    readonly GameClient _bo;

    public ChatRoomTests()
    {
        _ann = _game.NewClient().SignIn("ann", "google");
        _bo = _game.NewClient().SignIn("bo", "google");
        // Leaves the guest name behind, so the sender has a known name for the form to match or to
        // contradict.
        _bo.Ask("account/NameCheck", new { Name = "Bo", CheckOnly = 0 });
    }

    ServerAddresses Addresses => _game.Server.Addresses;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALineCarriesItsSenderAsTheServerKnowsThemWhateverTheFormSays()
    {
        // Sets the true level to 7, against the 99 that the form claims.
        _game.Server.Edit(account => account.Hero.Level = 7, accountId: 3);
        (string, string)[] claims =
        [
            ("i1", "<b>hi</b> all"),
            ("i2", "1"),
            ("i5", "99"),
            ("i6", "Fake guild"),
            ("i10", "0"),
        ];
        // A name or account number that is not the sender's own refuses the line. A false level or
        // guild is accepted and replaced by what the server knows. The right form passes directly
        // afterwards, so refused lines do not start the wait.
        Assert.Equal(HttpStatusCode.Forbidden, _bo.PostForm(Addresses.ChatSend, [.. claims, ("i0", "Ann")]).Status);
        Assert.Equal(HttpStatusCode.Forbidden, _bo.PostForm(Addresses.ChatSend, [.. claims, ("i11", "2")]).Status);
        var sent = _bo.PostForm(Addresses.ChatSend, [.. claims, ("i0", "Bo"), ("i11", "3")]);
        Assert.Equal(HttpStatusCode.OK, sent.Status);

        // Single also shows that neither refused line was stored.
        var line = Assert.Single(Poll(after: 0).AsArray())!;
        Assert.Equal(
            ("3", "Bo", "<b>hi</b> all", "7", "", "0", "1"),
            (
                line.Text("idx"),
                line.Text("name"),
                line.Text("content"),
                line.Text("level"),
                line.Text("guild"),
                line.Text("type"),
                line.Text("GroupID")
            )
        );
        Assert.Equal(3, line.Int("rank")); // Three players stand on stage 12; Bo's account is the newest.
        // Polling after a line's own index leaves that line out.
        Assert.Empty(Poll(after: line.Int("_index")).AsArray());
    }

    [Theory]
    [InlineData(null, "0", "hello", HttpStatusCode.Unauthorized)] // No token.
    [InlineData("guest", "0", "hello", HttpStatusCode.Forbidden)] // Guests only read.
    [InlineData("ann", "0", "", HttpStatusCode.Forbidden)]
    [InlineData("ann", "3", "I am the operator", HttpStatusCode.Forbidden)]
    [InlineData("ann", "x", "hello", HttpStatusCode.Forbidden)]
    [InlineData("ann", "1", "Stage,13", HttpStatusCode.Forbidden)] // Not reached.
    [InlineData("ann", "1", "Stage,12,1", HttpStatusCode.Forbidden)]
    [InlineData("ann", "1", "Level,12", HttpStatusCode.Forbidden)]
    [InlineData("ann", "0", "nul\0here", HttpStatusCode.Forbidden)]
    [InlineData("ann", "0", "ring\u0007", HttpStatusCode.Forbidden)]
    [InlineData("ann", "0", "two\nlines", HttpStatusCode.Forbidden)]
    [InlineData("ann", "0", "\u202Edesrever", HttpStatusCode.Forbidden)] // A bidirectional override.
    [InlineData("ann", "0", "zero\u200B\u200B\u200Bwidth", HttpStatusCode.Forbidden)]
    public void AForgedOrUnfitLineIsRefusedAndShownToNobody(
        string? sender,
        string type,
        string content,
        HttpStatusCode status
    )
    {
        // A client that has not signed in sends no token, which gives Unauthorized instead of
        // Forbidden.
        var client = sender switch
        {
            null => _game.NewClient(),
            "guest" => _game.Player,
            _ => _ann,
        };
        Assert.Equal(status, client.PostForm(Addresses.ChatSend, [("i1", content), ("i10", type)]).Status);
        // Checks the room as well as the status, since a line could be refused and still be shown.
        Assert.Empty(Poll(after: 0).AsArray());
    }

    [Fact]
    public void AStageIsAnnouncedOnceAndPlayersWaitBetweenLines()
    {
        (string, string)[] announcement = [("i1", "Stage,12"), ("i10", "1")];
        // A guest may announce a stage although its typed lines are refused. The same stage a
        // second time is forbidden.
        Assert.Equal(HttpStatusCode.OK, _game.Player.PostForm(Addresses.ChatSend, announcement).Status);
        Assert.Equal(HttpStatusCode.Forbidden, _game.Player.PostForm(Addresses.ChatSend, announcement).Status);

        Assert.Equal(HttpStatusCode.OK, _ann.PostForm(Addresses.ChatSend, [("i1", "one"), ("i10", "0")]).Status);
        // Sent with no time passed since the line before, and checked further down. One second
        // later the next line is accepted.
        var tooSoon = _ann.PostForm(Addresses.ChatSend, [("i1", "two"), ("i10", "0")]);
        _game.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(HttpStatusCode.OK, _ann.PostForm(Addresses.ChatSend, [("i1", "three"), ("i10", "0")]).Status);

        Assert.Equal(HttpStatusCode.TooManyRequests, tooSoon.Status);
        // The newest line comes first, and the line that came too soon is missing.
        Assert.Equal(["three", "one", "Stage,12"], Poll(after: 0).AsArray().Select(line => line!.Text("content")));
    }

    [Fact]
    public async Task LinesAreSpacedAsTheyCameInHoweverLongTheWriterHeldThem()
    {
        using var held = new ManualResetEventSlim();
        // Keeps the writer busy until held is set, so the line sent next has to queue behind it.
        var busy = Task.Run(() => _game.Server.Edit(_ => held.Wait()));
        // Noted before the line is sent, so that a later read of the clock can be told apart.
        int reads = _game.Clock.Reads;
        var first = Task.Run(() => _ann.PostForm(Addresses.ChatSend, [("i1", "one"), ("i10", "0")]));
        // Waits until the clock has been read for the line. Moving the clock earlier would give
        // the line a later arrival time. The ten seconds are real time and keep a failure from
        // hanging the test.
        Assert.True(SpinWait.SpinUntil(() => _game.Clock.Reads > reads, TimeSpan.FromSeconds(10)));
        _game.Clock.Now += TimeSpan.FromSeconds(0.9); // The line waits out most of a second in the queue.
        held.Set();
        await busy;
        Assert.Equal(HttpStatusCode.OK, (await first).Status);

        // Now 1.1 seconds have passed since the first line came in, but only 0.2 since it was let
        // through. The second line is accepted because the arrival counts.
        _game.Clock.Now += TimeSpan.FromSeconds(0.2);
        Assert.Equal(HttpStatusCode.OK, _ann.PostForm(Addresses.ChatSend, [("i1", "two"), ("i10", "0")]).Status);
    }

    [Fact]
    public void APollOfAnotherRoomOrOfNonsenseFindsNothing()
    {
        _ann.PostForm(Addresses.ChatSend, [("i1", "hello"), ("i10", "0")]);
        Assert.Empty(Poll(after: 0, group: "2").AsArray());
        Assert.Equal("[]", _ann.PostForm(Addresses.ChatGet, [("i0", "nonsense")]).Body);
        // An index below 0 reads from the start, and the one line found shows that the empty polls
        // above did not come from an empty room.
        Assert.Single(Poll(after: -5).AsArray());
    }

    // Typed into the running server's console, a notice reaches every chat as the operator's line of the strip.
    [Fact]
    public async Task AHostsNoticeReachesEveryChatAndOneThatCannotBeShownIsRefused()
    {
        // Five commands: a notice with spaces to trim, one with a bidirectional override, one a
        // character over the limit of 200, one without text, and help.
        var typed = new StringReader(
            "notice  Maintenance at ten \nnotice \u202Egotcha\nnotice " + new string('x', 201) + "\nnotice\nhelp\n"
        );
        var answered = new StringWriter();
        // Run returns when the reader has no more lines, so the answers are complete afterwards.
        await HostConsole.Run(typed, answered, _game.Server);

        string refused = "A notice holds 1 to 200 visible characters.";
        // The notice without any text gets the help, not the refusal. Help has to be a single line
        // for this split to keep it whole.
        Assert.Equal(
            ["Notice sent.", refused, refused, HostConsole.Help, HostConsole.Help],
            answered.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        // The accepted notice has type 3, which players are refused, and an empty sender name.
        var line = Assert.Single(Poll(after: 0).AsArray())!;
        Assert.Equal(("3", "Maintenance at ten", ""), (line.Text("type"), line.Text("content"), line.Text("name")));
    }

    /// <summary>
    /// Reads the lines of a room whose index is above the given one and fails if the request itself
    /// is refused.
    /// </summary>
    JsonNode Poll(long after, string group = "1")
    {
        var (status, body) = _game.Player.PostForm(Addresses.ChatGet, [("i0", $"{after}"), ("i2", "1"), ("i3", group)]);
        Assert.Equal(HttpStatusCode.OK, status);
        return JsonNode.Parse(body)!;
    }
}

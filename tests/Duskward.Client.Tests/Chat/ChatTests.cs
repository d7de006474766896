/*
 * Plays the chat from both ends on headless games: sending, reading, locking, failing and
 * recovering, and the drawing of rows. Some tests use the real test server, while others put an
 * interceptor in front of the network to fix what a poll returns or to make it fail. Lines arrive
 * by polling, so a test runs the game's time forward until ChatUI.Instance holds what it expects,
 * and only then reads the widgets. Player() gives the account and progress that writing needs.
 */
using System.Globalization;
using Duskward.Client.Chat;
using Duskward.Client.Guilds;
using Duskward.Client.Previews;
using Duskward.Client.Tests.Guilds;
using Duskward.Engine.Platform;
using Duskward.Rules.Social;
using Duskward.Testing;

namespace Duskward.Client.Tests.Chat;

public class ChatTests
{
    /// <summary>Stage 180 is the last of its group, so clearing it reaches a group of its own.</summary>
    const int LastOfGroup = 180;

    /// <summary>
    /// With a host the new game joins that game's server; without one it gets its own. The seed
    /// keeps the two players apart. Signing in with an account and a far stage lift both locks on
    /// writing.
    /// </summary>
    static HeadlessOptions Player(int seed, HeadlessGame? host = null) =>
        new()
        {
            Seed = seed,
            SignsInWithAccount = true,
            Host = host,
            Save = save => save.Stages.Reach(LastOfGroup),
        };

    [Fact]
    public void TwoPlayersOnOneServerReadEachOthersLinesAndFeatsLiterally()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        // Game state is reached through statics such as Player and ChatUI.Instance, so the second
        // game lives on a thread of its own. Everything that concerns Bo must go through Ask or
        // Do.
        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        var (boId, boName, boLevel) = bo.Ask(game =>
        {
            // The level is changed in the server's save, so the client learns of it only through
            // the restart that follows.
            game.Server.Edit(save => save.Hero.Level = 12, long.Parse(Client.Players.Player.GetIDX()));
            game.Restart(); // A level of its own, apart from the first player's.
            AppearanceManager.Save(new("Costume_2", "Weapon_1"));
            SharedGuildTests.Found(game, "OwlWatch", (int)GuildManager.JoinType.Instant); // A line carries its tag.
            game.Escape();
            return (Client.Players.Player.GetIDX(), Client.Players.Player.GetName(), Client.Players.Player.GetLevel());
        });
        // The server dates the line by its own clock, which is the first game's and stands while the second plays.
        string sent = ann.Clock.GetUtcNow().ToString("HH:mm", CultureInfo.InvariantCulture);

        bo.Do(game =>
        {
            game.Drain();
            game.Run(1);
            game.Run(3); // Until the costume's toast, which would take the first tap, is gone.
            game.Click("chat/bar");
            // The field drops the tags and keeps the text between them, but a lone "<3" is no tag
            // and must survive.
            game.Type("chatwindow/input", "hi <b>all</b> <3");
            Assert.Equal("hi all <3", ((Engine.Widgets.TextInput)game.Find("chatwindow/input")).Text);
            game.Click("chatwindow/send");
            // The clear as the stage's answer records it: the server has it first.
            game.Server.Edit(save => save.Stages.Reach(LastOfGroup + 1), long.Parse(boId));
            // Reaching the end of this stage on the client is what sends the announcement that Ann
            // later reads as "Stage,180".
            Client.Players.Player.SetEndStage(LastOfGroup);
            game.Run(2);
        });

        ann.Clock.Advance(TimeSpan.FromMinutes(10)); // So that the row's time is the line's, not the time now.
        ann.Click("chat/bar");
        // Lines of talk and announcements land in separate lists, so the wait is for both.
        ann.RunUntil(() => ChatUI.Instance.ChatLines.Count == 1 && ChatUI.Instance.NotificationLines.Count == 1, 10);
        var line = ChatUI.Instance.ChatLines[0];
        // The line itself carries the sender's id and look, so a reader can draw Bo without asking
        // for more.
        Assert.Equal((boId, "Costume_2", "Weapon_1"), (line.idx, line._carmor, line._cweapon));
        Assert.Equal(
            (boName, $"Lv. {boLevel}", "Group 1"),
            (
                ann.TextOf("chatwindow/list/0/name"),
                ann.TextOf("chatwindow/list/0/level"),
                ann.TextOf("chatwindow/list/0/group")
            )
        );
        Assert.Equal(
            ("[OwlWatch]", sent),
            (ann.TextOf("chatwindow/list/0/guild"), ann.TextOf("chatwindow/list/0/time"))
        );
        // Shown as typed: the row must not read "<3" as the start of a tag.
        Assert.Equal("hi all <3", ann.TextOf("chatwindow/list/0/content"));
        Assert.Equal($"Stage,{LastOfGroup}", ChatUI.Instance.NotificationLines[0]._content);
        // Twenty stages make a chapter, so 180 is 8 x 20 + 20 and reads 9-20.
        Assert.Contains("9-20", ann.TextOf("chat/announcement"));
    }

    // Until stage 1-20 the field takes no typing and names what opens it, and Send is drawn locked and says so too.
    [Theory]
    [InlineData(1, true)]
    [InlineData(21, false)]
    public void WritingIsShownLockedUntilItOpens(int stage, bool locked)
    {
        // Stage 21 is the first one after 1-20, so the two cases are a fresh player and one just
        // past the lock. The account rules out the guest's lock, which has a text of its own.
        using var game = HeadlessGame.SignedIn(
            new HeadlessOptions { SignsInWithAccount = true, Save = save => save.Stages.Reach(stage) }
        );
        game.Click("chat/bar");
        var input = (Engine.Widgets.TextInput)game.Find("chatwindow/input");
        Assert.Equal(
            (locked, locked ? "Clear stage 1-20 to unlock" : "Say something to everyone here"),
            (((PlateButton)game.Find("chatwindow/send")).IsLocked, ((Engine.Widgets.Label)input.Placeholder!).Text)
        );
        // A locked field refuses focus, so no typing can begin.
        game.Click("chatwindow/input");
        Assert.Equal(!locked, input.IsFocused);

        // The field is empty here, so an unlocked Send has nothing to send and must not bring up
        // the lock's message either.
        game.Click("chatwindow/send");
        Assert.Equal(locked, game.Shows("Clear stage 1-20 to unlock"));
    }

    // A guest learns before typing that guests only read, and finds the linking that opens writing.
    [Fact]
    public void AGuestReadsButMayNotWrite()
    {
        // Signed in without an account but far beyond stage 1-20, so only being a guest can be
        // what locks writing.
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(LastOfGroup));
        // Watching has to start before the taps, or an early request would be missed.
        var sent = game.Network.Watch("forms/chat/send");
        game.Click("chat/bar");
        var input = (Engine.Widgets.TextInput)game.Find("chatwindow/input");
        Assert.Equal(
            (true, "Guests can only read. Link to write."),
            (((PlateButton)game.Find("chatwindow/send")).IsLocked, ((Engine.Widgets.Label)input.Placeholder!).Text)
        );
        game.Click("chatwindow/input");
        Assert.False(input.IsFocused);
        game.Click("chatwindow/send");
        Assert.True(game.Shows("Guest accounts can read the chat but not write in it. Link your account to chat."));
        // Gives a wrongly sent line the time to leave before the list is checked.
        game.Run(1);
        Assert.Empty(sent);

        // The link leads out of the chat: its window closes and the settings open at linking.
        game.Click("chatwindow/link");
        Assert.False(game.IsShown("chatwindow"));
        Assert.True(game.IsShown("settings/link"));
    }

    [Fact]
    public void AChatThatStopsAnsweringKeepsItsLinesAndComesBackEvenWhileEmpty()
    {
        using var game = HeadlessGame.SignedIn(Player(1));
        bool down = true;
        // The lambda reads the variable at each request, so flipping it cuts or restores the chat
        // in mid-game. Other addresses pass through, which keeps the rest of the game running.
        game.Network.Intercept = request =>
            down && request.Url.Contains("forms/chat/", StringComparison.Ordinal) ? HttpReply.Failed("down") : null;
        game.Click("chat/bar");
        // The game notices the failure only by a poll, hence the wait with a limit instead of a
        // check at once.
        game.RunUntil(() => !ChatUI.Instance.IsServerOpen, 10);
        Assert.True(game.IsShown("chatwindow/error"));

        // An empty chat that answers again opens sending, though it holds no line.
        down = false;
        game.RunUntil(() => ChatUI.Instance.IsServerOpen, 10);
        Assert.False(game.IsShown("chatwindow/error"));
        game.Type("chatwindow/input", "back");
        game.Click("chatwindow/send");
        game.RunUntil(() => ChatUI.Instance.ChatLines.Count == 1, 10);

        // The second failure comes when a line is already held; the row must stay readable beside
        // the error.
        down = true;
        game.RunUntil(() => !ChatUI.Instance.IsServerOpen, 10);
        Assert.Equal("back", game.TextOf("chatwindow/list/0/content"));
        Assert.True(game.IsShown("chatwindow/error"));
    }

    /// <summary>
    /// The first answer comes newest first and is turned round; a missing name or content does not
    /// cost a line its place. In the second, a word, a negative number and a missing index are
    /// skipped, while index 3 is an announcement: it moves LastIndex to 3 but adds no line of talk.
    /// An answer that is no JSON or no list leaves everything at its start.
    /// </summary>
    [Theory]
    [InlineData("""[{"_index":7,"name":"c","content":"x"},{"_index":6,"name":"b"},{"_index":5}]""", "5 6 7", 7)]
    [InlineData(
        """[{"_index":"two"},{"_index":-1},{"name":"no index"},{"_index":3,"type":"1","content":"Stage,1"}]""",
        "",
        3
    )]
    [InlineData("<html>busy</html>", "", 0)]
    [InlineData("""{"not":"a list"}""", "", 0)]
    public void APollTakesEveryUsableLineOnceOldestFirst(string answer, string order, int lastIndex)
    {
        using var game = HeadlessGame.SignedIn();
        game.Network.Intercept = request =>
            request.Url.EndsWith("forms/chat/get", StringComparison.Ordinal)
                ? new HttpReply(200, System.Text.Encoding.UTF8.GetBytes(answer))
                : null;
        game.Click("chat/bar");
        // Each poll in this time gets the same answer, so a line taken twice would show in the
        // order below.
        game.Run(3);
        var chat = ChatUI.Instance;
        Assert.Equal(order, string.Join(' ', chat.ChatLines.Select(line => line._index)));
        Assert.Equal(lastIndex, chat.LastIndex);
        Assert.All(chat.NotificationLines, line => Assert.Equal(ChatType.Notification, line.Type));
    }

    [Fact]
    public void TheBarNamesTheSendersGroupAndARowItsGuildAndTime()
    {
        const string answer = """
            [{"_index":2,"name":"Bo","content":"hello","guild":"<b>Dusk","GroupID":"3","date":"2027-03-10T08:30:00.000Z"},
             {"_index":1,"name":"Ann","content":"first","GroupID":"3","date":"2027-03-08T20:15:00.000Z"}]
            """;
        // Nine hours ahead, made in code so that the machine's own zone plays no part. 20:15 on 8
        // March becomes 05:15 on 9 March, and 08:30 on 10 March becomes 17:30 the same day.
        var ahead = TimeZoneInfo.CreateCustomTimeZone("ahead", TimeSpan.FromHours(9), "ahead", "ahead");
        using var game = HeadlessGame.SignedIn(new HeadlessOptions { TimeZone = ahead }); // 18:00 there.
        game.Network.Intercept = request =>
            request.Url.EndsWith("forms/chat/get", StringComparison.Ordinal)
                ? new HttpReply(200, System.Text.Encoding.UTF8.GetBytes(answer))
                : null;
        game.RunUntil(() => ChatUI.Instance.ChatLines.Count == 2, 10);
        // The bar shows the newest line, index 2, with the group in brackets before the name.
        Assert.Equal("[3] Bo : hello", game.TextOf("chat/lately"));

        game.Click("chat/bar");
        // A line of today gives its hour, an older one its day too; a line without a guild shows no tag.
        Assert.Equal(
            ("03-09 05:15", false),
            (game.TextOf("chatwindow/list/0/time"), game.IsShown("chatwindow/list/0/guild"))
        );
        // The guild's "<b>" is a player's text, so it is drawn as it stands inside the brackets.
        Assert.Equal(
            ("17:30", "[<b>Dusk]"),
            (game.TextOf("chatwindow/list/1/time"), game.TextOf("chatwindow/list/1/guild"))
        );
    }
}

using System.Net;
using Duskward.Server.Requests;

namespace Duskward.Server.Tests.Requests;

/// <summary>Which requests wait for the writer, and how many one caller may send.</summary>
public sealed class RunnerTests
{
    [Fact]
    public async Task ReadsAreAnsweredWhileTheWriterIsBusyAndThoseThatChangeSomethingWaitForIt()
    {
        using var game = new TestServer();
        var other = game.NewClient().SignIn("other");
        other.Ask("guild/create", GuildForm);
        using (var held = new ManualResetEventSlim())
        {
            var busy = Task.Run(() => game.Server.Edit(_ => held.Wait()));
            foreach (string path in new[] { "home/get", "system/getRanking", "mission/daily/get", "pass/get" })
                game.Player.Ask(path);
            Assert.Equal("Owls", game.Player.Ask("guild/get", new { guildID = 0 }).Text("guilds/0/guild/name"));
            held.Set();
            await busy;
        }

        // The next load turns the day, which is a change: it is made and kept.
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Player.Home();
        DateTime turned = default;
        game.Server.Edit(account => turned = account.Calendar.LastReset);
        Assert.Equal(game.Clock.Now.Date, turned.Date);
    }

    [Fact]
    public void AGuildThatIsClosedLeavesTheSharedListAtOnce()
    {
        using var game = new TestServer();
        game.Player.Ask("guild/create", GuildForm);
        Assert.NotEmpty(game.Player.Ask("guild/get", new { guildID = 0 }).Items("guilds"));
        game.Player.Ask("guild/leave");
        Assert.Empty(game.Player.Ask("guild/get", new { guildID = 0 }).Items("guilds"));
    }

    [Fact]
    public void AnAccountSpendsOneBudgetOnEveryKindOfRequestWhateverTokenItComesWith()
    {
        using var game = new TestServer(shared: true);
        string table = $"{game.Server.Addresses.Root}tables/{TablePackage.ListName}";
        var player = game.Player;
        Func<bool>[] kinds =
        [
            () => player.Send("system/getRanking").Int("Data/result") == 0,
            () => player.PostForm(game.Server.Addresses.RankingRead, ("i0", "1")).Status == HttpStatusCode.OK,
            () => Download(table, player.Token) == HttpStatusCode.OK,
        ];
        int answered = 0;
        while (answered < 1000 && kinds[answered % kinds.Length]())
            answered++;
        Assert.Equal(400, answered);
        var refused = player.Expect(ErrorCode.TooManyRequests, "home/get");
        Assert.Equal("1", refused.Parent!.Root.Text("Error/Post")); // Shown to the player, who is told to wait.

        player.SignIn(); // A fresh token, but the same account.
        Parallel.For(0, kinds.Length, kind => Assert.False(kinds[kind]()));
        Assert.Equal(HttpStatusCode.OK, Download(table, token: null)); // The address's budget is its own.
        game.NewClient().SignIn("neighbour").Home();

        game.Clock.Now += TimeSpan.FromSeconds(1);
        for (int sent = 0; sent < 40; sent++)
            player.Ask("mission/daily/get");
        player.Expect(ErrorCode.TooManyRequests, "mission/daily/get");
    }

    [Fact]
    public void AnAddressSpendsItsBudgetBeforeSigningInAndSignsInFromABudgetOfItsOwn()
    {
        using var game = new TestServer(shared: true); // Its player's sign-in was the first.
        string info = $"{game.Server.Addresses.Root}server-info";
        for (int sent = 0; sent < 400; sent++)
            Assert.Equal(HttpStatusCode.OK, Download(info, token: null));
        Assert.Equal(HttpStatusCode.TooManyRequests, Download(info, token: null));

        // Logins that have not signed in, each of which could make an account, come from the address's sixty: its
        // player made the first, and twenty accounts are all that it may make at once.
        int signIns = 1;
        while (signIns < 100 && SignIn(game, $"new {signIns}") != ErrorCode.TooManyRequests)
            signIns++;
        Assert.Equal(60, signIns);
        game.NewClient().Expect(ErrorCode.TooManyRequests, "account/login", "a body that names no login");
        game.NewClient().SignIn(); // One that signed in has an allowance of its own.
        game.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(ErrorCode.TooSoon, SignIn(game, "one more")); // Let in, though the sign-ups are spent.
        Assert.Equal(ErrorCode.TooManyRequests, SignIn(game, "and another"));
    }

    [Fact]
    public void TheAccountsOfOneAddressShareOneCeilingOfChangesAndLeaveOtherAddressesAlone()
    {
        using var game = new TestServer(proxied: true);
        GameClient From(string address, string login) =>
            new GameClient(game.Server.Addresses, game.Clock) { ForwardedFor = address }.SignIn(login);
        // Each from a network of 64 bits of the household's 56.
        string Home(int player) => $"2001:db8:7:{player:x}::1";
        var family = Enumerable.Range(0, 5).Select(player => From(Home(player), $"family {player}")).ToArray();
        var slot = new { slot = 2 };
        // Four accounts' budgets in all, each within its own.
        for (int sent = 0; sent < 5 * 320; sent++)
            family[sent % family.Length].Ask("player/slot", slot);
        family[0].Expect(ErrorCode.TooManyRequests, "player/slot", slot);
        var score = family[1].PostForm(game.Server.Addresses.RankingSave, ("i0", "1"), ("i3", "0"));
        Assert.Equal(HttpStatusCode.TooManyRequests, score.Status);
        family[2].Ask("home/get"); // A read changes nothing.
        family[3] = From(Home(3), "family 3"); // A sign-in has allowances of its own.
        From("198.51.100.2", "elsewhere").Ask("player/slot", slot);

        game.Clock.Now += TimeSpan.FromSeconds(1);
        for (int sent = 0; sent < 20; sent++)
            family[sent % family.Length].Ask("player/slot", slot);
        family[3].Expect(ErrorCode.TooManyRequests, "player/slot", slot);
    }

    [Fact]
    public void AServerThatOnlyThisMachineReachesKeepsNoBudget()
    {
        using var game = new TestServer();
        for (int sent = 0; sent < 500; sent++)
            game.Player.Ask("mission/daily/get");
    }

    [Fact]
    public void EveryReadPathIsServed() => Assert.All(ReadPaths.All, path => Assert.NotNull(PathTable.Find(path)));

    static readonly object GuildForm = new
    {
        name = "Owls",
        mark = 0,
        join_type = 1,
        join_level = 5,
        intro = "Friends",
        notice = "",
    };

    static ErrorCode SignIn(TestServer game, string login) =>
        (ErrorCode)
            game.NewClient()
                .Send("account/login", new { socialProvider = "GUEST", socialId = login })
                .Int("Data/result");

    static HttpStatusCode Download(string url, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (token is not null)
            request.Headers.Add("auth", token);
        using var answer = GameClient.Http.Send(request);
        return answer.StatusCode;
    }
}

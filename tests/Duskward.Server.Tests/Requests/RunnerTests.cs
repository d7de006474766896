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
    public void OneAccountSpendsItsOwnBudgetAndOthersAreServed()
    {
        using var game = new TestServer(shared: true);
        int answered = 0;
        while (answered < 1000 && game.Player.Send("system/getRanking").Int("Data/result") == 0)
            answered++;
        // A burst of 400, and the first request of the new token, which its address paid for.
        Assert.Equal(401, answered);
        var refused = game.Player.Expect(ErrorCode.TooManyRequests, "home/get");
        Assert.Equal("1", refused.Parent!.Root.Text("Error/Post")); // Shown to the player, who is told to wait.
        game.NewClient().SignIn("neighbour").Home();

        game.Clock.Now += TimeSpan.FromSeconds(1);
        for (int sent = 0; sent < 40; sent++)
            game.Player.Ask("mission/daily/get");
        game.Player.Expect(ErrorCode.TooManyRequests, "mission/daily/get");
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
}

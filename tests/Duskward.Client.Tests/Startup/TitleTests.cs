/*
 * Covers the way from launch to sign-in: failed requests, version and maintenance locks, links in
 * the terms, Escape, the choice of server and the content download. Tests that edit the server
 * info do so before running the game on, because the client must read the edited copy. Network
 * faults come from Intercept, where a null answer lets the request through, and they are lifted
 * before the retry button is clicked.
 */
using System.Text;
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Services;
using Duskward.Client.Startup;
using Duskward.Engine.Platform;
using Duskward.Testing;

namespace Duskward.Client.Tests.Startup;

public class TitleTests
{
    const string Notice = "trouble/notice";

    /// <summary>
    /// A refused connection and a page of HTML sent with status 200 both count as a server that
    /// does not respond, while an unreadable table gets its own message.
    /// </summary>
    [Theory]
    [InlineData("server-info", null, "not responding")]
    [InlineData("server-info", "<html>", "not responding")]
    [InlineData("static_pet", "garbage", "could not be loaded")]
    public void AFailureOnTheWayInIsToldAndCanBeRetried(string address, string? answer, string message)
    {
        using var game = new HeadlessGame();
        Settings.SetInt("Terms", 1);
        var reply = answer is null ? HttpReply.Failed("refused") : new(200, Encoding.UTF8.GetBytes(answer));
        game.Network.Intercept = request => request.Url.EndsWith(address, StringComparison.Ordinal) ? reply : null;
        game.RunUntil(() => game.IsShown(Notice));
        Assert.Contains(message, game.TextOf(Notice));

        // Has to come before the retry, which would otherwise meet the same failure again.
        game.Network.Intercept = null;
        game.Click($"{Notice}/retry");
        game.ReachSignIn();
    }

    [Fact]
    public void AServerThatDiesDuringTheSignInIsToldAndCanBeRetried()
    {
        using var game = new HeadlessGame();
        game.ReachSignIn();
        // Set only once the sign-in is on screen, so the failure strikes the guest login and not
        // the loading before it.
        game.Network.Intercept = _ => HttpReply.Failed("refused");
        game.Click("title/login/guest");
        game.RunUntil(() => game.IsShown(Notice));

        game.Network.Intercept = null;
        game.Click($"{Notice}/retry");
        game.SignIn();
        Assert.Equal(ExitRequest.None, App.Exit);
    }

    /// <summary>
    /// Version 110 asks for an update and wins over maintenance when both apply. Maintenance is on
    /// when its value is "0", as the third row shows, and a white list lifts it only if it holds
    /// this machine's address.
    /// </summary>
    [Theory]
    [InlineData("110", "1", "999", "", "update")]
    [InlineData("110", "0", "999", "", "update")]
    [InlineData("100", "0", "999", "10.0.0.1", "maintenance")]
    [InlineData("100", "0", "999", "10.0.0.1, 127.0.0.1", null)] // This machine is on the white list.
    [InlineData("110", "0", "100", "", null)] // A build in review skips the checks.
    public void TheServerCheckLocksTheTitle(string version, string open, string review, string whiteList, string? panel)
    {
        using var game = new HeadlessGame();
        game.EditServerInfo(info =>
            (info["Version"], info["Maintenance"], info["Review"], info["Exception"]!["WhiteList"]) = (
                version,
                open,
                review,
                whiteList
            )
        );
        game.Run(7);

        // The lock and the terms exclude each other, so both are checked in each row.
        Assert.Equal(panel is not null, ScreenTransition.Instance.IsLockScreen());
        Assert.Equal(panel is null, game.IsShown("title/terms"));
        if (panel is null)
            return;
        game.Click($"lock/{panel}/quit");
        Assert.Equal(ExitRequest.Quit, App.Exit);
    }

    [Fact]
    public void OnlyAForcedUpdateInterruptsPlay()
    {
        using var game = HeadlessGame.SignedIn();
        // Version 110 is on offer in both rounds and only the forced number changes: 100 lets play
        // go on, 101 locks it. The round without a lock must come first, since a panel left by the
        // other would spoil it.
        foreach (var (forced, locks) in new[] { ("100", false), ("101", true) })
        {
            game.EditServerInfo(info => (info["Version"], info["ForceUpdateVersion"]) = ("110", forced));
            Events.Raise(Rules.Define.CustomEventType.CheckServerInfo);
            game.Step(5);
            Assert.Equal(locks, game.IsShown("lock/update"));
        }
    }

    [Fact]
    public void LinksOpenOnlyWebAddresses()
    {
        using var game = new HeadlessGame();
        // Only the second link is replaced, so the first, still a web address, proves that the
        // read buttons work and must be the single link opened.
        game.EditServerInfo(info => info["Terms"]![1] = "file:///bin/sh");
        game.Run(6);
        game.Click("title/terms/0/read");
        game.Click("title/terms/1/read");
        Assert.Equal([new(game.Server.Addresses.Page("terms"))], game.Desktop.OpenedLinks);
    }

    [Fact]
    public void ALinkThatNoBrowserTakesShowsItsAddress()
    {
        using var game = new HeadlessGame();
        game.Desktop.HasBrowser = false;
        game.Run(6);
        game.Click("title/terms/0/read");
        Assert.Contains(game.Server.Addresses.Page("terms"), game.TextOf("confirm/text"));
        game.Click("confirm/ok");
        Assert.False(game.IsShown("confirm"));
    }

    [Fact]
    public void EscapeOnTheTermsClosesTheirNoticeThenAsksToQuit()
    {
        using var game = new HeadlessGame();
        game.Desktop.HasBrowser = false;
        game.Run(6);
        game.Click("title/terms/0/read");
        game.Escape();
        // The first Escape closes the notice alone; it must not bring up the quit question in the
        // same press.
        Assert.Equal((false, false), (game.IsShown("confirm"), game.IsShown("select")));

        game.Escape();
        Assert.Equal("Quit Duskward?", game.TextOf("select/text")); // No hero yet, so no promise of earnings.
        game.Escape(); // The question goes as it came, without an answer.
        Assert.Equal((false, true), (game.IsShown("select"), game.IsShown("title/terms")));
        // The previous Escape dismissed the question, so it has to be asked again before it can be
        // answered.
        game.Escape();
        game.Click("select/ok");
        Assert.Equal(ExitRequest.Quit, App.Exit);
    }

    [Fact]
    public void TheServerChosenInThisRunIsTheOneSaved()
    {
        using var game = HeadlessGame.SignedIn();
        game.Relaunch();
        game.EditServerInfo(info =>
        {
            info.AddServer(2, "ServerInfo_01");
            info.AddServer(ServerList.TestServerID, "ServerInfo_09");
        });
        game.Run(7);
        // The test server is in the edited list, yet the title must not offer it.
        Assert.False(game.IsShown("title/servers/9"));
        game.Click("title/servers/2");
        game.Click("title/servers/confirm");
        game.SignIn();
        Assert.Equal(2, PrefsManager.GetSelectServerID());
    }

    [Fact]
    public void AFailedDownloadIsRetriedForWhatIsStillMissing()
    {
        using var game = new HeadlessGame();
        // The initializing task never completes, as nothing finishes its TaskCompletionSource, so
        // the first notice comes from the client giving up the wait.
        var content = new LackingContent(1_000_000) { Initializing = new TaskCompletionSource().Task };
        PlatformServices.Current.Content = content;
        game.AcceptTerms();
        game.RunUntil(() => game.IsShown(Notice));

        content.Initializing = Task.CompletedTask;
        game.Click($"{Notice}/retry");
        StartDownload("3MB");
        content.Deliver(0.5);
        game.Step(2);
        Assert.Equal("50%", game.TextOf("title/download/percent"));
        // One of the pieces, a million bytes each, fails while the others arrive. The first offer
        // was 3MB, so the retry must offer 1MB, not the whole again.
        content.Fail("Monster");
        content.Deliver(1);
        game.Click($"{Notice}/retry");
        // The retry alone must not lead to the login while a piece is missing.
        Assert.False(game.IsShown("title/login"));

        StartDownload("1MB");
        content.Deliver(1);
        game.ReachSignIn();

        // Waits for the offer, checks its size and accepts it; the caller then decides how much is
        // delivered.
        void StartDownload(string size)
        {
            game.RunUntil(() => game.IsShown("title/download/size"));
            Assert.Equal(size, game.TextOf("title/download/size"));
            game.Click("title/download/start");
        }
    }
}

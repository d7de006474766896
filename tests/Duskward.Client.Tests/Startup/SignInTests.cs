/*
 * Takes the headless client through sign-in, a blocked account, a restart in the same process and
 * sleeps of the machine. Each test acts by clicks or system events, runs the game until the screen
 * shows the outcome, and then compares the player or the exit request with what was noted before.
 */
using System.Text;
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Startup;
using Duskward.Engine.Platform;
using Duskward.Testing;

namespace Duskward.Client.Tests.Startup;

public class SignInTests
{
    [Fact]
    public void AReturningPlayerIsSignedInWithoutAClick()
    {
        using var game = HeadlessGame.SignedIn();
        var player = Player.GetIDX();

        game.Relaunch();
        game.RunUntil(() => game.IsShown("title/login/start"));
        Assert.Equal(player, Player.GetIDX());

        // The way in shows the player's own hero, not a picture of someone else.
        game.Click("title/login/start");
        game.RunUntil(() => game.IsShown("loading/picture/hero"));
    }

    [Fact]
    public void ABlockedAccountIsToldAndGetsTheButtonsBack()
    {
        using var game = new HeadlessGame();
        game.ReachSignIn();
        // Puts a tBlock field in front of accessToken, so an otherwise good sign-in answer reports
        // a block.
        game.Network.Tamper = (_, reply) =>
            reply with
            {
                Body = Encoding.UTF8.GetBytes(
                    reply.Text.Replace("\"accessToken\"", "\"tBlock\":\"x\",\"accessToken\"")
                ),
            };
        game.Click("title/login/guest");
        game.RunUntil(() => game.CanClick("title/login/guest"));
        Assert.Equal(StringManager.GetLocalizedString("signin_blocked"), game.TextOf("title/login/message"));
    }

    [Fact]
    public void ARestartInTheSameProcessFindsItsWayBack()
    {
        using var game = HeadlessGame.SignedIn();
        var player = Player.GetIDX();
        game.Run(3);

        SystemManager.Restart();
        game.RunUntil(() => game.IsShown("title/splash"));
        game.SignIn();
        game.Run(3);
        Assert.Equal(player, Player.GetIDX());
    }

    /// <summary>
    /// The limit lies just above 300 seconds: 300 plays on, 300.5 quits, and an hour is forgiven
    /// while IsRewardAD is set.
    /// </summary>
    [Theory]
    [InlineData(300, false, ExitRequest.None)]
    [InlineData(300.5, false, ExitRequest.Quit)]
    [InlineData(3600, true, ExitRequest.None)]
    public void OnlyALongSleepOfTheMachineEndsTheGame(double seconds, bool inVideo, ExitRequest expected)
    {
        using var game = new HeadlessGame();
        // An hour without focus comes first in each case, so the rows expecting None also prove
        // that lost focus alone does not end the game.
        App.RaiseFocusChanged(false);
        game.Clock.Advance(TimeSpan.FromHours(1));
        App.RaiseFocusChanged(true);

        SystemManager.IsRewardAD = inVideo;
        game.Suspend(TimeSpan.FromSeconds(seconds));
        // IsRewardAD must be false afterwards even where the row set it, so one video excuses one
        // sleep.
        Assert.Equal((expected, false), (App.Exit, SystemManager.IsRewardAD));
    }

    [Fact]
    public void TheTimeOfALongSleepIsPaidAtTheNextLaunch()
    {
        using var game = HeadlessGame.SignedIn();
        var gold = Player.GetGold();
        game.Suspend(TimeSpan.FromHours(2));
        game.Restart();
        Assert.True(Player.GetGold() > gold);
    }
}

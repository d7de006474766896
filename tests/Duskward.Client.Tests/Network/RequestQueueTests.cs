/*
 * Checks the rules by which client requests are queued, written, retried and given up. Tests watch
 * a path to collect what was really sent, then bend the connection through Tamper, Delay or a
 * forged answer before calling NetworkManager. Drain must come before the assertions, since calls
 * only queue their work. The watched list also counts repeats of one request, which is how retries
 * are measured.
 */
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Engine.Platform;

namespace Duskward.Client.Tests.Network;

public class RequestQueueTests
{
    [Fact]
    public void ANewRequestReplacesAWaitingOneUnlessThatWasPaidFor()
    {
        using var game = Wire.SignedIn();
        var sent = game.Network.Watch("player/goldstat");
        // The held request goes out although two more for the same stat follow it. Of those two,
        // the later takes the earlier one's place, so three calls make two sends, with counts 7
        // and 2.
        NetworkManager.UpgradeGoldStat(1, 7, _ => { }, hold: true);
        NetworkManager.UpgradeGoldStat(1, 1, _ => { });
        NetworkManager.UpgradeGoldStat(1, 2, _ => { });
        game.Drain();
        Assert.Equal(["""{"stat":1, "upcount":7}""", """{"stat":1, "upcount":2}"""], sent.Select(Wire.BodyText));
    }

    [Fact]
    public void TextsTravelAsPrintableAscii()
    {
        using var game = Wire.SignedIn();
        var sent = game.Network.Watch("account/NameCheck");
        NetworkManager.NameDuplCheck("가\"/\n", checkOnly: 1, _ => { });
        game.Drain();
        // The expected text is a raw literal: the Hangul letter has become six ASCII characters
        // and the newline a backslash and an n, while the slash stays bare.
        Assert.Equal("""{"Name":"\uac00\"/\n", "CheckOnly":1}""", sent.Single().BodyText());
    }

    [Fact]
    public void AClearWhoseAnswerIsLostFourTimesIsPaidOnce()
    {
        using var game = Wire.SignedIn();
        var sent = game.Network.Watch("stage/clear");
        // Tamper runs after the request is listed and the server has replied, so counts 1 to 4
        // lose an answer to work already done and the fifth passes. Paying each repeat would break
        // the sign-in check at the end.
        game.Network.Tamper = (request, reply) =>
            request.Is("stage/clear") && sent.Count <= 4 ? HttpReply.Failed("Reset") : reply;
        NetworkManager.StageClear(1, state: 0, autoAdvance: true);
        game.Drain();

        Assert.Equal((5, 2, ExitRequest.None), (sent.Count, Player.GetStageNow(), App.Exit));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData("en", "The game server has stopped answering,\nso Duskward will close.\n")]
    // The system's box may have no Hangul to draw with, so the English words follow.
    [InlineData("ko", "게임 서버가 응답하지 않아\n게임을 종료합니다.\n")]
    public void AServerThatNeverAnswersBlocksTheScreenAndThenEndsTheGameSayingWhy(string language, string opening)
    {
        System.Collections.Concurrent.ConcurrentQueue<LogEntry> log = [];
        using var game = new Testing.HeadlessGame(new() { Log = log.Enqueue });
        game.SignInWithoutScreens();
        Client.Core.StringManager.LoadLocale(language);
        var sent = game.Network.Watch("itembox/get");
        game.Network.Delay = _ => int.MaxValue;
        NetworkManager.PlayerHoldItemBox();
        game.Run(0.4);
        // A short wait stays unmarked: nothing shows at 0.4 seconds, and by 0.7 the veil is up and
        // takes the clicks.
        Assert.False(game.IsShown("veil/dim"));
        game.Run(0.3);
        Assert.True(game.CanClick("veil/dim"));

        game.RunUntil(() => App.Exit == ExitRequest.Quit, seconds: 120);
        Assert.Equal(5, sent.Count);
        // The player is told while the window still stands, and the log says why it closed.
        var (said, exit) = Assert.Single(game.Desktop.Messages);
        // The exit state recorded with the message is still None, which proves that the message
        // came before the exit was requested.
        Assert.Equal(ExitRequest.None, exit);
        Assert.StartsWith(opening, said);
        Assert.EndsWith("start the game again once it is back.", said);
        Assert.Contains(log, line => line.Message.EndsWith("did not answer 5 times in a row; the game ends."));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"Error":{"Post":"1","Code":"27"},"Data":{"result":27}}""")]
    public void AStageResultThatIsNotTakenFreesTheBattleAndTheQueue(string answer)
    {
        using var game = Wire.SignedIn();
        List<string> refused = [];
        NetworkManager.ResultRefused.Listen(null, refused.Add);
        game.Forge("stage/clear", answer);
        NetworkManager.StageClear(1, state: 0, autoAdvance: true);
        game.Drain();

        // Whatever shape the bad answer has, listeners hear of it once, with an empty text.
        Assert.Equal([""], refused);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AHandlerThatThrowsDoesNotStallTheQueue()
    {
        using var game = Wire.SignedIn();
        // The thrown exception is expected here, so it must not fail the game; TakeErrors accounts
        // for it below.
        game.FailsOnError = false;
        bool answered = false;
        NetworkManager.GetAdBuff(_ => throw new InvalidOperationException());
        NetworkManager.GetSchedule(data => answered = data.IsAccepted);
        game.Drain();
        Assert.True(answered);
        Assert.Single(game.TakeErrors());
    }
}

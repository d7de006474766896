/*
 * Checks that replies reach their handlers only while the game is stepped, and that a request
 * without an answer times out or can be aborted.
 */
using Duskward.Engine.Platform;

namespace Duskward.Engine.Tests.Platform;

public sealed class HttpTests
{
    [Fact]
    public void AnAnswerComesOnALaterFrameAndSilenceTimesOut()
    {
        using var game = new Sandbox(new EchoUnlessSilent());
        List<string> heard = [];
        Http.PostForm("echo", [("i0", "a&b=한"), ("i1", "2")]).Then(reply => heard.Add(reply.Text));
        Http.Get("silent", timeout: 1).Then(reply => heard.Add(reply.Error));
        Http.Get("silent").Then(_ => heard.Add("aborted")).Abort();
        // The echo's task is already complete, yet its handler must wait for a frame.
        Assert.Empty(heard);

        game.Step(59);
        Assert.Equal(["i0=a%26b%3D%ED%95%9C&i1=2"], heard);
        game.Step();
        Assert.Equal("Timed out", heard[^1]);
    }

    /// <summary>
    /// Tells requests apart by their body: a form is echoed, and a Get receives a task that never
    /// ends and ignores cancellation.
    /// </summary>
    sealed class EchoUnlessSilent : IHttpTransport
    {
        public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
            request.Body is { } body
                ? Task.FromResult(new HttpReply(200, body))
                : new TaskCompletionSource<HttpReply>().Task;
    }
}

/*
 * Tracks one request from the moment it is constructed. Poll, called once a frame, looks for an
 * answer or a passed deadline; these and Abort all end in Finish, which runs once and fixes the
 * reply.
 */
namespace Duskward.Engine.Platform;

/// <summary>A request under way: <c>yield return call.Done;</c> then read <see cref="Reply"/>, or use <see cref="Then"/>.</summary>
public sealed class HttpCall
{
    readonly CancellationTokenSource _cancellation = new();
    readonly Task<HttpReply> _sending;
    readonly long _sentInFrame = Time.Frame;
    readonly double _deadline;
    HttpReply? _reply;
    Action<HttpReply>? _then;

    internal HttpCall(HttpRequest request, float timeout)
    {
        _deadline = Time.Real + timeout;
        _sending = Runtime.Current.Options.Transport.Send(request, _cancellation.Token);
    }

    public bool IsDone => _reply is not null;

    public Wait Done => Wait.Until(() => IsDone);

    public HttpReply Reply => _reply ?? throw new InvalidOperationException("The call is still under way.");

    public HttpCall Then(Action<HttpReply> answered)
    {
        // A handler added after the end runs at once, within this call, and its exceptions reach
        // the caller.
        if (_reply is not null)
            answered(_reply);
        else
            _then += answered;
        return this;
    }

    /// <summary>Gives the call up; nobody is called back.</summary>
    public void Abort()
    {
        _then = null;
        if (!IsDone)
            Finish(HttpReply.Failed("Aborted"));
    }

    internal void Poll()
    {
        // Waiting out the sending frame gives the caller time to attach a handler, even if the
        // transport answers immediately.
        if (IsDone || Time.Frame == _sentInFrame)
            return;
        // Completion is checked before the deadline, so an answer that is already there wins over
        // a timeout.
        if (_sending.IsCompleted)
            Finish(_sending.IsCompletedSuccessfully ? _sending.Finished() : HttpReply.Failed("Failed"));
        else if (Time.Real >= _deadline)
            Finish(HttpReply.Failed("Timed out"));
    }

    void Finish(HttpReply reply)
    {
        // Set before the handlers run, so they can read Reply, and an Abort from one of them does
        // not finish the call twice.
        _reply = reply;
        _cancellation.Cancel();
        _cancellation.Dispose();
        Log.Guard(_then, reply);
    }
}

namespace Duskward.Testing;

/// <summary>
/// Real HTTP, tied to the stepped clock: each exchange happens inside the call that sends it, and its answer is handed
/// over a chosen number of frames later. That makes runs repeatable, and lets a test play a bad connection.
/// </summary>
public sealed class SteppedNetwork : IHttpTransport
{
    readonly List<(long Frame, TaskCompletionSource<HttpReply> Answer, HttpReply Reply)> _travelling = [];

    /// <summary>Raised for every request, before anything is done to it.</summary>
    public event Action<HttpRequest>? Sending;

    /// <summary>Extra frames that the answer to a request takes.</summary>
    public Func<HttpRequest, int>? Delay { get; set; }

    /// <summary>Answers in the server's place; the server sees only the requests for which this gives nothing.</summary>
    public Func<HttpRequest, HttpReply?>? Intercept { get; set; }

    /// <summary>Changes or loses the answer to a request that the server has dealt with.</summary>
    public Func<HttpRequest, HttpReply, HttpReply>? Tamper { get; set; }

    /// <summary>Records, from now on, the requests whose address ends with <paramref name="path"/>.</summary>
    public IReadOnlyList<HttpRequest> Watch(string path)
    {
        List<HttpRequest> seen = [];
        Sending += request =>
        {
            if (request.Url.EndsWith(path, StringComparison.Ordinal))
                seen.Add(request);
        };
        return seen;
    }

    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
    {
        Sending?.Invoke(request);
        var answer = new TaskCompletionSource<HttpReply>();
        var reply = Intercept?.Invoke(request) ?? Exchange(request);
        _travelling.Add((Time.Frame + (Delay?.Invoke(request) ?? 0), answer, reply));
        return answer.Task;
    }

    internal void Deliver()
    {
        _travelling.RemoveAll(static item => item.Frame <= Time.Frame && item.Answer.TrySetResult(item.Reply));
    }

    internal void DropAll() => _travelling.Clear();

    HttpReply Exchange(HttpRequest request)
    {
        var reply = HttpTransport.Shared.Send(request, CancellationToken.None).Block();
        return Tamper?.Invoke(request, reply) ?? reply;
    }
}

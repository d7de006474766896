/*
 * Sends a request through an HttpClient and turns the outcome into an HttpReply. Exceptions become
 * replies with status 0, so awaiting callers need no catch of their own.
 */
namespace Duskward.Engine.Platform;

/// <summary>The real network.</summary>
public sealed class HttpTransport : IHttpTransport
{
    // No proxy: a system-wide one must not see, or break, traffic to the local server.
    readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        // Time limits come through the cancellation token, which HttpCall cancels at its deadline;
        // the client's default limit would cut longer timeouts short.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static HttpTransport Shared { get; } = new();

    public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
    {
        try
        {
            using var message = Compose(request);
            using var response = await _client.SendAsync(message, cancellation).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            // Error statuses such as 404 come back here with their body, not as exceptions.
            return new((int)response.StatusCode, body);
        }
        catch (Exception exception)
        {
            return HttpReply.Failed(exception.Message);
        }
    }

    static HttpRequestMessage Compose(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);
        // Request headers refuse content headers such as Content-Type, which then go to the body's
        // headers. Without a body they are dropped.
        foreach (var (name, value) in request.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        return message;
    }
}

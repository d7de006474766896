using System.Text;
using Duskward.Engine.Platform;

namespace Duskward.Client.Tests.Tables;

/// <summary>Answers GET requests from a map of addresses, and remembers what was asked for.</summary>
sealed class FakeWeb : IHttpTransport
{
    public Dictionary<string, byte[]?> Files { get; } = [];

    public List<string> Asked { get; } = [];

    /// <summary>While set, requests are never answered.</summary>
    public bool Silent { get; set; }

    public void Serve(string url, string text) => Files[url] = Encoding.UTF8.GetBytes(text);

    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
    {
        Asked.Add(request.Url);
        return Silent
            ? new TaskCompletionSource<HttpReply>().Task
            : Task.FromResult(
                Files.GetValueOrDefault(request.Url) is { } body ? new HttpReply(200, body) : new(404, [])
            );
    }
}

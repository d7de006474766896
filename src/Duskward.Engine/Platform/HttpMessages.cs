using System.Text;

namespace Duskward.Engine.Platform;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record HttpRequest(string Url, byte[]? Body = null, IReadOnlyDictionary<string, string>? Headers = null);

/// <summary>An answer, or the reason there was none (status 0).</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Failure = null)
{
    public bool Succeeded => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Why the call did not succeed, for the log.</summary>
    public string Error => Failure ?? (Succeeded ? "" : $"HTTP {Status}");

    public static HttpReply Failed(string reason) => new(0, [], reason);
}

/// <summary>Carries requests to a server. Tests put their own in between, to slow, lose or forge answers.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation);
}

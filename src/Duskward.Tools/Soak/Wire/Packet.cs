using System.Text;
using System.Text.Json.Nodes;

namespace Duskward.Tools.Soak.Wire;

/// <summary>A game request as it goes over the wire. A header that is null is left out.</summary>
sealed record Packet(string Path, byte[] Body, string? Token, string? Seq)
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public Packet Saying(string body) => this with { Body = Encoding.UTF8.GetBytes(body) };

    /// <exception cref="HttpRequestException">No answer came.</exception>
    public HttpReply SendTo(string root)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, root + Path);
        request.Content = new ByteArrayContent(Body);
        if (Token is not null)
            request.Headers.TryAddWithoutValidation("auth", Token);
        if (Seq is not null)
            request.Headers.TryAddWithoutValidation("seq", Seq);
        using var response = Http.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return new((int)response.StatusCode, body.ToArray());
    }

    /// <summary>The data of the answer, which must be a success.</summary>
    public JsonNode Ask(string root)
    {
        var data = JsonNode.Parse(SendTo(root).Body)!["Data"]!;
        return (int)data["result"]! == 0 ? data : throw new GameFailure($"{Path} was refused: {data["result"]}");
    }
}

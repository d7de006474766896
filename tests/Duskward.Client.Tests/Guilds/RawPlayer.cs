/*
 * Posts JSON straight to the host game's server: the constructor signs in as a guest and keeps the
 * token, which later requests carry.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Duskward.Testing;

namespace Duskward.Client.Tests.Guilds;

/// <summary>A player of the shared server without a game, to fill a guild with more members than games can.</summary>
sealed class RawPlayer
{
    /// <summary>
    /// Shared by all players; system proxy settings are ignored, so requests go directly to the
    /// server.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly string _root;
    readonly string _token;
    int _seq;

    public RawPlayer(HeadlessGame host, string id)
    {
        _root = host.Server.Addresses.Root;
        _token = Ask("account/login", new { socialProvider = "GUEST", socialId = id })["accessToken"]!.ToString();
    }

    /// <summary>The answer's "result".</summary>
    public int Send(string path, object body) => (int)Ask(path, body)["result"]!;

    JsonNode Ask(string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _root + path)
        {
            Content = JsonContent.Create(body),
        };
        request.Headers.Add("seq", $"{_seq++}");
        // The login itself runs through here while _token is still null, so it goes out without
        // the header and with seq 0; the first Send has seq 1.
        if (_token is not null)
            request.Headers.Add("auth", _token);
        using var answer = Http.Send(request);
        return JsonNode.Parse(answer.Content.ReadAsStream())!["Data"]!;
    }
}

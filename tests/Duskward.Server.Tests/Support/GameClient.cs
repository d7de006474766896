using System.Net;
using System.Text;
using System.Text.Json;

namespace Duskward.Server.Tests.Support;

/// <summary>
/// Speaks the game's protocol over real HTTP, and insists that every answer has a success status. Given the server's
/// clock, it fights each stage for as long as a player would before it reports a clear.
/// </summary>
public sealed class GameClient(ServerAddresses addresses, SteppedClock? clock = null)
{
    /// <summary>Longer than any stage's waves take at the fastest speed, and slow enough for the cap on clears.</summary>
    public static readonly TimeSpan FightTime = TimeSpan.FromSeconds(10);

    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>What the game asks for after the home data, and when its main scene starts.</summary>
    static readonly string[] Loads = """
        itemequip/getItemInfo pet/getPetInfo relic/getinfo dron/get position/get itembox/get dungeon/reinforce/get
        dungeon/money/get dungeon/dron/get dungeon/pass/get dungeon/advancement/get dungeon/rebirth/get patrol/get
        achieve/get guide/get guideClear/get guideQuest/get itemequip/getItemExpInfo event/ticket/get pattern/get
        tree/get system/collect/get guild/get shop/timesale/get license/dungeun/get license/level/get circuit/get
        event/attend/get system/getMail buff/get license/mission/get mission/daily/get mission/dailyClear/get
        mission/weekly/get system/getSchedule
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public string? Token { get; set; }

    public int Seq { get; set; }

    /// <summary>The caller that a proxy in front of the server would name, if any.</summary>
    public string? ForwardedFor { get; init; }

    public GameClient SignIn(string socialId = "first", string socialProvider = "GUEST")
    {
        Token = Ask("account/login", new { socialProvider, socialId }).Text("accessToken");
        return this;
    }

    /// <summary>The whole envelope. A string is sent as it stands, anything else as JSON.</summary>
    public JsonNode Send(string path, object? body = null)
    {
        string text = body as string ?? (body is null ? "" : JsonSerializer.Serialize(body));
        using var request = new HttpRequestMessage(HttpMethod.Post, addresses.Root + path);
        request.Content = new StringContent(text, Encoding.UTF8, "application/json");
        request.Headers.Add("seq", $"{Seq++}");
        if (Token is not null)
            request.Headers.Add("auth", Token);
        Forward(request);
        using HttpResponseMessage response = Http.Send(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }

    /// <summary>Posts to a form service with this client's token, and gives the status and the body.</summary>
    public (HttpStatusCode Status, string Body) PostForm(string url, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Content = new FormUrlEncodedContent(
            fields.Select(field => KeyValuePair.Create(field.Name, field.Value))
        );
        if (Token is not null)
            request.Headers.Add("auth", Token);
        Forward(request);
        using HttpResponseMessage response = Http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return (response.StatusCode, reader.ReadToEnd());
    }

    void Forward(HttpRequestMessage request)
    {
        if (ForwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", $"198.51.100.7, {ForwardedFor}");
    }

    /// <summary>The data of a request that must succeed.</summary>
    public JsonNode Ask(string path, object? body = null) => Expect(0, path, body);

    /// <summary>The data of a request that must be refused for the given reason.</summary>
    public JsonNode Expect(ErrorCode code, string path, object? body = null)
    {
        JsonNode data = Send(path, body)["Data"]!;
        Assert.Equal((path, code), (path, (ErrorCode)data.Int("result")));
        return data;
    }

    public JsonNode Home() => Ask("home/get");

    public BigInteger Balance(string name) => Home().Big($"Player/0/{name}");

    public JsonNode ClearStage(int stageid, int state = 0, int mode = 0)
    {
        if (clock is not null && state == 0)
            clock.Now += FightTime;
        return Ask(
            "stage/clear",
            new
            {
                stageid,
                state,
                mode,
            }
        );
    }

    /// <summary>Everything that a client can learn about its account, by path.</summary>
    public Dictionary<string, string> Snapshot() =>
        Loads.Prepend("home/get").ToDictionary(path => path, path => Ask(path, new { guildID = 0 }).ToJsonString());
}

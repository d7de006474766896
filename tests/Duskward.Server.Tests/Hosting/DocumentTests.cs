/*
 * Checks the documents and forms that the server offers over plain HTTP beside the game's
 * requests. The first test follows the server info as a client would, from its links to the table
 * list, the tables and the pages. The others check that unlisted paths are not found, and that
 * profile and appearance texts are stored by their owner only and read back unchanged. Store posts
 * through a game client, whereas Post and Read use the bare HTTP client, which has no session.
 */
using System.Net;
using System.Text.Json;

namespace Duskward.Server.Tests.Hosting;

public sealed class DocumentTests : IDisposable
{
    static readonly HttpClient Http = GameClient.Http;

    readonly TestServer _game = new();

    ServerAddresses Addresses => _game.Server.Addresses;

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task ServerInfoLeadsToEveryTableAndPage()
    {
        var info = JsonNode.Parse(await Http.GetStringAsync(Addresses.ServerInfo))!;
        Assert.StartsWith("http://127.0.0.1:", Addresses.Root);
        Assert.Equal(Addresses.Root, info.Text("LiveServerList/0/IP"));

        string tables = info.Text("LiveServerList/0/CSV");
        // The list arrives encrypted and has to be decrypted before it can be parsed as JSON.
        string list = TablePackage.Decrypt(
            await Http.GetByteArrayAsync($"{tables}/CSVList"),
            PassPhrases.Default.Tables
        );
        var entries = JsonSerializer.Deserialize<TableListEntry[]>(list)!;
        // Both sides are sorted, so the order of the list is free, but a missing, extra or doubled
        // table fails.
        Assert.Equal(
            new GameTables().All.Select(table => table.Name).Order(),
            entries.Select(entry => entry.File).Order()
        );
        foreach (var (file, digest) in entries)
            Assert.Equal(digest, TablePackage.Digest(await Http.GetByteArrayAsync($"{tables}/{file}")));

        // The chat window's community button and the settings' notice link each open a page of their own name.
        JsonNode[] links = [info.At("URL/Notice"), info.At("URL/Community"), info.At("Community")];
        foreach (JsonNode page in info.Items("Terms").Concat(links))
            Assert.Matches(@"(?s)<h1>[A-Z].*<h1>[^<]*\p{IsHangulSyllables}", await Http.GetStringAsync($"{page}"));
        Assert.Equal("127.0.0.1", await Http.GetStringAsync(Addresses.PublicAddress));
    }

    /// <summary>
    /// An encoded slash, %2F, is tried as well as a plain one, because it can reach the server as
    /// part of a single name.
    /// </summary>
    [Theory]
    [InlineData("tables/server/monsters")]
    [InlineData("tables/server%2Fmonsters")]
    [InlineData("tables/curves.txt")]
    [InlineData("pages/layout")]
    [InlineData("pages/..%2Ftables%2Fstage.csv")]
    public async Task OnlyListedFilesAreServed(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(Addresses.Root + path)).StatusCode);

    [Fact]
    public async Task FormsKeepProfileAndAppearanceApartAndAsPosted()
    {
        // The line breaks, quotes, Korean letters, & and + each mean something to form encoding,
        // JSON or SQL, so a slip in any of these would alter the text.
        const string profile = "{\n \"_name\": \"황혼 & '; DROP TABLE documents; --+\"\n}";
        const string look = """{"armor":"Costume_1","weapon":""}""";
        Assert.Equal("[]", await Read(Addresses.ProfileRead, "1"));

        Assert.Equal(HttpStatusCode.OK, Store(_game.Player, Addresses.ProfileSave, "1", "old"));
        // The second save replaces "old"; the read after the restart must find this text alone.
        Store(_game.Player, Addresses.ProfileSave, "1", profile);
        Store(_game.Player, Addresses.AppearanceSave, "1", look);
        // An appearance names known costumes and nothing else, since every chat line and ranking row copies it.
        string[] unfit = ["costume", """{"armor":"Costume_999"}""", """{"armor":"Costume_1","extra":"x"}""", "[]"];
        foreach (string text in unfit)
            Assert.Equal(
                (text, HttpStatusCode.BadRequest),
                (text, Store(_game.Player, Addresses.AppearanceSave, "1", text))
            );
        Assert.NotEqual(HttpStatusCode.OK, Store(_game.Player, Addresses.ProfileSave, "1", new string('x', 40_000)));
        Assert.NotEqual(HttpStatusCode.OK, Store(_game.Player, Addresses.ProfileSave, "99", "nobody"));
        // Only the player may store their own.
        Assert.NotEqual(HttpStatusCode.OK, (await Post(Addresses.AppearanceSave, "1", look)).StatusCode);
        // Being signed in is not enough: the second account is refused for writing under player 1.
        var other = _game.NewClient().SignIn("other");
        Assert.Equal(HttpStatusCode.Forbidden, Store(other, Addresses.AppearanceSave, "1", """{"armor":""}"""));

        // After a restart the texts can only come from the save folder, not from memory.
        _game.Restart();
        Assert.Equal(profile, JsonNode.Parse(await Read(Addresses.ProfileRead, "1"))!.Text("0/info"));
        Assert.Equal(look, JsonNode.Parse(await Read(Addresses.AppearanceRead, "1"))!.Text("0/info"));
        // A player id that is not a number finds no rows, rather than those of player 1.
        Assert.Equal("[]", await Read(Addresses.ProfileRead, "1 OR 1=1"));
    }

    /// <summary>
    /// In these forms i0 is the player's id and i1 the text to store.
    /// </summary>
    static HttpStatusCode Store(GameClient client, string address, string i0, string i1) =>
        client.PostForm(address, ("i0", i0), ("i1", i1)).Status;

    static Task<HttpResponseMessage> Post(string address, string i0, string i1) =>
        Http.PostAsync(address, new FormUrlEncodedContent([new("i0", i0), new("i1", i1)]));

    /// <summary>
    /// A refused read throws here, so a caller never compares an error page with the expected text.
    /// </summary>
    static async Task<string> Read(string address, string player) =>
        await (await Post(address, player, "1")).EnsureSuccessStatusCode().Content.ReadAsStringAsync();
}

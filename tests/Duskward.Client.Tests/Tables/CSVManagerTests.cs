/*
 * Checks how CSVManager brings the server's tables into their stores, and that it downloads only
 * those without a valid cached or packaged copy. The constructor publishes three small tables on a
 * fake web, and Publish can replace them. Start builds a runtime on a temporary data folder and
 * selects the server, which has to come before Load. Load runs the loading to its end and returns
 * one text, for success or failure, and Downloads then names the tables that this last load asked
 * for.
 */
using System.Text;
using Duskward.Client.Core;
using Duskward.Client.Guilds;
using Duskward.Client.Tables.Loading;
using Duskward.Client.Tables.Social;
using Duskward.Engine;
using Duskward.Engine.Assets;
using Duskward.Engine.Timing;
using Duskward.Rules.Tables;
using Duskward.Server.Content;

namespace Duskward.Client.Tests.Tables;

public sealed class CSVManagerTests : IDisposable
{
    const string Root = "http://test/tables/";
    const string Guild = "static_guild_level";
    const string Chat = "static_chat_notification";
    /// <summary>
    /// Stands for success in the outcome of Load; any other text is the failure's message.
    /// </summary>
    const string Loaded = "loaded";

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    readonly FakeWeb _web = new();

    public CSVManagerTests() =>
        Publish((Guild, "guild_lv,exp\n1,10"), (Chat, "type,value\nStage,3"), ("unknown", "a\nb"));

    /// <summary>
    /// The parent of this folder is what Start passes as the data folder, so the tests can look at
    /// and spoil the cached files.
    /// </summary>
    string Cache => Path.Combine(_folder.FullName, "data", "table-cache");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void EveryRowOfEveryShippedTableReachesItsStore()
    {
        using var runtime = Start();
        var shipped = TableSource.Load(Content.Folder).Tables;
        Publish([.. shipped.Select(table => (table.Name, table.Text))]);

        Assert.Equal(Loaded, Load(runtime));
        var stores = GameState.Get<GameTables>().All;
        // Guards the comparison below, which would also hold if no table were found at all.
        Assert.Equal(90, shipped.Count);
        Assert.Equal(
            shipped.ToDictionary(table => table.Name, table => table.Text.Trim().Count('\n')),
            stores.ToDictionary(store => store.Name, store => ((IEnumerable<object>)store).Count())
        );
    }

    [Fact]
    public void OnlyTablesWithoutAValidCopyAreDownloaded()
    {
        using var runtime = Start();
        Assert.Equal(Loaded, Load(runtime));
        Assert.Equal([Guild, Chat, "unknown"], Downloads());

        // Only the guild table has new content. The chat table is published unchanged, so its
        // cached copy must do, while the third is unchanged but spoiled on disk.
        Publish((Guild, "guild_lv,exp\n1,25"), (Chat, "type,value\nStage,3"), ("unknown", "a\nb"));
        File.WriteAllText(Path.Combine(Cache, "unknown"), "damaged on disk");
        Assert.Equal(Loaded, Load(runtime));
        Assert.Equal([Guild, "unknown"], Downloads());
        // The progress counts downloads, not tables: two of two, although three tables were
        // loaded.
        Assert.Equal((2, 2), (CSVManager.curDownLoadIndex, CSVManager.MaxDownLoadIndex));
        Assert.Equal((25, 3), (Static_Guild.GetNeedExp(1), Static_Chat_Notification.GetValue("Stage")));
    }

    [Fact]
    public void APackagedCopySparesTheDownload()
    {
        var content = _folder.CreateSubdirectory("content");
        // A packaged copy has the same bytes as the file on the server.
        File.WriteAllBytes(
            Path.Combine(content.CreateSubdirectory("packaged-tables").FullName, Guild),
            _web.Files[Root + Guild]!
        );
        using var runtime = Start(new() { ContentFolder = content.FullName });

        Assert.Equal(Loaded, Load(runtime));
        Assert.Equal([Chat, "unknown"], Downloads());
        Assert.Equal(10, Static_Guild.GetNeedExp(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostOrDamagedDownloadIsReportedUncachedAndCanBeRetried(bool damaged)
    {
        using var runtime = Start();
        var sound = _web.Files[Root + Chat];
        // The damaged case serves another table's sound file under this name, so only a check
        // against the list can tell. In the other case null makes the fake web answer 404.
        _web.Files[Root + Chat] = damaged ? _web.Files[Root + Guild] : null;

        Assert.StartsWith(Chat, Load(runtime));
        Assert.False(CSVManager.IsLoading);
        // The table fetched before the failure stays cached, so the retry asks only for the failed
        // one and the one after it.
        Assert.Equal([Guild], Directory.GetFiles(Cache).Select(Path.GetFileName));

        _web.Files[Root + Chat] = sound;
        Assert.Equal(Loaded, Load(runtime));
        Assert.Equal([Chat, "unknown"], Downloads());
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData("stage\n")]
    [InlineData("")]
    public void ANameThatIsNotPlainFailsTheLoadBeforeAnyDownload(string name)
    {
        using var runtime = Start();
        // The first name is good, yet it must not be downloaded either: the names are checked
        // before the first request.
        Publish((Guild, "guild_lv,exp\n1,10"), (name, "a\nb"));

        Assert.EndsWith("is no table name.", Load(runtime));
        Assert.Empty(Downloads());
    }

    [Fact]
    public void ABadRowAWrongPassPhraseAndAnUnwritableCacheAreAllReported()
    {
        using var runtime = Start();
        Publish((Guild, "guild_lv,exp\n1,ten"));
        // Rows are counted from 1 without the header, and columns from 1 as well, so "ten" is at
        // row 1, column 2.
        Assert.StartsWith("Table static_guild_level, row 1, column 2 (exp)", Load(runtime));

        Publish((Guild, "guild_lv,exp\n1,10"));
        Directory.Delete(Cache, recursive: true);
        // A file of that name keeps the folder from being created, so no table can be cached.
        File.WriteAllText(Cache, "a file where the folder should be");
        Assert.Contains("table-cache", Load(runtime));

        // The list was encrypted with the default pass phrase, so with another it cannot be read.
        Runtime.Set(new ConfigOptions { PassPhrases = new(Tables: "another") });
        Assert.Equal("The table list cannot be read.", Load(runtime));
    }

    [Fact]
    public void DigestsMatchInAnyCaseAndWithDashes() =>
        Assert.True(
            CSVManager.CheckFileMD5(Encoding.ASCII.GetBytes("abc"), "90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72")
        );

    void Publish(params (string Name, string Text)[] tables)
    {
        var package = new TablePackage(tables, PassPhrases.Default.Tables);
        // The list is replaced along with the tables. Files of an earlier call stay on the web,
        // but the new list does not name them unless they are published again.
        foreach (string name in tables.Select(table => table.Name).Append(TablePackage.ListName))
            _web.Files[Root + name] = package.Find(name);
    }

    Runtime Start(RuntimeOptions? options = null)
    {
        var runtime = new Runtime(
            (options ?? new()) with
            {
                Transport = _web,
                DataFolder = Path.GetDirectoryName(Cache),
            }
        );
        Runtime.Set(new ConfigOptions { ServerInfoAddress = "http://test/info" });
        _web.Serve("http://test/info", """{"LiveServerList": [{"ID": "1", "CSV": "http://test/tables"}]}""");
        // The server is selected in the callback, which needs the step below to run. Without a
        // selected server there would be no address for the tables.
        ConfigManager.LoadServerInfo(_ => ConfigManager.SelectServerID = 1, Assert.Fail);
        runtime.Step();
        return runtime;
    }

    string? Load(Runtime runtime)
    {
        string? outcome = null;
        // Forgets earlier requests, so that Downloads speaks of this load alone.
        _web.Asked.Clear();
        var load = Routine.Start(CSVManager.LoadCSV(() => outcome = Loaded, failure => outcome = failure));
        while (load.IsRunning)
            runtime.Step();
        return outcome;
    }

    IEnumerable<string> Downloads() =>
        _web.Asked.Select(url => url[Root.Length..]).Where(name => name != TablePackage.ListName);
}

/*
 * Checks how ConfigManager reads its packaged configuration and the server document, and what it
 * keeps when a download fails or hangs. Start gives it a fake web, a fixed address and a fixed
 * device language. Download then asks for the document, steps a few frames and tells which
 * callback ran.
 */
using Duskward.Client.Core;
using Duskward.Client.Tables.Loading;
using Duskward.Engine;
using Duskward.Engine.Assets;
using Duskward.Rules;
using Duskward.Rules.Tables;

namespace Duskward.Client.Tests.Tables;

public class ConfigManagerTests
{
    const string Address = "http://test/info";
    /// <summary>
    /// Irregular on purpose: one ID is text and the other a number, the maintenance date has no
    /// end, and the white list has a space and a trailing comma.
    /// </summary>
    const string Document = """
        {"LiveServerList": [{"ID": "9", "IP": "http://nine/"}, {"ID": 2, "IP": "http://two/"}], "Maintenance": 0,
         "MaintenanceDate": [{"Start": "noon"}], "Exception": {"WhiteList": "10.0.0.12, 10.0.0.7,"}}
        """;

    readonly FakeWeb _web = new();

    [Fact]
    public void ThePackagedConfigurationIsItsOwnPlainCopyEncrypted()
    {
        using var runtime = Start();
        string[] lines = File.ReadAllLines(Content.Find("Config", ".txt")!);
        // The file's last line is the plain text and its first the encrypted form. Whoever edits
        // the plain line must replace the first too, and the failure message gives the new value.
        string expected = CryptUtil.AESEncryptString(lines[^1], PassPhrases.Default.Config);

        Assert.True(expected == lines[0], $"The first line should be {expected}");
        Assert.Equal("ko", ConfigManager.GetLanguage(ConfigManager.CheckLanguage()));
    }

    [Fact]
    public void TheDocumentIsReadLeniently()
    {
        using var runtime = Start();
        _web.Serve(Address, Document);
        Assert.Equal("loaded", Download(runtime));

        // No server has been selected yet, so there is no address to give.
        Assert.Null(ConfigManager.GetIP());
        ConfigManager.SelectServerID = 2;
        Assert.Equal("http://two/", ConfigManager.GetIP());
        Assert.True(ConfigManager.GetMaintenance());
        Assert.Equal(("", ""), ConfigManager.GetMaintenanceDate());
        Assert.Equal("-1", ConfigManager.GetContentsVersion(ServerInfoContentsVersion.Notice));
        // Entries are compared whole: an address that is only the beginning of a listed one is
        // refused, and so is the empty text, despite the trailing comma.
        Assert.Equal(["10.0.0.7"], new[] { "10.0.0.7", "10.0.0.1", "" }.Where(ConfigManager.IsWhiteList));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("[]")]
    public void AFailedDownloadIsReportedAndKeepsTheOldDocument(string? body)
    {
        using var runtime = Start();
        _web.Serve(Address, Document);
        Download(runtime);
        _web.Files.Clear();
        if (body is not null)
            _web.Serve(Address, body);

        Assert.Equal("failed", Download(runtime));
        // The two servers of the first document are still there.
        Assert.Equal(2, ConfigManager.GetServerList().Count);
    }

    [Fact]
    public void ASlowDownloadBlocksTheNextCheckForFiveSecondsOnly()
    {
        using var runtime = Start();
        _web.Silent = true;
        // At 60 frames a second 290 frames are about 4.8 s, with neither callback run. The 20 more
        // make about 5.2 s, past the limit.
        Assert.Null(Download(runtime, frames: 290));
        Assert.True(ConfigManager.IsLoadingServerInfo);
        runtime.Step(frames: 20);
        Assert.False(ConfigManager.IsLoadingServerInfo);
    }

    Runtime Start()
    {
        var runtime = new Runtime(new() { Transport = _web });
        Runtime.Set(new ConfigOptions { ServerInfoAddress = Address });
        // Fixed, so that the language found does not depend on the machine that runs the tests.
        StringManager.DeviceLanguage = new("ko-KR");
        ConfigManager.LoadConfig();
        return runtime;
    }

    static string? Download(Runtime runtime, int frames = 2)
    {
        // Stays null if neither callback runs within the given frames, which is how a hanging
        // download shows.
        string? outcome = null;
        ConfigManager.LoadServerInfo(_ => outcome = "loaded", _ => outcome = "failed");
        runtime.Step(frames);
        return outcome;
    }
}

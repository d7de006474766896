/*
 * Checks that the title's server list adds "at", host and port, taken from the server's IP entry,
 * when that address is on another machine.
 */
using Duskward.Testing;

namespace Duskward.Client.Tests.Startup;

public class SharedServerTests
{
    [Fact]
    public void TheServerListNamesTheHostOfAServerOnAnotherMachine()
    {
        using var game = HeadlessGame.SignedIn();
        game.Relaunch();
        game.EditServerInfo(info =>
        {
            info.AddServer(2, "ServerInfo_01");
            info["LiveServerList"]![1]!["IP"] = "http://friends-pc:7700/";
        });
        // The list is edited before this run, so the title is built from the changed one.
        game.Run(7);
        Assert.Equal("Lantern Gate", game.TextOf("title/servers/1"));
        Assert.Equal("Lantern Gate at friends-pc:7700", game.TextOf("title/servers/2"));
    }
}

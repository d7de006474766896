/*
 * Checks, through a signed-in game and its watched network, that profile saves made in quick
 * succession leave the newest text on the server.
 */
using Duskward.Client.Dialogs.Profiles;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Tests.Network;

namespace Duskward.Client.Tests.Dialogs;

public class ProfileServiceTests
{
    [Fact]
    public void TheNewestProfileOfferedDuringASaveFollowsIt()
    {
        using var game = Wire.SignedIn();
        var saves = game.Network.Watch("profile/save");
        foreach (string profile in (string[])["first", "second", "third"])
            PlayerInfoViewManager.Save(Player.GetIDX(), $$"""{"_name":"{{profile}}"}""");
        game.Run(0.5);

        string? fetched = null;
        PlayerInfoViewManager.Get(Player.GetIDX(), text => fetched = text);
        game.RunUntil(() => fetched is not null);
        // Three saves make two requests: the first goes out, and "third" takes the place of
        // "second" while waiting.
        Assert.Equal(2, saves.Count);
        Assert.Contains("third", fetched);
    }
}

using Duskward.Client.Players;
using Duskward.Testing;

namespace Duskward.Client.Tests.Startup;

public class SignInTests
{
    [Fact]
    public void AReturningPlayerIsSignedInWithoutAClick()
    {
        using var game = HeadlessGame.SignedIn();
        var player = Player.GetIDX();

        game.Relaunch();
        game.RunUntil(() => game.IsShown("title/login/start"));
        Assert.Equal(player, Player.GetIDX());
    }
}

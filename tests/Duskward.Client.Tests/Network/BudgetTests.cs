using System.Text.Json.Nodes;
using Duskward.Testing;

namespace Duskward.Client.Tests.Network;

/// <summary>The game's own traffic on a server that keeps a budget of requests for each player.</summary>
public class BudgetTests
{
    const int TooManyRequests = 29;

    [Fact]
    public void TheGameSigningInTwiceAndRunningForFiveMinutesNeverMeetsTheBudgetOfASharedServer()
    {
        using var game = HeadlessGame.SignedIn(new HeadlessOptions { Shared = true });
        int refused = 0,
            answered = 0;
        game.Network.Tamper = (_, reply) =>
        {
            answered++;
            if (
                reply.Body is [(byte)'{', ..]
                && (int?)JsonNode.Parse(reply.Body)?["Data"]?["result"] == TooManyRequests
            )
                refused++;
            return reply;
        };
        game.Restart(); // A second sign-in, with all of its loads at once.
        game.Run(300);
        Assert.True(answered > 50, $"Only {answered} requests went out.");
        Assert.Equal(0, refused);
    }
}

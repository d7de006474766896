using System.Text.Json.Nodes;
using Duskward.Testing;

namespace Duskward.Client.Tests.Network;

/// <summary>The game's own traffic on a server that keeps a budget of requests for each player.</summary>
public class BudgetTests
{
    const int TooManyRequests = 29;

    [Fact]
    public void TheGameDownloadingSigningInTwiceAndRunningForFiveMinutesNeverMeetsTheBudgetOfASharedServer()
    {
        using var game = HeadlessGame.SignedIn(new HeadlessOptions { Shared = true });
        int refused = 0,
            answered = 0,
            downloads = 0;
        game.Network.Tamper = (request, reply) =>
        {
            answered++;
            downloads += request.Url.Contains("/tables/", StringComparison.Ordinal) ? 1 : 0;
            // Downloads and form services are refused by their status, game paths in their envelope.
            if (
                reply.Status == 429
                || reply.Body is [(byte)'{', ..]
                    && (int?)JsonNode.Parse(reply.Body)?["Data"]?["result"] == TooManyRequests
            )
                refused++;
            return reply;
        };
        // A second sign-in, with all of its loads at once, after downloading every table again as a fresh game does.
        Directory.Delete(Path.Combine(game.DataFolder, "table-cache"), recursive: true);
        game.Restart();
        game.Run(300);
        Assert.True(answered > 50 && downloads > 90, $"Only {answered} requests went out, {downloads} of them tables.");
        Assert.Equal(0, refused);
    }
}

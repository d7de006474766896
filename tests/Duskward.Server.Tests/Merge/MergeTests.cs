/*
 * Plays the 2048 event through the server: starting a run spends a ticket, ending it adds its
 * score to a running total, and the total opens rungs of rewards. The account begins with a total
 * of 20000, so rungs can be claimed without playing first. Scores are checked against the time
 * since the start, so a test must move the clock between startEvent and endEvent.
 */
using Duskward.Server.Merge;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Merge;

public sealed class MergeTests : IDisposable
{
    const string Event = "salvage_2048";

    readonly TestServer _game = new(account => account.MergeGames.Of(Event).Total = 20000);

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunCostsATicketAndItsScoreCountsOnceWithinWhatItsLengthAllows()
    {
        Assert.Equal(2, Player.Ask("event/2048/startEvent", new { eventID = Event }).Int("ticket_count"));
        _game.Clock.Now = _game.Clock.Now.AddSeconds(10);
        // Ten seconds allow at most 10 * 640 = 6400 points, so 6401 is refused. The refusal leaves
        // the run open, and the 900 below still counts.
        Player.Expect(BadRequest, "event/2048/endEvent", new { eventID = Event, num = 10 * 640 + 1 });

        JsonNode ended = Player.Ask("event/2048/endEvent", new { eventID = Event, num = 900 });
        Assert.Equal((20900, 900), (ended.Int("event_num"), ended.Int("max_score")));
        // The run closed with the first accepted score, so sending it again adds nothing to the
        // 20900.
        Player.Expect(NotCompleted, "event/2048/endEvent", new { eventID = Event, num = 900 });

        JsonNode standing = Player.Ask("event/2048/get").Items("event").Single();
        Assert.Equal(
            (Event, 20900, 900, 2),
            (
                standing.Text("eventID"),
                standing.Int("event_num"),
                standing.Int("max_score"),
                standing.Int("ticket_count")
            )
        );
    }

    [Fact]
    public void TicketsRunOutAndComeBackToThreeWithTheDay()
    {
        for (int left = 2; left >= 0; left--)
            Assert.Equal(left, Player.Ask("event/2048/startEvent", new { eventID = Event }).Int("ticket_count"));
        Player.Expect(NotEnoughTickets, "event/2048/startEvent", new { eventID = Event });
        Player.Expect(Locked, "event/2048/startEvent", new { eventID = "another_2048" });

        // A day later the count is back at three, and this start leaves two.
        _game.Clock.Now = _game.Clock.Now.AddDays(1);
        Player.Home();
        Assert.Equal(2, Player.Ask("event/2048/startEvent", new { eventID = Event }).Int("ticket_count"));
    }

    [Fact]
    public void ClaimingARungPaysEveryOpenRungBelowIt()
    {
        Player.Expect(NotCompleted, "event/2048/rewardNum", new { numRewardID = 3 }); // 45000 needed.
        // With 20000 points rungs 1 and 2 are open. Asking for 2 pays both, 3000 stones together,
        // so rung 1 is then already claimed.
        JsonNode paid = Player.Ask("event/2048/rewardNum", new { numRewardID = 2 });
        Assert.Equal([1, 2], paid.Items("id").Select(id => (int)id!));
        Assert.Equal((3000, 2), ((int)paid.Paid("upgradestone"), paid.Int("numRewardID")));
        Player.Expect(AlreadyClaimed, "event/2048/rewardNum", new { numRewardID = 1 });
        // The rewards for a best score are separate from those for the total: no run was played
        // here, so the first is not reached.
        Player.Expect(NotCompleted, "event/2048/rewardScore", new { scoreRewardID = 1 });
    }
}

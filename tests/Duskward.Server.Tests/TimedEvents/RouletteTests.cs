/*
 * Checks the lantern roulette: what spins cost and pay, how often each square comes up, when spins
 * are refused and how the bonus rungs are claimed. Game starts a server whose save already holds
 * the lanterns and the spins made so far. The tests then spin or claim through the client, moving
 * the clock only to leave the event's dates. WonSquare traces a reward line back to its square on
 * the board.
 */
using Duskward.Rules.TimedEvents;
using Duskward.Server.TimedEvents;

namespace Duskward.Server.Tests.TimedEvents;

public sealed class RouletteTests
{
    const string Spin = "event/ticket/reward";
    const string Bonus = "event/ticket/bonus";
    const string Roulette = "roulette_02"; // Runs from 28 December to 17 January, and pays bonuses to the 20th.

    static GameTables Tables => TestServer.Tables;

    static TestServer Game(int lanterns, int spins = 0) =>
        new(save =>
        {
            save.Events.Tickets["lantern"] = new() { Count = lanterns };
            save.Events.Roulettes[Roulette] = new(spins, LastBonus: 0);
        });

    [Fact]
    public void ASpinPaysOneSquareForEverySpinAndDrawsAsOftenAsThePageSays()
    {
        const int Spins = 4_000;
        // The ten extra lanterns pay for the tenfold spin, so the count must end at exactly 0.
        using var game = Game(lanterns: Spins + 10);
        IReadOnlyList<EventRewardRow> board = Tables.RouletteCellsByEvent[Roulette];
        int[] won = new int[board.Count];
        for (int spin = 0; spin < Spins; spin++)
        {
            // The square's prize is read from the last reward line; lines before it are not looked
            // at.
            JsonNode line = game.Player.Ask(Spin, new { eventID = Roulette, count = 1 }).Items("reward").Last();
            won[WonSquare(board, line, spins: 1)]++;
        }
        JsonNode ten = game.Player.Ask(Spin, new { eventID = Roulette, count = 10 });
        Assert.Equal((Roulette, 10), (ten.Text("eventID"), ten.Int("count")));
        // Ten spins win one square with its count multiplied by ten. The result is not needed, as
        // WonSquare throws when no square fits.
        WonSquare(board, ten.Items("reward").Last(), spins: 10);

        double[] shown = RouletteChances.Of(board);
        for (int square = 0; square < board.Count; square++)
        {
            // The shown chances are percentages. A square at 5 % is expected 200 times in 4,000
            // spins, with a spread of 4 * sqrt(200 * 0.95), about 55, so 145 to 255 wins pass.
            double expected = Spins * shown[square] / 100;
            // Four standard deviations of a binomial count: a fault in the weights shows far beyond it.
            double spread = 4 * Math.Sqrt(expected * (1 - shown[square] / 100));
            Assert.InRange(won[square], expected - spread, expected + spread);
        }
        JsonNode tickets = game.Player.Ask("event/ticket/get");
        Assert.Equal(0, tickets.Where("ticket", "ticket_id", "lantern").Int("ticket_count"));
        Assert.Equal(Spins + 10, tickets.Where("event", "eventID", Roulette).Int("event_num"));
    }

    [Theory]
    [InlineData(9, 10, "2027-01-05", ErrorCode.NotEnough)] // Nine lanterns do not pay for ten spins.
    [InlineData(50, 2, "2027-01-05", ErrorCode.BadRequest)] // One or ten spins at a time.
    [InlineData(50, 1, "2027-01-18", ErrorCode.Locked)] // The day after the roulette ended.
    [InlineData(50, 1, "2026-12-27", ErrorCode.Locked)] // The day before it started.
    public void ARefusedSpinCostsNothing(int lanterns, int count, string day, ErrorCode code)
    {
        using var game = Game(lanterns);
        // Parse turns the UTC text into local time, and ToUniversalTime turns it back, so the day
        // does not depend on the machine's time zone.
        game.Clock.Now = DateTime.Parse(day + "T12:00:00Z").ToUniversalTime();
        game.Player.Home(); // The new day's reset, out of the way.
        var before = game.Player.Snapshot();
        JsonNode refused = game.Player.Expect(code, Spin, new { eventID = Roulette, count });
        // A refusal still names the event and the count that were asked for.
        Assert.Equal((Roulette, count), (refused.Text("eventID"), refused.Int("count")));
        Assert.Equal(before, game.Player.Snapshot());
    }

    [Fact]
    public void ABonusTakenOutOfOrderPaysTheReachedOnesBelowIt()
    {
        // The rungs of the second roulette need 10, 40, 90, 160 and 250 spins and pay 200, 400 ... diamonds.
        using var game = Game(lanterns: 0, spins: 100);
        BigInteger diamonds = game.Player.Balance("dia");
        // 100 spins reach the rungs at 10, 40 and 90. Claiming the third pays 200 + 400 + 600 =
        // 1,200 at once, which is why 201 then counts as claimed, while 204 still lacks 60 spins.
        Assert.Equal(1_200, (int)game.Player.Ask(Bonus, new { numRewardID = 203 }).Paid("dia"));
        game.Player.Expect(ErrorCode.AlreadyClaimed, Bonus, new { numRewardID = 201 });
        game.Player.Expect(ErrorCode.AlreadyClaimed, Bonus, new { numRewardID = 203 });
        game.Player.Expect(ErrorCode.NotCompleted, Bonus, new { numRewardID = 204 });
        Assert.Equal(diamonds + 1_200, game.Player.Balance("dia"));
        // Progress is kept as the spins needed by the highest claimed rung, not as its id.
        Assert.Equal(90, game.Player.Ask("event/ticket/get").Where("event", "eventID", Roulette).Int("reward_num"));

        game.Clock.Now = new(2027, 1, 21, 0, 0, 0, DateTimeKind.Utc); // The reward date has passed.
        // Rung 202 was paid along with 203, yet the answer is Locked: the date is judged before
        // the claim.
        game.Player.Expect(ErrorCode.Locked, Bonus, new { numRewardID = 202 });
    }

    /// <summary>
    /// Finds the square by reward id and count, so a square of 20 matches a line of 200 for ten
    /// spins. Single throws on no match and on two, so squares that share both id and count would
    /// break the tests.
    /// </summary>
    static int WonSquare(IReadOnlyList<EventRewardRow> board, JsonNode line, int spins)
    {
        int square = board
            .Index()
            .Single(entry =>
                entry.Item.Reward.Id == line.Text("id") && entry.Item.Reward.Count * spins == line.Big("count")
            )
            .Index;
        return square;
    }
}

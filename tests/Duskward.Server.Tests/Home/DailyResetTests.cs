/*
 * Checks what a change of day resets and what it leaves alone. The test clock starts at noon UTC
 * on Saturday, 2 January 2027, and moves only when a test moves it. Turn advances it and asks for
 * the reset, then Value and Tickets read back the counts. The tests therefore depend on the order
 * of their steps, since each step adds to the same clock and save.
 */
namespace Duskward.Server.Tests.Home;

public sealed class DailyResetTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// One ticket count lies below the daily allowance and one far above it, to show that a top-up
    /// raises the first to 3 and does not cut the second from 50.
    /// </summary>
    readonly TestServer _game = new(save => (save.Wallet["moneyticket"], save.Wallet["dronticket"]) = (0, 50));

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewDayClearsDailiesAndTopsUpTicketsAndMondayClearsWeeklies()
    {
        _game.Clock.Now += TimeSpan.FromMinutes(1); // Counts rise with the time since the account began.
        Report("daily", id: 1);
        Report("weekly", id: 10);
        Report("repeat", id: 5);

        Assert.StartsWith("2027-01-03", Turn(Day)); // Sunday.
        Assert.Equal((0, 1, 1), (Value("daily", 1), Value("weekly", 10), Value("repeat", 5)));
        Assert.Equal((3, 50), (Tickets("money"), Tickets("dron")));

        Turn(Day);
        Assert.Equal((0, 1), (Value("weekly", 10), Value("repeat", 5)));
    }

    [Fact]
    public void NoDayIsGivenTwiceAndTheAnswerAlwaysBearsTodaysDate()
    {
        _game.Clock.Now += TimeSpan.FromMinutes(1);
        Report("daily", id: 1);
        // From 12:01, eleven hours lead to 23:01 on the same day, so no reset is due yet.
        Assert.StartsWith("2027-01-02", Turn(TimeSpan.FromHours(11)));
        Assert.StartsWith("2027-01-01", Turn(-Day));
        Assert.StartsWith("2027-01-01", Player.Home().Text("schedule/tReset"));
        // After a step back to the 1st, the 2nd comes round again. It was already given, so the
        // daily count stays 1 and the tickets stay 0.
        Assert.StartsWith("2027-01-02", Turn(Day));
        Assert.Equal((1, 0), (Value("daily", 1), Tickets("money")));
    }

    [Fact]
    public void ABuffRunsFourHoursAndItsStartsReturnWithTheDay()
    {
        // With a single use a day, the first start leaves none, and the refusals below can tell a
        // running buff from a spent one.
        var buff = new { id = TestServer.Tables.AdBuffs.First(row => row.maxcount == 1).id };
        JsonNode started = Player.Ask("buff/set", buff).At("buff/0");
        Assert.Equal((0, "2027-01-02T16:00:00.000Z"), (started.Int("remain"), started.Text("tExpired")));

        Player.Expect(ErrorCode.AlreadyActive, "buff/set", buff);
        // This lands on 16:00, the very moment of expiry: the buff no longer counts as active, and
        // only the spent use refuses it.
        Turn(TimeSpan.FromHours(4));
        Player.Expect(ErrorCode.NoUsesLeft, "buff/set", buff);
        Turn(Day);
        Player.Ask("buff/set", buff);
    }

    [Fact]
    public void ATimeSaleStartsOnceAndIsNotRenewed()
    {
        var offer = TestServer.Tables.TimeSales.At(0);
        var trigger = new
        {
            event_type = $"{offer.check_event_type}",
            event_value = offer.check_event_value,
            event_count = 1,
        };
        Assert.Equal(0, Player.Ask("shop/timesale/get").Int("timesale/0/complete_flag"));
        JsonNode sale = Player.Ask("shop/timesale/set", trigger).At("timesale");
        Assert.Equal(1, sale.Int("complete_flag"));

        Turn(Day);
        // Comparing the whole JSON also covers the times in it, so a second trigger a day later
        // cannot have restarted the sale.
        Assert.Equal(sale.ToJsonString(), Player.Ask("shop/timesale/set", trigger).At("timesale").ToJsonString());
    }

    /// <summary>
    /// Moves the clock by the given time, which may be negative, and returns the date the server
    /// answers with. The request must succeed even when no new day has begun.
    /// </summary>
    string Turn(TimeSpan time)
    {
        _game.Clock.Now += time;
        JsonNode answer = Player.Ask("home/reset");
        Assert.Equal(0, answer.Int("Result"));
        return answer.Text("tReset");
    }

    void Report(string kind, int id) =>
        Player.Ask($"mission/{kind}/set", new { ids = new[] { new { id, value = 1 } } });

    int Value(string kind, int id) => Player.Home().Where($"mission_{kind}", "no", id).Int("value");

    int Tickets(string dungeon) => Player.Ask($"dungeon/{dungeon}/get").Int("ticket");
}

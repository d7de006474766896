/*
 * Checks the gold paid for time away. Restart stops and reopens the server with the clock moved by
 * the given span, and the next Home request pays the reward. The save starts with no gold, so the
 * balance equals what the absence paid.
 */
namespace Duskward.Server.Tests.Home;

public sealed class OfflineRewardTests : IDisposable
{
    readonly TestServer _game = new(save => save.Gold = 0);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(4, 0)]
    [InlineData(60, 60)]
    [InlineData(3 * 24 * 60, 8 * 60)]
    [InlineData(-600, 0)]
    public void TimeAwayIsPaidOnceAndForEightHoursAtMost(int minutesAway, int minutesPaid)
    {
        var loot = TestServer.Catalog.ServerTables.StageLoot[1];
        // Integer division pays whole periods only and drops the rest. Three days count as 480
        // minutes, while four minutes or a clock set back ten hours pay nothing.
        BigInteger expected = loot.Gold * (minutesPaid * 60 / loot.AwaySeconds);
        _game.Restart(TimeSpan.FromMinutes(minutesAway));

        JsonNode home = _game.Player.Home();
        Assert.Equal((expected, expected), (home.Paid("gold", "OffLineReward"), home.Big("Player/0/gold")));
        // Paid or not, the absence is dated from when the player was last seen, so that the game can say why.
        var lastSeen = _game.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromMinutes(minutesAway);
        Assert.Equal(lastSeen.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'"), home.Text("OffLineDate"));
        // Signing in again must not pay the same absence twice.
        Assert.Equal(expected, _game.Player.SignIn().Balance("gold"));
    }

    [Fact]
    public void AnAdPaysTheSameAgainOnce()
    {
        _game.Restart(TimeSpan.FromHours(1));
        _game.Player.Ask("system/getMail"); // A mere poll does not end the absence.
        JsonNode home = _game.Player.Home();
        BigInteger gold = home.Paid("gold", "OffLineReward");
        Assert.Equal("2027-01-02T12:00:00.000Z", home.Text("OffLineDate"));

        // The ad repeats the amount that Home just paid, so the balance ends at twice that sum,
        // and a second claim is refused.
        Assert.Equal(gold, _game.Player.Ask("home/offLineReward").Paid("gold"));
        _game.Player.Expect(ErrorCode.AlreadyClaimed, "home/offLineReward");
        Assert.Equal(2 * gold, _game.Player.Balance("gold"));
    }

    [Fact]
    public void TimeSpentPlayingOrAlreadyPaidIsNotTimeAway()
    {
        _game.Clock.Now += TimeSpan.FromHours(2);
        // A cleared stage marks the player as present after two hours of play, so a restart
        // without a gap finds no absence.
        _game.Player.ClearStage(1);
        _game.Restart();
        Assert.Null(_game.Player.Home()["OffLineReward"]);

        // The clock goes back five hours and then forward again. Those hours had already passed
        // once, so they earn nothing the second time.
        _game.Restart(TimeSpan.FromHours(-5));
        _game.Player.ClearStage(1);
        _game.Restart(TimeSpan.FromHours(5));
        Assert.Null(_game.Player.Home()["OffLineReward"]);
    }
}

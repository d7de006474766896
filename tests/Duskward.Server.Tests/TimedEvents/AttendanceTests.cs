namespace Duskward.Server.Tests.TimedEvents;

public sealed class AttendanceTests
{
    const string Take = "event/attend/reward";

    static JsonNode Board(TestServer game, int board) =>
        game.Player.Ask("event/attend/get").Where("attend", "att_type", board);

    [Fact]
    public void ABoardPaysOnceAUtcDayAndTheDailyBoardStartsOver()
    {
        using var game = new TestServer();
        game.Clock.Now = new(2027, 1, 4, 23, 59, 0, DateTimeKind.Utc); // Just before midnight in UTC.
        Assert.Null(Board(game, 0)["tReward"]);
        int[] days = new int[9];
        for (int day = 0; day < 9; day++)
        {
            days[day] = Board(game, 0).Int("day");
            Assert.Equal(0, game.Player.Ask(Take, new { att_type = 0 }).Int("att_type"));
            game.Player.Expect(ErrorCode.AlreadyClaimed, Take, new { att_type = 0 });
            // Two minutes on it is a new day in UTC, though twelve hours ahead of it the same morning goes on.
            game.Clock.Now += day % 2 == 0 ? TimeSpan.FromMinutes(2) : TimeSpan.FromDays(2) - TimeSpan.FromMinutes(2);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2], days);
    }

    [Fact]
    public void TheNewPlayersBoardEndsAndAYearLaterTheSameDatePays()
    {
        using var game = new TestServer(save => save.Events.Attendance[1] = new(7, new(2027, 1, 1, 8, 0, 0)));
        game.Clock.Now = new(2027, 1, 1, 20, 0, 0, DateTimeKind.Utc);
        game.Player.Expect(ErrorCode.AlreadyClaimed, Take, new { att_type = 1 });
        game.Clock.Now = new(2028, 1, 1, 9, 0, 0, DateTimeKind.Utc);
        game.Player.Ask(Take, new { att_type = 1 });
        Assert.Equal(8, Board(game, 1).Int("day")); // One past the last cell: the board waits no more.
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Player.Expect(ErrorCode.AtLimit, Take, new { att_type = 1 });
        game.Clock.Now = new(2027, 12, 31, 0, 0, 0, DateTimeKind.Utc); // A clock set back pays nothing.
        game.Player.Expect(ErrorCode.AlreadyClaimed, Take, new { att_type = 1 });
    }

    [Fact]
    public void TheEventBoardRunsWithItsEventAndStartsOverWithTheNext()
    {
        using var game = new TestServer();
        game.Clock.Now = new(2027, 1, 3, 12, 0, 0, DateTimeKind.Utc); // No attendance event runs.
        game.Player.Expect(ErrorCode.Locked, Take, new { att_type = 2 });
        game.Clock.Now = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc); // The second one starts.
        Assert.Equal(10, (int)game.Player.Ask(Take, new { att_type = 2 }).Paid("lantern"));
        Assert.Equal(1, Board(game, 2).Int("day"));
        game.Clock.Now = new(2027, 2, 1, 12, 0, 0, DateTimeKind.Utc); // The third one starts.
        Assert.Equal((0, null), (Board(game, 2).Int("day"), Board(game, 2)["tReward"]));
    }
}

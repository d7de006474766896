/*
 * Plays the drone stations through the server's requests: a drone set on a station makes goods
 * over time, a level-up stops that work until its timer ends, and collecting pays what was made.
 * Each test builds its own server from Game, moves that server's clock by hand and compares the
 * answers with amounts worked out from the shared tables. In the answers, state 0 is an idle
 * station, 1 a working one and 2 one that is levelling up. Refusals are checked with a snapshot
 * taken before and after, so a cost that slips through shows up.
 */
using Duskward.Rules.Stations;
using Duskward.Server.Drones;

namespace Duskward.Server.Tests.Drones;

public sealed class StationTests
{
    const int First = 128;
    const int Second = 129; // Opens when the first reaches level 2.
    const string Drone = "dron001";
    const string BigDrone = "dron006";

    static GameTables Tables => TestServer.Tables;

    /// <summary>
    /// Tests count on these exact amounts, such as the 5 copies and the 1,000 diamonds. The extra
    /// step runs last, so a test can overwrite what is set here.
    /// </summary>
    static TestServer Game(Action<Account>? more = null) =>
        new(save =>
        {
            save.Drones.Owned[Drone] = new() { Count = 5 };
            // Given a level but no copies, so that asking for its next level is refused with
            // NotEnough.
            save.Drones.Owned[BigDrone] = new() { Level = 3 };
            save.Gold = 1_000_000_000;
            save.Diamonds = 1_000;
            more?.Invoke(save);
        });

    [Fact]
    public void EightHoursAwayPayTheStoreAndTheDronesShareOfIt()
    {
        using var game = Game();
        game.Player.Ask("position/set", new { stationkey = First, dron_id = BigDrone });
        game.Clock.Now += TimeSpan.FromHours(8);
        BigInteger before = game.Player.Balance("upgradestone");

        JsonNode answer = game.Player.Ask("position/reward");

        // The store holds maxreward_time minutes; the drone adds its share of what the station made.
        PositionRow row = Tables.StationAt(First, 1)!;
        float synergy = Tables.DronesByLevel.Find((BigDrone, 3))!.SynergyValue;
        // The two amounts are rounded down separately, in single precision: 101 made with a share
        // of 0.25 pays 101 + 25 = 126. Rounding once at the end, or working in double, could
        // differ by one.
        long made = (long)MathF.Floor(row.RewardValue * Math.Min(8 * 60, row.MaxReward_Time));
        long paid = made + (long)MathF.Floor(synergy * made);
        Assert.True(made > 0 && paid > made);
        Assert.Equal(paid, (long)answer.Paid(row.Reward_Id));
        Assert.Equal(before + paid, game.Player.Balance("upgradestone"));
        // Collecting moves reward_date up to now, which is why the next request, 30 seconds later,
        // starts from nothing.
        Assert.Equal(ServerTime.Format(game.Clock.Now), Stamp(answer.Where("position", "stationkey", First)));

        game.Clock.Now += TimeSpan.FromSeconds(30); // Nothing whole yet, and a clock set back pays nothing either.
        Assert.Empty(game.Player.Ask("position/reward").Items("reward"));
        game.Clock.Now -= TimeSpan.FromHours(2);
        Assert.Empty(game.Player.Ask("position/reward").Items("reward"));
    }

    [Fact]
    public void ALevelUpRunsOnItsTimerOrIsPaidOffAndOpensTheNextStation()
    {
        using var game = Game();
        PositionRow row = Tables.StationAt(First, 1)!;
        JsonNode started = game.Player.Ask("position/levelup", new { stationkey = First });
        Assert.Equal(1_000_000_000 - row.Upgrade_Gold, started.Big("gold"));
        Assert.Equal((2, 1), (started.Int("myPosition/state"), started.Int("myPosition/level")));
        game.Player.Expect(ErrorCode.NotCompleted, "position/levelupComplete", new { stationkey = First });

        // Three seconds short of the full time, which the completing request still accepts.
        game.Clock.Now += TimeSpan.FromMinutes(row.Upgrade_Time - 1) + TimeSpan.FromSeconds(57);
        JsonNode done = game.Player.Ask("position/levelupComplete", new { stationkey = First }); // Within the skew.
        Assert.Equal([First, Second], done.Items("myPosition").Select(station => station.Int("stationkey")));
        // No drone was set on the station, so it comes back idle and not working.
        Assert.Equal((0, 2), (done.Int("myPosition/0/state"), done.Int("myPosition/0/level")));
        Assert.Equal((0, 1), (done.Int("myPosition/1/state"), done.Int("myPosition/1/level")));

        // The answer that crosses it is turned down without a toast.
        JsonNode again = game.Player.Send("position/levelupComplete", new { stationkey = First });
        Assert.Equal(("0", (int)ErrorCode.NotCompleted), (again.Text("Error/Post"), again.Int("Data/result")));

        game.Player.Ask("position/levelup", new { stationkey = First });
        PositionRow second = Tables.StationAt(First, 2)!;
        game.Clock.Now += TimeSpan.FromMinutes(second.Upgrade_Time / 3.0);
        // A third of the time has passed, so the price must lie strictly between nothing and the
        // full amount; the range check keeps the balance check below from passing on a free or
        // full-price finish.
        int price = second.FinishNowPrice(TimeSpan.FromMinutes(second.Upgrade_Time / 3.0));
        Assert.InRange(price, 1, second.TimeSkip_Dia - 1);
        game.Player.Ask("position/levelupImmediately", new { stationkey = First });
        game.Player.Expect(ErrorCode.AlreadyClaimed, "position/levelupImmediately", new { stationkey = First });
        Assert.Equal(1_000 - price, (int)game.Player.Balance("dia"));
        // Paying only ends the wait. The level itself still rises with levelupComplete, as it does
        // after the timer.
        Assert.Equal(
            3,
            game.Player.Ask("position/levelupComplete", new { stationkey = First }).Int("myPosition/0/level")
        );
    }

    [Fact]
    public void ALevelUpCompletedHoursLateWorksFromItsEnd()
    {
        using var game = Game();
        DateTime ended = RanOutHoursAgo(game);

        JsonNode done = game.Player.Ask("position/levelupComplete", new { stationkey = First });
        // The station's work is dated from the end of the level-up, three hours back, and not from
        // the request, so the player loses nothing by coming late.
        Assert.Equal(ServerTime.Format(ended), Stamp(done.Where("myPosition", "stationkey", First)));
        PositionRow next = Tables.StationAt(First, 2)!;
        long owed = next.Output(TimeSpan.FromHours(3), Tables.SynergyOf(Drone, 1)).Total;
        // Shows that three hours pay more than one minute, so the exact amount below can tell work
        // counted from the level-up's end from work counted from the request.
        Assert.True(owed > next.Output(TimeSpan.FromMinutes(1), Tables.SynergyOf(Drone, 1)).Total);
        Assert.Equal(owed, (long)game.Player.Ask("position/reward").Paid(next.Reward_Id));

        // Paid off and completed under a clock set back, the next level works from now, never from the future.
        game.Player.Ask("position/levelup", new { stationkey = First });
        game.Player.Ask("position/levelupImmediately", new { stationkey = First });
        game.Clock.Now -= TimeSpan.FromHours(1);
        JsonNode early = game.Player.Ask("position/levelupComplete", new { stationkey = First });
        Assert.Equal(ServerTime.Format(game.Clock.Now), Stamp(early.Where("myPosition", "stationkey", First)));
        game.Clock.Now += TimeSpan.FromSeconds(50);
        Assert.Empty(game.Player.Ask("position/reward").Items("reward"));
    }

    /// <summary>
    /// Reading and collecting both have to finish an overdue level-up by themselves, and the pay
    /// must be the same whichever comes first. With readFirst the later levelupComplete finds
    /// nothing left to complete and gets the quiet refusal.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelUpThatRanOutHoursAgoEndsWhenTheStationsAreReadOrCollectedAndPaysOnce(bool readFirst)
    {
        using var game = Game();
        DateTime ended = RanOutHoursAgo(game);
        BigInteger before = game.Player.Balance("upgradestone");

        if (readFirst)
        {
            // Working at its new level from the level-up's end, with the station that level opens.
            JsonNode loaded = game.Player.Ask("position/get");
            JsonNode first = loaded.Where("position", "stationkey", First);
            // The drone stays on through the level-up, so the station goes straight back to work,
            // in state 1.
            Assert.Equal((1, 2, Drone), (first.Int("state"), first.Int("level"), first.Text("dron_id")));
            Assert.Equal(ServerTime.Format(ended), Stamp(first));
            JsonNode opened = loaded.Where("position", "stationkey", Second);
            Assert.Equal((0, 1), (opened.Int("state"), opened.Int("level")));
            JsonNode asked = game.Player.Send("position/levelupComplete", new { stationkey = First });
            Assert.Equal(("0", (int)ErrorCode.NotCompleted), (asked.Text("Error/Post"), asked.Int("Data/result")));
        }

        PositionRow next = Tables.StationAt(First, 2)!;
        long owed = next.Output(TimeSpan.FromHours(3), Tables.SynergyOf(Drone, 1)).Total;
        Assert.True(owed > 0);
        JsonNode collected = game.Player.Ask("position/reward");
        Assert.Equal(owed, (long)collected.Paid(next.Reward_Id));
        Assert.Equal(2, collected.Where("position", "stationkey", First).Int("level"));
        Assert.Equal(1, collected.Where("position", "stationkey", Second).Int("level"));

        // Sent again, the collection is answered as before and pays nothing more; asked anew it has nothing whole.
        game.Player.Seq--;
        Assert.Equal(owed, (long)game.Player.Ask("position/reward").Paid(next.Reward_Id));
        Assert.Empty(game.Player.Ask("position/reward").Items("reward"));
        // The repeated answer shows the same pay again, so only the balance proves that it was
        // added once.
        Assert.Equal(before + owed, game.Player.Balance("upgradestone"));
    }

    /// <summary>
    /// One second is left, less than the three that levelupComplete forgives in the timer test.
    /// Reading and collecting give no such leeway: the station stays in state 2 and the next one
    /// stays shut.
    /// </summary>
    [Fact]
    public void ALevelUpStillRunningIsLeftToItsTimerByReadingAndCollecting()
    {
        using var game = Game();
        PositionRow row = Tables.StationAt(First, 1)!;
        game.Player.Ask("position/levelup", new { stationkey = First });
        game.Clock.Now += TimeSpan.FromMinutes(row.Upgrade_Time) - TimeSpan.FromSeconds(1);
        Assert.Equal(2, game.Player.Ask("position/get").Where("position", "stationkey", First).Int("state"));
        Assert.Equal(2, game.Player.Ask("position/reward").Where("position", "stationkey", First).Int("state"));
        Assert.Single(game.Player.Ask("position/get").Items("position"));
    }

    /// <summary>
    /// Every case adds 50 seconds to its minutes, and a minute that has only begun does not lower
    /// the price: 50 seconds into an hour still costs all 100. At 40 of 60 minutes an exact third
    /// of 60 diamonds would be 20, but in single precision it falls just under and is rounded down
    /// to 19.
    /// </summary>
    [Theory]
    [InlineData(40, 60, 60, 19)] // The share done is divided in single precision.
    [InlineData(0, 60, 100, 100)]
    [InlineData(59, 60, 100, 1)] // Rounds down to nothing, but time remains.
    [InlineData(61, 60, 100, 0)] // Run out: nothing, never a negative price.
    public void FinishingNowCostsTheDiamondsOfTheTimeLeft(int minutes, int upgradeTime, int diamonds, int price)
    {
        // The row comes from tables shared by the tests; "with" changes a copy and leaves them as
        // they are.
        var row = Tables.StationAt(First, 1)! with { Upgrade_Time = upgradeTime, TimeSkip_Dia = diamonds };
        Assert.Equal(price, row.FinishNowPrice(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(50)));
    }

    [Fact]
    public void MovingADroneAnswersWithBothStations()
    {
        // The second station is put in the save, since it would otherwise be locked until the
        // first reaches level 2.
        using var game = Game(save => save.Drones.Stations[Second] = new());
        game.Player.Ask("position/set", new { stationkey = First, dron_id = Drone });
        JsonNode moved = game.Player.Ask("position/set", new { stationkey = Second, dron_id = Drone });

        // The station asked for comes first, then the one that lost its drone and fell idle. A
        // drone works on one station at a time.
        Assert.Equal(
            [(Second, 1, Drone), (First, 0, "")],
            moved.Items("myPosition").Select(s => (s.Int("stationkey"), s.Int("state"), s.Text("dron_id")))
        );
        JsonNode off = game.Player.Ask("position/set", new { stationkey = Second, dron_id = "" });
        Assert.Equal((0, ""), (off.Int("myPosition/0/state"), off.Text("myPosition/0/dron_id")));
    }

    /// <summary>
    /// The codes tell near cases apart: dron002 is in the tables but not in the save, so it is
    /// NotOwned, while "nothing" is in neither and is UnknownId. The second station is Locked
    /// because Game does not open it.
    /// </summary>
    public static TheoryData<string, object, ErrorCode> Refusals =>
        new()
        {
            { "position/set", new { stationkey = Second, dron_id = Drone }, ErrorCode.Locked },
            { "position/set", new { stationkey = 999, dron_id = Drone }, ErrorCode.UnknownId },
            { "position/set", new { stationkey = First, dron_id = "dron002" }, ErrorCode.NotOwned },
            { "position/set", new { stationkey = First, dron_id = "nothing" }, ErrorCode.UnknownId },
            { "position/set", new { stationkey = First, dron_id = "" }, ErrorCode.BadRequest }, // No drone on it.
            { "position/levelup", new { stationkey = Second }, ErrorCode.Locked },
            { "position/levelupImmediately", new { stationkey = First }, ErrorCode.NotCompleted },
            { "position/levelupComplete", new { stationkey = First }, ErrorCode.NotCompleted },
            { "dron/levelup", new { dronid = BigDrone }, ErrorCode.NotEnough },
            { "dron/levelup", new { dronid = "dron002" }, ErrorCode.NotOwned },
            { "dron/levelup", new { dronid = "nothing" }, ErrorCode.UnknownId },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalEchoesAndCostsNothing(string path, object body, ErrorCode code)
    {
        using var game = Game();
        var before = game.Player.Snapshot();
        JsonNode refused = game.Player.Expect(code, path, body);
        // Compares both ways: a refused drone level-up must carry dronid, and a refused station
        // request must not.
        Assert.Equal(path == "dron/levelup", refused["dronid"] is not null);
        Assert.Equal(before, game.Player.Snapshot());
    }

    /// <summary>
    /// The account has no gold or diamonds, yet the top level and the running level-up are still
    /// refused for their own reasons. Only finishing at once, which is otherwise allowed here, is
    /// refused for want of diamonds.
    /// </summary>
    [Fact]
    public void WhatStationsRefuseAtTheirLimitsCostsNothing()
    {
        int top = Tables.MaxStationLevel(First);
        using var game = Game(save =>
        {
            (save.Gold, save.Diamonds) = (0, 0);
            // The start time comes from a new SteppedClock because the server, and with it
            // game.Clock, is still being built when this runs.
            save.Drones.Stations[Second] = new()
            {
                State = StationState.Upgrading,
                DroneId = Drone,
                LevelUpDate = new SteppedClock().Now,
            };
            save.Drones.Stations[First] = new() { Level = top };
        });
        var before = game.Player.Snapshot();
        game.Player.Expect(ErrorCode.AtLimit, "position/levelup", new { stationkey = First });
        game.Player.Expect(ErrorCode.AlreadyActive, "position/levelup", new { stationkey = Second });
        game.Player.Expect(ErrorCode.AlreadyActive, "position/set", new { stationkey = Second, dron_id = "" });
        // The drone is held by the second station's level-up, so it cannot be moved even to a
        // station that is free.
        game.Player.Expect(ErrorCode.AlreadyActive, "position/set", new { stationkey = First, dron_id = Drone });
        game.Player.Expect(ErrorCode.NotEnoughDiamonds, "position/levelupImmediately", new { stationkey = Second });
        Assert.Equal(before, game.Player.Snapshot());
    }

    [Fact]
    public void ADroneRisesForTheCopiesOfItsLevel()
    {
        using var game = Game();
        // The copies needed are read from the row of the level the drone has now, 1, and not of
        // the level it rises to.
        int copies = Tables.DronesByLevel.Find((Drone, 1))!.UpgradeItemQty;
        JsonNode risen = game.Player.Ask("dron/levelup", new { dronid = Drone });
        Assert.Equal((Drone, 2, 5 - copies), (risen.Text("dronid"), risen.Int("level"), risen.Int("count")));
        JsonNode held = game.Player.Ask("dron/get").Where("dron", "dron_id", Drone);
        Assert.Equal((2, 5 - copies), (held.Int("level"), held.Int("count")));
    }

    [Fact]
    public void TheDroneBoxPaysAndThenWaitsItsTime()
    {
        using var game = Game();
        JsonNode paid = game.Player.Ask("system/timeReward", new { rewardType = 1 });
        Assert.NotEmpty(paid.Items("reward"));
        Assert.True(ServerTime.TryParse(paid.Text("tReward"), out var at) && at == game.Clock.Now);
        // The other reward type is refused as well, so both types share one wait.
        game.Player.Expect(ErrorCode.NotCompleted, "system/timeReward", new { rewardType = 0 });
        game.Clock.Now += TimeSpan.FromMinutes(5); // The client's shortest wait.
        Assert.NotEmpty(game.Player.Ask("system/timeReward", new { rewardType = 0 }).Items("reward"));
        game.Player.Expect(ErrorCode.BadRequest, "system/timeReward", new { rewardType = 2 });
        // The wait is held in seconds, and 5 minutes are 300. A longer one in the tables would
        // make the step above come too early, so the limit is checked for every rate.
        Assert.All(Tables.TimeRewardRates, rate => Assert.InRange(rate.CoolDownTime, 0, 300));
    }

    /// <summary>Levels the first station up with a drone on it, and lets three hours pass after its end; when it ended.</summary>
    static DateTime RanOutHoursAgo(TestServer game)
    {
        // The drone goes on first, because a station that is levelling up refuses position/set.
        // The end is worked out before the clock moves, as the level-up starts at the present
        // time.
        game.Player.Ask("position/set", new { stationkey = First, dron_id = Drone });
        DateTime ended = game.Clock.Now.AddMinutes(Tables.StationAt(First, 1)!.Upgrade_Time);
        game.Player.Ask("position/levelup", new { stationkey = First });
        game.Clock.Now = ended + TimeSpan.FromHours(3);
        return ended;
    }

    /// <summary>
    /// Reads the time and writes it again, so that it can be compared with ServerTime.Format
    /// whatever form the answer used.
    /// </summary>
    static string Stamp(JsonNode station) => ServerTime.Format(ServerTime.Parse(station.Text("reward_date")));
}

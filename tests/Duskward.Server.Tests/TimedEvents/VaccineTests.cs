/*
 * Plays the vaccine event through a test server and checks its slots, tickets, missions and step
 * rewards. A test gets its save and a clock inside the event from Game, sends the use or reward
 * path, and reads the stored state back through State. What a slot holds is up to the server's
 * draw, so the tests that depend on it follow the server's answers and expect no fixed sequence.
 * The open slots arrive as JSON text such as "[0,2]", which Opened turns into numbers.
 */
namespace Duskward.Server.Tests.TimedEvents;

public sealed class VaccineTests
{
    const string Use = "event/vaccine/use";
    const string Reward = "event/vaccine/reward";

    // The second vaccine event runs from 11 to 24 January; its step rewards pay to the 27th.
    static readonly DateTime During = new(2027, 1, 12, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The clock is set once the server is built, so a test that needs another date sets Clock.Now
    /// again afterwards.
    /// </summary>
    static TestServer Game(int tickets, int step = 1)
    {
        var game = new TestServer(save =>
        {
            save.Wallet["vcticket"] = tickets;
            save.Events.Vaccine.Step = step;
        });
        game.Clock.Now = During;
        return game;
    }

    static JsonNode State(TestServer game) => game.Player.Ask("event/vaccine/get").At("vaccine");

    [Fact]
    public void EachSlotTakesATicketAndTheStepClearsOnTheAlphaOrTheLastSlot()
    {
        // Steps 1 to 5 have four slots; each holds the alpha vaccine one time in five.
        using var game = Game(tickets: 40);
        int step = 1;
        // Five steps of four slots take at most 20 uses, so neither the limit of 30 nor the 40
        // tickets can end the walk early.
        for (int used = 1; used <= 30 && step <= 5; used++)
        {
            JsonNode state = State(game);
            // Searching the list as text works because these slot numbers have one digit. First
            // would throw if all four were open, but a full step has been cleared by then.
            int slot = Enumerable.Range(0, 4).First(index => !state.Text("stepIndex").Contains($"{index}"));
            JsonNode answer = game.Player.Ask(Use, new { index = slot });
            Assert.Single(answer.Items("reward"));
            JsonNode after = State(game);
            // The state was read before this use, so three open slots in it mean that this one is
            // the fourth and last.
            bool cleared = answer.Text("isAlpa") == "true" || Opened(state).Count() == 3;
            // The expected step moves on inside the assertion and carries over to the next round,
            // which ends the loop at step 6.
            Assert.Equal(step += cleared ? 1 : 0, after.Int("step"));
            Assert.Equal(cleared ? "[]" : $"[{string.Join(',', [.. Opened(state), slot])}]", after.Text("stepIndex"));
            Assert.Equal(40 - used, after.Int("vcticket"));
        }
        Assert.Equal(0, State(game).Int("vcticketTotal")); // Tickets that were spent, not gained.
    }

    [Fact]
    public void TheMissionsCountTheVaccinesThatTheServerDrewWhateverTheClientReports()
    {
        using var game = Game(tickets: 40);
        var missions = TestServer.Tables.RepeatMissions;
        int normal = missions.First(row => row.Mission_type == Define.MissionType.mission_getnormalvc).Id;
        game.Clock.Now += TimeSpan.FromHours(1); // Time earns a count of draws nothing.
        Assert.Equal(0, Report(game, normal, 100_000_000));

        int drawn = 0;
        for (int used = 0; used < 8; used++)
        {
            // The state is read anew because a use may clear the step. Even if five alphas in a
            // row led past step 5, the three uses left could not fill slots 0 to 3.
            int slot = Enumerable.Range(0, 4).First(index => !State(game).Text("stepIndex").Contains($"{index}"));
            drawn += game.Player.Ask(Use, new { index = slot }).Text("isAlpa") == "false" ? 1 : 0;
        }
        Assert.Equal(drawn, Report(game, normal, 100_000_000));
    }

    static int Report(TestServer game, int id, int value) =>
        game.Player.Ask("mission/repeat/set", new { ids = new[] { new { id, value } } }).Int("ids/0/value");

    [Fact]
    public void ARefusedSlotCostsNothing()
    {
        using var game = Game(tickets: 1);
        game.Player.Expect(ErrorCode.BadRequest, Use, new { index = 4 }); // Step 1 has slots 0 to 3.
        // This use needs the only ticket, so it also shows that the refused slot 4 took none.
        game.Player.Ask(Use, new { index = 0 });
        game.Player.Expect(ErrorCode.NotEnoughTickets, Use, new { index = 1 });
        // The wallet is still empty here, so the answer Locked shows that the date is judged
        // before the tickets.
        game.Clock.Now = new(2027, 1, 25, 0, 0, 0, DateTimeKind.Utc);
        game.Player.Expect(ErrorCode.Locked, Use, new { index = 2 }); // The event is over.
    }

    [Fact]
    public void TheLastStepKeepsItsOpenSlots()
    {
        using var game = Game(tickets: 11, step: 30); // The last step that pays a reward; nine slots.
        for (int slot = 0; slot < 9; slot++)
            game.Player.Ask(Use, new { index = slot });
        Assert.Equal((30, "[0,1,2,3,4,5,6,7,8]"), (State(game).Int("step"), State(game).Text("stepIndex")));
        game.Player.Expect(ErrorCode.AlreadyClaimed, Use, new { index = 0 });
        // Nine uses from 11 tickets leave 2, so the refused tenth use took none.
        Assert.Equal(2, State(game).Int("vcticket"));
    }

    [Fact]
    public void AStepRewardPaysTheSkippedStepsAndOnlyWhileTheEventPays()
    {
        using var game = Game(tickets: 0, step: 12); // Rewards at steps 5 and 10: 300 and 600 diamonds.
        game.Player.Expect(ErrorCode.BadRequest, Reward, new { step = 15 }); // Not reached.
        // Claiming step 10 pays step 5 as well, 300 + 600 = 900, and moves rewardStep to 10, which
        // is why step 5 then counts as claimed.
        JsonNode answer = game.Player.Ask(Reward, new { step = 10 });
        Assert.Equal((10, 900), (answer.Int("vaccine/rewardStep"), (int)answer.Paid("dia")));
        game.Player.Expect(ErrorCode.AlreadyClaimed, Reward, new { step = 5 });
        Assert.Equal(10, State(game).Int("rewardStep"));

        // A fresh game that has claimed nothing, so only the date can refuse step 10.
        using var late = Game(tickets: 0, step: 12);
        late.Clock.Now = new(2027, 1, 28, 0, 0, 0, DateTimeKind.Utc);
        late.Player.Expect(ErrorCode.Locked, Reward, new { step = 10 });
    }

    static IEnumerable<int> Opened(JsonNode state) =>
        JsonNode.Parse(state.Text("stepIndex"))!.AsArray().Select(index => (int)index!);
}

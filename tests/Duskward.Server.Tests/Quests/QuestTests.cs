/*
 * Drives the mission, achievement and guide paths of a test server as a client would: progress
 * goes in through the set or clear paths, and claims go out through the reward paths. Expected
 * amounts are read from the game tables, so the tests follow the content. xUnit builds a new
 * instance for each test case, which gives every case its own server and save, with the clock
 * already moved on by an hour. Where the server trusts its own counts over a report, a test first
 * writes the state with Edit or adds to the counts with MissionPace.Witness.
 */
using Duskward.Rules;
using Duskward.Server.Quests;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Quests;

public sealed class QuestTests : IDisposable
{
    readonly TestServer _game = new();

    // Counts that the server cannot see rise with the time since the account began.
    public QuestTests() => _game.Clock.Now += TimeSpan.FromHours(1);

    static GameTables Tables => TestServer.Tables;

    GameClient Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClaimPaysOnlyWhatIsDueAndOnlyOnce()
    {
        var done = Tables.DailyMissions.First(row => row.Mission_type == Define.MissionType.mission_Dungeon_challenge);
        // Must be another mission than the one above, since the claim below mixes a finished
        // mission with an unfinished one.
        var open = Tables.DailyMissions.At(1);
        // A daily count is kept past its goal: with a goal of 5, a report of 6 is answered with 6.
        // A weekly count stops at the goal.
        Assert.Equal(done.Mission_value + 1, Report("daily", done.Id, done.Mission_value + 1).Int("ids/0/value"));
        Report("daily", open.Id, open.Mission_value - 1);

        // The finished mission is named twice and the open one once, yet the answer lists one id
        // and pays one reward. The open mission is passed over without failing the whole claim.
        JsonNode answer = Player.Ask("mission/daily/reward", Ids(done.Id, done.Id, open.Id));
        Assert.Equal(
            ($"[{done.Id}]", done.Reward.Count),
            (answer.At("id").ToJsonString(), answer.Paid(done.Reward.Id))
        );

        // A new report after the claim must not make the mission claimable again.
        Report("daily", done.Id, done.Mission_value);
        // With nothing due the claim is refused, and the code tells a mission already paid from
        // one not yet finished.
        Player.Expect(AlreadyClaimed, "mission/daily/reward", Ids(done.Id));
        Player.Expect(NotCompleted, "mission/daily/reward", Ids(open.Id));
    }

    [Fact]
    public void TheCountOfFinishedDailiesIsTheServersOwnAndPlayTimeCountsOnlyWhilePlaying()
    {
        var counting = Tables.DailyMissions.First(row => row.Mission_type == Define.MissionType.mission_missionclear);
        var minutes = Tables.DailyMissions.First(row => row.Mission_type == Define.MissionType.mission_playtime);
        // The client claims the full count, but no daily is finished yet, so the server answers
        // with its own 0.
        Assert.Equal(0, Report("daily", counting.Id, counting.Mission_value).Int("ids/0/value"));

        // The hour before, the game was closed: it earns what two minutes of play at the fastest speed do.
        Assert.Equal(3, Report("daily", minutes.Id, 60).Int("ids/0/value"));
        // Three minutes stand already, so the loop goes on from 4. Each pass moves the clock one
        // minute before it reports one more; the order matters, as the report is only believed
        // once the time has passed.
        for (int played = 4; played <= minutes.Mission_value; played++)
        {
            _game.Clock.Now += TimeSpan.FromMinutes(1); // Then minutes of play, reported one by one.
            Assert.Equal(played, Report("daily", minutes.Id, played).Int("ids/0/value"));
        }
        // The loop brought the play-time mission to its goal, so exactly one daily is finished. It
        // counts although its reward was not claimed.
        Assert.Equal(1, Report("daily", counting.Id, counting.Mission_value).Int("ids/0/value"));
    }

    [Fact]
    public void ARepeatMissionPaysEachMultipleAndKeepsTheRest()
    {
        var row = Tables.RepeatMissions.First(row => row.Mission_type == Define.MissionType.mission_weaponmerge);
        // The weapons merged, which the server counts as it makes them.
        _game.Server.Edit(save => MissionPace.Witness(save, row.Mission_type, 3 * row.Mission_value + 2));
        Report("repeat", row.Id, 3 * row.Mission_value + 2);

        JsonNode answer = Player.Ask("mission/repeat/reward", Ids(row.Id));
        // With a goal of 10 the count is 32: three multiples are paid and 2 stays as the new
        // value, too little for the next claim.
        Assert.Equal((3 * row.Reward.Count, 2), (answer.Paid(row.Reward.Id), answer.Int("mission_repeat/0/value")));
        Player.Expect(NotCompleted, "mission/repeat/reward", Ids(row.Id));
    }

    [Fact]
    public void WeeklyProgressNeverFallsAndAClaimedMissionIsNotEchoed()
    {
        var row = Tables.WeeklyMissions.At(0);
        Report("weekly", row.Id, row.Mission_value + 9);
        // The first report is cut to the goal, and the later 0 leaves it there.
        Assert.Equal(row.Mission_value, Report("weekly", row.Id, 0).Int("ids/0/value"));

        Player.Ask("mission/weekly/reward", Ids(row.Id));
        Assert.Empty(Report("weekly", row.Id, 1).Items("ids"));
    }

    [Fact]
    public void GradeProgressIsCappedAndNeverFalls()
    {
        var row = Tables.GradeMissions.At(0);
        // The save is put on the grade that the mission belongs to before any progress is reported
        // for it.
        _game.Server.Edit(save => save.Grades.Grade = row.mygrade);
        // The first value passes the goal and must be capped; the second is lower and must not
        // take the progress back.
        foreach (int value in new[] { row.mission_value + 5, 0 })
        {
            var missions = new[] { new { id = row.grademission_id, value } };
            Assert.Equal(
                row.mission_value,
                Player.Ask("license/mission/set", new { missions }).Int("missions/0/value")
            );
        }
        // Read again through the home answer, which shows that the cap is in the save and not just
        // in the reply.
        Assert.Equal(row.mission_value, Player.Home().Where("license_mission", "id", row.grademission_id).Int("value"));
    }

    [Fact]
    public void TheMilestoneLadderClimbsOneStepADayAndRestartsWhenFinished()
    {
        // The summons that the daily pulls count.
        _game.Server.Edit(save => (save.Summons.Exp[1], save.Summons.Exp[2]) = (1000, 1000));
        // One pass is one day: the step is refused, the dailies are finished and claimed, the step
        // is reported and paid, and then the day turns. The refusal has to come first, while the
        // day's missions are still open.
        foreach (var step in Tables.DailyClearMissions)
        {
            Player.Expect(NotCompleted, "mission/dailyClear/set", Progress(step.Id, step.Id));
            // The day's level-ups and enchantments, which the server counts as it makes them, and its hours of play.
            _game.Server.Edit(save =>
            {
                MissionPace.Witness(save, Define.MissionType.mission_LevelUp, 1000);
                MissionPace.Witness(save, Define.MissionType.mission_Item_Enchant, 1000);
                MissionPace.Witness(save, Define.MissionType.mission_playtime, 1000);
            });
            // The count of finished missions is reported once the others are finished, as the client does.
            var rows = Tables
                .DailyMissions.Where(row => row.Group == Define.MissionDisplayType.Base)
                .OrderBy(row => row.Mission_type == Define.MissionType.mission_missionclear);
            // False sorts before true, so the mission that counts finished missions comes last,
            // when the others are already done.
            foreach (var row in rows)
            {
                Report("daily", row.Id, row.Mission_value);
                Player.Ask("mission/daily/reward", Ids(row.Id));
            }
            Report("dailyClear", step.Id, step.Id);
            // One report settles the step, so a second is refused even before the reward is
            // claimed.
            Player.Expect(AlreadyClaimed, "mission/dailyClear/set", Progress(step.Id, step.Id));
            Assert.Equal(step.Reward.Count, Player.Ask("mission/dailyClear/reward", Ids(step.Id)).Paid(step.Reward.Id));
            _game.Clock.Now += TimeSpan.FromDays(1);
            // The reset follows the clock, so that the next pass starts on a new day with its
            // missions open again.
            Player.Ask("home/reset");
        }
        // With every step paid, nothing is left in the list: the ladder is back at its start.
        Assert.Empty(Player.Ask("mission/dailyClear/get").Items("mission_dailyClear"));
    }

    [Fact]
    public void AnAchievementIsMetOnlyAsTheSaveShowsAndCannotBeReopened()
    {
        var row = Tables.Achievements.First(row => row.Goal.Kind == Define.MissionType.mission_StageClear);
        int id = row.Id;
        _game.Server.Edit(save => save.Stages.Best = row.Goal.Target);
        Player.Expect(NotCompleted, "achieve/clear", new { id }); // Past the stage, not on it.
        // The reward depends on an accepted clear, so it is refused here for the same reason.
        Player.Expect(NotCompleted, "achieve/reward", Ids(id));

        _game.Server.Edit(save => save.Stages.Best = row.Goal.Target + 1);
        Player.Ask("achieve/clear", new { id });
        // Until the reward is taken, repeating the clear is accepted and adds no second entry, as
        // the Single below shows.
        Player.Ask("achieve/clear", new { id });
        Player.Ask("achieve/reward", Ids(id));

        Player.Expect(AlreadyClaimed, "achieve/clear", new { id });
        Assert.Equal(1, Assert.Single(Player.Ask("achieve/get").Items("achieve")).Int("rewarded"));
    }

    [Theory]
    [InlineData(Define.MissionType.mission_LevelUp)]
    [InlineData(Define.MissionType.mission_ReinforceDungeonClear)]
    [InlineData(Define.MissionType.mission_rebirth)]
    public void TheSaveDecidesWhetherAnAchievementIsMet(Define.MissionType kind)
    {
        // A target above 1 keeps the value one short of it at 1 or more, so the refusal is tested
        // with a level a hero can have.
        var row = Tables.Achievements.First(row => row.Goal.Kind == kind && row.Goal.Target > 1);
        // Reach sets the level, the dungeon and the rebirths together, so the same steps serve
        // every kind. For a target of 10 it writes 9 first, with the dungeon at 10.
        Reach(row.Goal.Target - 1);
        Player.Expect(NotCompleted, "achieve/clear", new { id = row.Id });
        Reach(row.Goal.Target);
        Assert.Equal(row.Id, Player.Ask("achieve/clear", new { id = row.Id }).Int("id"));

        // A dungeon keeps the stage to play next, one past the last cleared.
        void Reach(int value) =>
            _game.Server.Edit(save =>
                (save.Hero.Level, save.Dungeons["reinforce"], save.Rebirth.Count) = (value, value + 1, value)
            );
    }

    [Fact]
    public void ACodexGoalCountsCompleteEntriesAsTheClientDoesAndATurnedDownReportShowsNothing()
    {
        var row = Tables.Achievements.First(row => row.Goal.Kind == Define.MissionType.mission_codex);
        // Send returns the whole envelope, which is needed here to read the fields under Error.
        var refused = Player.Send("achieve/clear", new { id = row.Id });
        Assert.Equal(("22", "0"), (refused["Error"]!.Text("Code"), refused["Error"]!.Text("Post"))); // No toast.

        _game.Server.Edit(save =>
        {
            foreach (var item in save.Tables.Items)
                save.Inventory.Items[item.itemID] = new() { Count = 1, Level = 1000 };
            foreach (var pet in save.Tables.Pets)
                save.Pets.Owned[pet.petID] = new() { Count = 1, Level = 1000 };
        });
        Assert.Equal(row.Id, Player.Ask("achieve/clear", new { id = row.Id }).Int("id")); // None applied yet.
    }

    [Fact]
    public void ABoardDayOpensWithTheCalendarAndPaysAfterItsMissions()
    {
        // Day 2 is the first that is still closed when the account begins.
        int[] missions = [.. Tables.GuideMissionsByDay[2].Select(row => row.Id)];
        // The progress is filled in before the day opens, so the calendar alone can be what locks
        // these missions.
        _game.Server.Edit(save =>
        {
            (save.Stages.Best, save.Hero.Level) = (1000, 100);
            foreach (var dungeon in save.Tables.Dungeons)
                save.Dungeons[dungeon._dungeonID] = 50;
        });
        Player.Expect(Locked, "guide/clear", new { id = missions[0] });
        Player.Expect(Locked, "guide/reward", Ids(missions));
        // The day as a whole answers with NotCompleted, where its single missions answer with
        // Locked.
        Player.Expect(NotCompleted, "guideClear/clear", new { id = 2 });

        _game.Clock.Now += TimeSpan.FromHours(12); // Midnight.
        // The order is fixed: each mission is cleared, their rewards are taken, then the day is
        // cleared, and last comes the day's own reward.
        foreach (int id in missions)
            Player.Ask("guide/clear", new { id });
        Player.Ask("guide/reward", Ids(missions));
        Player.Ask("guideClear/clear", new { id = 2 });
        Assert.NotEmpty(Player.Ask("guideClear/reward", Ids(2)).Items("reward"));
    }

    [Fact]
    public void GuideQuestsAreTakenInOrder()
    {
        Player.Expect(Locked, "guideQuest/clear", new { questNo = 2 });
        // Clearing a guide quest pays at once; there is no separate claim as with missions.
        Assert.NotEmpty(Player.Ask("guideQuest/clear", new { questNo = 1 }).Items("reward"));
        Player.Expect(AlreadyClaimed, "guideQuest/clear", new { questNo = 1 });
        Assert.Equal(2, Player.Ask("guideQuest/get").Int("questNo"));
    }

    /// <summary>
    /// Makes the body of a claim, a list under the key id even when it holds one mission.
    /// </summary>
    static object Ids(params int[] id) => new { id };

    static object Progress(int id, int value) => new { ids = new[] { new { id, value } } };

    /// <summary>
    /// Sends one mission's progress and returns the answer, where ids/0/value is the count that the
    /// server accepted, which can be lower than the one sent.
    /// </summary>
    JsonNode Report(string kind, int id, int value) => Player.Ask($"mission/{kind}/set", Progress(id, value));
}

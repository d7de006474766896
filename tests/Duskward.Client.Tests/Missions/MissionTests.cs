/*
 * Checks how the client keeps mission counts between its own reports and the server's answers,
 * without a page or a server. GetValue gives the answered count and GetReportedValue the one that
 * includes reports still under way. The tests call the setters in the order in which reports,
 * answers, resets and claims may arrive, and then look at the counts and at the dots that show a
 * waiting reward.
 */
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Tests.Tables;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define.MissionDisplayType;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Tests.Missions;

public class MissionTests : RecordsTest
{
    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for each. All three tables get the
    /// same rows: 1 and 11 count the same type with different targets, and 2 counts cleared
    /// missions.
    /// </summary>
    public MissionTests()
    {
        foreach (string table in new[] { "dailymission", "weeklymission", "repeatmission" })
            Load(
                table,
                "Id,Mission_type,Mission_value,Desc,Reward_type,Reward_id,Reward_qty",
                "1,mission_playtime,10,d,money,dia,1",
                "2,mission_missionclear,2,d,money,dia,1",
                "11,mission_playtime,5,d,money,dia,1"
            );
    }

    [Fact]
    public void ReportsMadeBeforeTheAnswerAddUp()
    {
        DailyMission.SetServerMissionValue(mission_playtime, 3);
        DailyMission.SetServerMissionValue(mission_playtime, 3);
        DailyMission.SetValue(1, 3); // Only the first is answered.
        // Types and amounts are paired by position, so the 50 belongs to none and moves nothing.
        // Playtime gets 3 + 3 + 1 = 7, of which 3 is answered.
        DailyMission.SetServerMissionValue([none, mission_playtime], [50, 1]);

        Assert.Equal((3, 7), (DailyMission.GetValue(1), DailyMission.GetReportedValue(1)));
        Assert.Equal(5, DailyMission.GetReportedValue(11)); // Capped at its target.
    }

    [Fact]
    public void WeeklyReportsWaitForTheRecordsAfterAReset()
    {
        WeeklyMission.Reset();
        WeeklyMission.SetServerMissionValue(mission_playtime, 1);
        // After a reset the report is kept back, not lost: once the record arrives with 8, the
        // check adds the waiting 1 and gives 9.
        Assert.Equal(0, WeeklyMission.GetReportedValue(1));

        WeeklyMission.SetMissionInfo(1, 8);
        MissionHelper.ReqWeeklyMissionCheckAll();
        Assert.Equal(9, WeeklyMission.GetReportedValue(1));
    }

    /// <summary>
    /// A count of 25 against a target of 10 shows as 10 of 10 and pays twice, while 7 shows as it
    /// is and the reward stays at its single amount.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 2)] // Past its target the count stops there, and the reward counts the multiples.
    [InlineData(7, 7, 1)]
    public void ARepeatRowsCountStopsAtItsTarget(int value, int shown, int multiples)
    {
        RepeatMission.SetMissionInfo(1, value);
        var row = MissionRows.Repeat(Base, _ => { }).Single(row => row.Id == 1);
        Assert.Equal(((shown, 10), multiples), (row.Progress, (int)row.Reward.Count));
    }

    [Fact]
    public void ARepeatReportDuringAClaimDoesNotRestoreWhatWasPaid()
    {
        RepeatMission.SetMissionInfo(1, 23);
        // While the claim is open, the 9 is held back. The claim takes 20 of the 23 and leaves 3,
        // and the release adds the 9 to that, giving 12. Adding it to the old count would have
        // brought the paid 20 back.
        RepeatMission.HoldReports();
        RepeatMission.SetServerMissionValue(mission_playtime, 9);
        RepeatMission.SetValue(1, 3);
        RepeatMission.ReleaseReports();

        Assert.Equal(12, RepeatMission.GetReportedValue(1));
    }

    [Fact]
    public void ClearedMissionsCountAndLightTheirOwnGroup()
    {
        DailyMission.SetMissionInfo(1, 10, rewarded: 1);
        DailyMission.SetMissionInfo(11, 5);
        MissionHelper.ReqDailyMissionCheckAll();
        DailyMission.SetValue(1, 10); // A late answer must not make it claimable again.

        // Only mission 1 counts as cleared. Mission 11 has met its target too, but it is unclaimed
        // and belongs to the event group, whose dot it lights.
        Assert.Equal(1, DailyMission.GetReportedValue(2));
        Assert.Equal(
            (false, true),
            (MissionHelper.IsAnyDailyMissionRewardable(Base), MissionHelper.IsAnyDailyMissionRewardable(Event_Vaccine))
        );

        Player.Reset();
        // Without a record the state reads -99, which is neither claimed nor claimable.
        Assert.Equal((-99, false), (DailyMission.GetRewardable(11), MissionHelper.GetDailyMissionClear(11)));
    }

    [Fact]
    public void AnUnclaimedMilestoneLightsItsDotAsSoonAsItArrives()
    {
        Load("dailyclearmission", "Id,Value,Reward_type,Reward_id,Reward_qty", "1,1,money,dia,1", "2,2,money,dia,1");
        DailyClearMission.SetDailyClearInfo(1, 1, rewarded: 1);
        Assert.False(MissionHelper.IsAnyDailyClearMissionRewardable());

        // The second step arrives unclaimed, and the dot must light from this call alone, with no
        // check in between.
        DailyClearMission.SetDailyClearInfo(2, 2, rewarded: 0);
        Assert.True(MissionHelper.IsAnyDailyClearMissionRewardable());
    }
}

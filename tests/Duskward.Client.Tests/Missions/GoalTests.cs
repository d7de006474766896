/*
 * Checks which goals the client would report to the server next, using small tables loaded as text
 * and records set by hand. Each test loads its rows, sets the player's progress, and then writes
 * records as an answer would, to see the goal leave the list of unreported ones.
 */
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Tests.Tables;
using Duskward.Engine.Timing;
using static Duskward.Client.Tests.Tables.TableTest;

namespace Duskward.Client.Tests.Missions;

public class GoalTests : RecordsTest
{
    [Fact]
    public void AnAchievementWantsThePlayerPastItsStage()
    {
        Load(
            "achievementtable",
            "Id,Content,Mission,Desc,Reward_type,Reward_id,Reward_qty",
            "1,mission_StageClear,99,d,money,dia,1",
            "2,mission_StageClear,100,d,money,dia,1",
            "3,mission_Item_get,unknown,d,money,dia,1",
            "4,typo,0,d,money,dia,1"
        );
        Player.SetEndStage(100);
        // Stage 100 passes the row that asks for 99 but not the one that asks for 100, so the
        // stage must be greater than the value. The rows with an unknown item or content are left
        // out without an error.
        Assert.Equal([1], AchieveHelper.GetUnreported());

        Achievement.SetRewardable(1, 0);
        Assert.Empty(AchieveHelper.GetUnreported());
        // The helper answers true while the record stands at 0 and false once it is at 1, so
        // callers should go by this and not by its name.
        Assert.True(AchieveHelper.AreAllAchieveRewarded());

        Achievement.SetRewardable(1, 1);
        Assert.False(AchieveHelper.AreAllAchieveRewarded());
    }

    [Fact]
    public void BoardDaysOpenByTheCalendarAndFinishWithTheirLastClaim()
    {
        Load(
            "guidetable",
            "Id,Day,Mission,Mission_Value,Desc,Reward_type,Reward_id,Reward_qty",
            "1,1,mission_StageClear,5,d,money,dia,1",
            "2,2,mission_StageClear,5,d,money,dia,1"
        );
        Load(
            "guidecleartable",
            "Id,Reward_type,Reward_id,Reward_qty",
            "1,money,dia,1",
            "2,money,dia,1",
            "3,money,dia,1"
        );
        Player.SetCreateDay(Time.UtcNow);
        Player.SetEndStage(5);
        Assert.Equal([1], GuideHelper.GetUnreportedMissions());

        SetClock("2030-03-11 00:00");
        Guide.SetRewardable(1, 1);
        Assert.Equal([2], GuideHelper.GetUnreportedMissions());
        // Claiming the only mission of day one finishes that day. Day two still has its mission
        // open, and day three has a reward row but no missions, so neither is listed.
        Assert.Equal([1], GuideHelper.GetUnreportedDays());
    }
}

/*
 * Checks two records of the legacy tables: repeatable missions, and event missions that advance
 * when a companion levels up. The tables are loaded as text first and the records are then reset,
 * so that they start from the loaded rows. The base class supplies the runtime and a clock at 10
 * March 2030, which falls within the event's dates.
 */
using Duskward.Client.Core;
using Duskward.Client.Tables.Legacy;

namespace Duskward.Client.Tests.Tables;

public class LegacyRecordTests : RecordsTest
{
    [Fact]
    public void AMissionPaysWholeMultiplesAndSavesOnlyItsLatestValue()
    {
        LegacyTables.Current.Missions.Load(
            "Key,Target,TargetSub,Info,Max,RewardType,RewardKey,RewardValue,Reset\nplay,PlayTime,,info,10,Item,1,5,Repeat"
        );
        Mission.Reset();

        // 25 over a maximum of 10 makes two whole multiples. UseValue spends 20 and leaves 5, too
        // little for another reward, and that 5 is the one value waiting to be saved.
        Mission.CheckMission(Stat.PlayTime, "", 25);
        Assert.Equal((2, true), (Mission.GetMultiple("play"), Mission.GetRewardable(ResetType.Repeat)));

        Mission.UseValue("play");
        Assert.False(Mission.GetRewardable("play"));
        Assert.Equal(5, (double)Assert.Single(GameState.Get<LegacySave>().Pending).Value["MissionValue"]!);
    }

    [Fact]
    public void RaisingACompanionAdvancesTheEventOfItsElement()
    {
        var tables = LegacyTables.Current;
        tables.Colleagues.Load(
            "Key,Attribute,Stat1Type,Stat1Value,Stat1PerLevel,Stat2Type,Stat2Value,Stat2PerLevel,UpgradeCostValue,"
                + "SkillUpCostValue,UnlockStage1,UnlockStage2,UnlockSkill,ExtendCostType,ExtendCostKey,ExtendCostValue,"
                + "Dialogue1Start,Dialogue1End,Dialogue2Start,Dialogue2End,Item,Chapter\n"
                + "2,0,atk,10,1.5,hp,0,0,0,0,0,0,0,Item,1,1,0,0,0,0,0,0"
        );
        tables.EventLists.Load(
            "ProductID,Banner,Name,Desc,StartDate,EndDate,Reset,Accumulate\nwind,b,n,d,2030-03-01T00:00:00,2030-03-20T00:00:00,Once,0"
        );
        tables.EventMissions.Load(
            "EventID,Target,TargetSub,Max,Reward1Type,Reward1Key,Reward1Value,Reward2Type,Reward2Key,Reward2Value\n"
                + "wind,LevelUp_Wind,,4,Item,1,1,Item,2,2"
        );
        ColleagueType.Reset();
        EventList.Reset();
        EventMission.Reset();

        ColleagueType.AddLV(2, 4);
        // Marks the normal reward as taken, so only the special one can still be claimed for the
        // same four levels.
        EventMission.SetNormal("wind", 0, 1);

        // Four added levels at 1.5 each on a base of 10 give 16. They also fill the event's
        // maximum of 4.
        Assert.Equal(16, ColleagueType.GetStatValue(0, key: 2));
        Assert.False(EventMission.GetRewardable("wind", 0, EventMission.Normal));
        Assert.True(EventMission.GetRewardable("wind", 0, EventMission.Special));
    }
}

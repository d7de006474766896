using Duskward.Client.Core;
using Duskward.Client.Tables.Legacy;

namespace Duskward.Client.Tests.Tables;

public class LegacyRecordTests : RecordsTest
{
    [Fact]
    public void AMissionPaysWholeMultiplesAndSavesOnlyItsLatestValue()
    {
        LegacyTables.Current.Missions.Load("header\nplay,PlayTime,,info,10,Item,1,5,Repeat");
        Mission.Reset();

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
        tables.Colleagues.Load("header\n2,0,atk,10,1.5,hp,0,0,0,0,0,0,0,Item,1,1,0,0,0,0,0,0");
        tables.EventLists.Load("header\nwind,b,n,d,2030-03-01T00:00:00,2030-03-20T00:00:00,Once,0");
        tables.EventMissions.Load("header\nwind,LevelUp_Wind,,4,Item,1,1,Item,2,2");
        ColleagueType.Reset();
        EventList.Reset();
        EventMission.Reset();

        ColleagueType.AddLV(2, 4);
        EventMission.SetNormal("wind", 0, 1);

        Assert.Equal(16, ColleagueType.GetStatValue(0, key: 2));
        Assert.False(EventMission.GetRewardable("wind", 0, EventMission.Normal));
        Assert.True(EventMission.GetRewardable("wind", 0, EventMission.Special));
    }
}

/*
 * Checks what the client reports about a player's holdings: items, collection entries, boxes,
 * drones, stations and summon tickets. Each test starts a Runtime before it touches the static
 * table classes, whose state is shared, and disposes of it at the end. Table rows go in through
 * Load before the holdings are set, because lookups depend on them: a box without a row keeps no
 * count. The tests then set counts or states directly and read them back through the same static
 * classes.
 */
using Duskward.Client.Collection;
using Duskward.Client.Core;
using Duskward.Client.Drones;
using Duskward.Client.Equipment;
using Duskward.Client.Players;
using Duskward.Client.Stations;
using Duskward.Client.Summons;
using Duskward.Client.Tables.Items;
using Duskward.Engine;
using Duskward.Engine.Scenes;
using Duskward.Rules;
using Duskward.Rules.Stations;
using static Duskward.Client.Tests.Tables.TableTest;

namespace Duskward.Client.Tests.Tables;

public class HoldingsTests
{
    [Fact]
    public void OnlyTheFirstCopyReceivedInPlayIsMarkedNew()
    {
        using var runtime = new Runtime();
        Load(
            "static_item",
            "itemID,itemRes,itemLanguage,parts,tier,grade,upgradeValue,upgradeLimit,stat1,stat1Value,stat2,stat2Value,stat3,stat3Value,stat4,stat4Value,addStatSlotOn,addStatSlot,addStatGroup,addStatCost,bonusStat,bonusStatType,bonusStatValue",
            Item("old", 1, 3),
            Item("fresh", 1, 2)
        );
        // Both items end with one copy. What sets "old" apart is this record of zero, made before
        // the main scene loads, so its later copy is not news, while "fresh" has no record until
        // then.
        Static_Item.SetItemCount("old", 0);
        SceneManager.Register(SceneNames.Main, _ => { });
        SceneManager.LoadNow(SceneNames.Main);

        Static_Item.SetItemCount("old", 1);
        Static_Item.SetItemCount("fresh", 1);
        Assert.Equal((false, true), (Static_Item.GetNewItem("old"), Static_Item.GetNewItem("fresh")));
    }

    [Fact]
    public void TheBestItemHasTheHighestTierThenTheLowestGrade()
    {
        using var runtime = new Runtime();
        Load(
            "static_item",
            "itemID,itemRes,itemLanguage,parts,tier,grade,upgradeValue,upgradeLimit,stat1,stat1Value,stat2,stat2Value,stat3,stat3Value,stat4,stat4Value,addStatSlotOn,addStatSlot,addStatGroup,addStatCost,bonusStat,bonusStatType,bonusStatValue",
            Item("t5g3", 5, 3),
            Item("t5g2", 5, 2),
            Item("twin", 5, 2),
            Item("t6g3", 6, 3)
        );
        Assert.Equal("", Static_Item.GetGreatestItem(1));

        // "twin" ties with "t5g2" on tier and grade and is received first, but "t5g2" stands
        // earlier in the table. The check must still hold for "t5g2", although it arrives last.
        foreach (string id in new[] { "twin", "t5g3", "t5g2" })
            Static_Item.SetItemCount(id, 1);
        Assert.True(Static_Item.IsEquipGreatestItem("t5g2"));

        Static_Item.SetItemCount("t6g3", 1);
        Static_Item.SetPreset("t6g3", Player.GetPresetSlot(), 1);
        Assert.Equal("t6g3", Static_Item.GetGreatestItem(1));
        // The item is still the best one held, but it now sits in the current preset, so the
        // answer turns false: there is nothing better left to put on.
        Assert.False(Static_Item.IsEquipGreatestItem("t6g3"));
    }

    [Fact]
    public void ACollectionEntryCompletesHalfASecondLaterOrWhenTheNextCheckCutsIn()
    {
        using var runtime = new Runtime();
        Load(
            "static_item",
            "itemID,itemRes,itemLanguage,parts,tier,grade,upgradeValue,upgradeLimit,stat1,stat1Value,stat2,stat2Value,stat3,stat3Value,stat4,stat4Value,addStatSlotOn,addStatSlot,addStatGroup,addStatCost,bonusStat,bonusStatType,bonusStatValue",
            Item("a", 1, 3),
            Item("b", 1, 2)
        );
        // Entry 1 needs both items and entry 2 needs "a" at upgrade 10. Zero or blank ids ask for
        // nothing, yet entry 3, which names no item, stays inactive instead of completing for
        // free.
        Load(
            "static_encyclopedia",
            "encyclopediaId,type,upgrade,stat,stat_value,id1,id2,id3,id4,id5",
            "1,get_item,0,16,5,a,b,0,,",
            "2,item,10,16,5,a,0,0,0,0",
            "3,get_item,0,16,5,0,0,0,0,0"
        );
        // Runs after both tables are loaded and before the checks below, which work on the entries
        // it sets up.
        Static_Encyclopedia.InitInfo();
        Static_Item.SetItemCount("a", 1);
        Static_Item.SetItemCount("b", 1);
        Static_Item.SetUpgrade("a", 10);

        Static_Encyclopedia.UpdateInfo(Define.EncyclopediaType.get_item);
        Assert.Equal(0, Static_Encyclopedia.GetActiveCount());
        // This second check cuts the wait of entry 1 short and starts that of entry 2, which is
        // why entry 1 is active before its own half second is over.
        Static_Encyclopedia.UpdateInfo(Define.EncyclopediaType.item);
        // Half a second is 30 frames at 60 a second. Stopping at 29 and then at 31 brackets that
        // moment without relying on the exact frame.
        runtime.Step(frames: 29);
        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(Static_Encyclopedia.IsActive));
        runtime.Step(frames: 2);
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(Static_Encyclopedia.IsActive));
    }

    [Fact]
    public void TheInventoryListsShownBoxesWhetherHeldOrNot()
    {
        using var runtime = new Runtime();
        Load(
            "static_box",
            "BoxID,Box_Res,Box_Language,Box_type,Tier,Grade,reward_group_01,show",
            "shown,res,name,1,1,1,7,1",
            "hidden,res,name,1,1,1,7,0"
        );
        Static_Box.AddHoldCount("hidden", 5);
        // No row describes this box, so the count of 9 is dropped and reads back as 0 below.
        Static_Box.SetHoldCount("stranger", 9);

        // The show flag alone decides this list, so "shown" appears with a count of 0. The select
        // list does the reverse: it ignores the flag and leaves out what is not held.
        Assert.Equal([new("shown", 0)], Static_Box.GetHoldList(applyShow: true));
        Assert.Equal([new("hidden", 5)], Static_Box.GetSelectBoxList());
        Assert.Equal(0, Static_Box.GetHoldCount("stranger"));
    }

    [Fact]
    public void TheFirstCopiesOfADroneMakeItOwnedAndCountItsStats()
    {
        using var runtime = new Runtime();
        Load(
            "static_dron",
            "dron_key,dron_id,grade,maxLv,lv,stat1,stat1_value,stat2,stat2_value,upgradeItem,upgradeItemQty,synergy_value",
            "k2,scout,2,2,2,16,9,0,0,x,4,0.1",
            "k1,scout,2,2,1,16,5,0,0,x,2,0.1"
        );
        // Adding zero copies must not make the drone owned. Its base data is the level 1 row even
        // though the level 2 row comes first in the table.
        Static_Dron.AddPlayerHoldDronCount("scout", 0);
        Assert.Equal((false, 1), (Scout().IsOwned, Scout().BaseData.Level));

        Static_Dron.AddPlayerHoldDronCount("scout", 3);
        Static_Dron.AddPlayerHoldDronCount("scout", 2);
        Assert.Equal(new("scout", DronCount: 5, DronLevel: 1), Scout().HoldInfo);
        // The level 1 row gives 5. Two additions of copies still count it once, not as 10, and the
        // copies do not raise the level by themselves.
        Assert.Equal(5, Accumulate.GetData(Define.Stat.str_inc));
        Assert.Empty(Static_Dron.GetOwnedDronIDsByMinGrade(3));

        static Static_Dron.PlayerDronDisplayData Scout() => Static_Dron.GetPlayerDronDisplayData("scout")!;
    }

    [Fact]
    public void StationsKeepTableOrderAndGiveUpTheirDrone()
    {
        using var runtime = new Runtime();
        // The keys 128, 5, 64 are deliberately out of numeric order, so that sorting by key would
        // give a different answer from following the table.
        Load(
            "static_position",
            "index,stationkey,stationname,stationname_sub,stationtier,stationlevel,upgrade_gold,upgrade_time,timeskip_dia,maxreward_time,rewardType,reward_id,rewardValue",
            Station(1, 128),
            Station(2, 5),
            Station(3, 64)
        );
        Assert.Equal(-1, Static_Position.GetLastUnlockedStationKey());

        Static_Position.SetPlayerPositionInfo(new(5, StationState.Active, Level: 1, "scout"));
        Static_Position.SetPlayerPositionInfo(new(128, StationState.Idle, Level: 1, "Empty"));
        // Station 5 is the last in table order that has player data. Neither the higher key 128
        // nor the fact that 128 was set later counts, and station 64 is still locked.
        Assert.Equal(5, Static_Position.GetLastUnlockedStationKey());
        Assert.Equal((true, false), (Static_Position.HasRewardAvailable(5), Static_Position.HasRewardAvailable(128)));
        // The calls run in order: the first "scout" takes the drone off its station, so the second
        // finds none and answers false.
        Assert.Equal([false, true, false], new[] { "", "scout", "scout" }.Select(Static_Position.UnequipDronByDronId));

        static string Station(int index, int key) => $"{index},{key},n,s,1,1,500,60,100,120,money,gold,0.5";
    }

    [Fact]
    public void PickUpSummonsShareTheirTicketsAndNoneOutliveTheSignIn()
    {
        using var runtime = new Runtime();
        // Four tickets stored under summon 17 are read back under 11 and 19 as well, while summon
        // 10 lies outside the shared group.
        Static_Summon.SetPlayerSummonInfo_Ticket(17, 4);
        Assert.Equal([0, 4, 4], new[] { 10, 11, 19 }.Select(Static_Summon.GetPlayerSummonInfo_Ticket));

        GameState.ForgetPlayer();
        Assert.Equal(0, Static_Summon.GetPlayerSummonInfo_Ticket(11));
    }

    /// <summary>
    /// Tests vary only the id, tier and grade. The part is fixed at 1, the slot that
    /// GetGreatestItem(1) searches.
    /// </summary>
    static string Item(string id, int tier, int grade) =>
        $"{id},res,name,1,{tier},{grade},0.01,300,1,5,0,0,0,0,0,0,0,3,1,10,16,1,7";
}

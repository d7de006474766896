/*
 * Checks the counting behind guide quests without a game window. The constructor loads a chain of
 * three quests, for relic summons, an opened box and a bought ad product, and the tests feed
 * GuideQuestHelper or the store and read the outcome from GuideQuestProgress. Counters and flags
 * are static and belong to whoever is signed in, which SignIn changes.
 */
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Tests.Shop;
using Duskward.Client.Tests.Tables;
using Duskward.Rules.Shop;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Tests.Quests;

public class GuideQuestTests : RecordsTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test begins with this table.
    /// </summary>
    public GuideQuestTests() =>
        Load(
            "guidequest",
            "QuestNo,Target,Desc,Max,Reward_type,Reward_id,Reward_qty,Accumulate,Tutorial",
            "1,mission_Gacha_Relic,d,4,money,dia,1,0,0",
            "2,mission_box_Use,d,1,money,dia,1,0,0",
            "3,mission_Ads_Shop,d,1,money,dia,1,0,0"
        );

    [Fact]
    public void CountersAreSavedPerPlayerAndFlagsEndWithTheSignIn()
    {
        SignIn("ann");
        GuideQuestHelper.AddRelicGachaacount(3);
        GuideQuestHelper.IsBoxOpen = true;

        SignIn("bob");
        // Bob sees neither Ann's three summons nor her box flag.
        Assert.Equal((0, 0), (GuideQuestProgress.GetCurValue(1), GuideQuestProgress.GetCurValue(2)));

        SignIn("ann");
        // Ann's saved 3 and this 1 make the 4 that quest 1 asks for; had her count been lost, it
        // would stand at 1.
        GuideQuestHelper.AddRelicGachaacount(1);
        Assert.True(GuideQuestProgress.IsComplete(1));
    }

    [Fact]
    public void AQuestCountsFromTheMomentItBecomesCurrent()
    {
        GuideQuestHelper.AddRelicGachaacount(9);
        GuideQuestHelper.IsBoxOpen = true;

        GuideQuestHelper.StartCounting(mission_Gacha_Relic);
        // Starting the relic quest resets its own count from 9 to 0 and leaves the box flag, which
        // is cleared only when the box quest starts.
        Assert.Equal((0, 1), (GuideQuestProgress.GetCurValue(1), GuideQuestProgress.GetCurValue(2)));

        GuideQuestHelper.StartCounting(mission_box_Use);
        Assert.False(GuideQuestProgress.IsComplete(2));
    }

    [Fact]
    public void AnAdProductBoughtToItsLimitCountsAsBought()
    {
        Load(
            "static_store",
            "ProductID,TrackingToken,Banner,Texture,Name,Desc,Tab,user_flag,CostType1,CostValue1,CostType2,CostValue2,LimitType,LimitValue,EventType,EventValue,Package,PassID,relay_group_id,relay_no,date_end,Des",
            StoreTests.Product("ad", StoreTabType.Ads)
        );
        Assert.False(GuideQuestProgress.IsComplete(3));

        StoreTests.Buy("ad");
        Assert.True(GuideQuestProgress.IsComplete(3));
    }

    /// <summary>
    /// Quest 2 is the box quest. It is not cleared while current, but is at 4, one past the last
    /// row. An unknown number must not pass for a finished chain.
    /// </summary>
    [Theory]
    [InlineData(GuideQuest.Unknown, "none", false)]
    [InlineData(2, "mission_box_Use", false)]
    [InlineData(4, "none", true)]
    public void OnlyANumberInTheChainHasAQuest(int number, string type, bool pastBoxQuest)
    {
        GuideQuest.SetGuideQuestNo(number, isCleared: false);

        Assert.Equal(
            (type, pastBoxQuest),
            (GuideQuest.GetGuideQuestType().ToString(), GuideQuest.IsClearWithType(mission_box_Use))
        );
    }

    /// <summary>
    /// Reset comes first, ending the previous player's session before the new id is set.
    /// </summary>
    static void SignIn(string id)
    {
        Player.Reset();
        Player.SetIDX(id);
    }
}

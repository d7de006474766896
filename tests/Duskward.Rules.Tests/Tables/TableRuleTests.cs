/*
 * Checks the rules that are worked out from loaded tables: item prices and merges, summon levels,
 * unlock conditions, hints, word filters, stations and patterns. Most tests write the few rows
 * they need through Sample, call one rule and compare numbers that can be followed by hand. The
 * reroll, hint and pattern tests need no table. Station is the one row shared between cases, and
 * they only read it.
 */
using Duskward.Rules.Guidance;
using Duskward.Rules.Items;
using Duskward.Rules.Patterns;
using Duskward.Rules.Social;
using Duskward.Rules.Stations;
using Duskward.Rules.Summons;
using Duskward.Rules.Unlocks;

namespace Duskward.Rules.Tests.Tables;

public class TableRuleTests
{
    /// <summary>
    /// Makes 0.5 gold a minute and stores at most 120 minutes of it. Its upgrade takes 60 minutes
    /// and costs 100 diamonds to finish at once.
    /// </summary>
    static readonly PositionRow Station = Sample
        .Of(
            "static_position",
            "index,stationkey,stationname,stationname_sub,stationtier,stationlevel,upgrade_gold,upgrade_time,timeskip_dia,maxreward_time,rewardType,reward_id,rewardValue",
            "1,128,n,s,1,1,500,60,100,120,money,gold,0.5"
        )
        .Positions.At(0);

    [Fact]
    public void ItemsArePricedAndMergedByTheirPlaceWithinTheirPart()
    {
        // The order of the rows matters: sword and blade are first and second of part 1, and vest
        // is first of part 2. The cost table's columns 1 and 2 stand for these places, so vest
        // shares the prices of sword although it comes after it in the table.
        var tables = Sample
            .Of(
                "static_item",
                "itemID,itemRes,itemLanguage,parts,tier,grade,upgradeValue,upgradeLimit,stat1,stat1Value,stat2,stat2Value,stat3,stat3Value,stat4,stat4Value,addStatSlotOn,addStatSlot,addStatGroup,addStatCost,bonusStat,bonusStatType,bonusStatValue",
                Item("sword", 1),
                Item("vest", 2),
                Item("blade", 1),
                Item("cloak", 8),
                Item("robe", 8)
            )
            .With("static_itemupgradecost", "level,1,2", "1,10,100", "2,20,200", "3,40,400");
        var (sword, vest, blade, cloak) = (
            tables.Items["sword"],
            tables.Items["vest"],
            tables.Items["blade"],
            tables.Items["cloak"]
        );

        Assert.Equal(
            [0, 20, 20, 200],
            [
                tables.UpgradeCost(blade, 0),
                tables.UpgradeCost(sword, 2),
                tables.UpgradeCost(vest, 2),
                tables.UpgradeCost(blade, 2),
            ]
        );
        // Sums the levels above the first up to the last: 200 for level 2 and 400 for level 3.
        Assert.Equal(600, tables.UpgradeCost(blade, fromLevel: 1, toLevel: 3));
        // An item merges into the next of its part, and the last has no result. Cloak has none
        // either, although robe follows it in part 8.
        Assert.Equal(
            [blade, null, null],
            [tables.MergeResultOf(sword), tables.MergeResultOf(blade), tables.MergeResultOf(cloak)]
        );
        // A sword opens its second slot at level 100 and its third at 300, while cloak, of part 8,
        // has all three from level 0.
        Assert.Equal(
            [1, 2, 3, 3],
            [
                sword.OpenOptionSlots(99),
                sword.OpenOptionSlots(100),
                sword.OpenOptionSlots(300),
                cloak.OpenOptionSlots(0),
            ]
        );
        Assert.Equal([0, 7, 10], [sword.BonusValue(3), sword.BonusValue(4), sword.BonusValue(5)]);

        static string Item(string id, int part) => $"{id},res,name,{part},1,3,0.01,300,1,5,0,0,0,0,0,0,0,3,1,10,16,1,7";
    }

    /// <summary>
    /// With a base of 10, two locks out of three make 30. With all three locked the cost is back at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 10)]
    [InlineData(3, 2, 30)]
    [InlineData(3, 3, 10)]
    public void EachLockRaisesTheRerollCostUnlessAllAreLocked(int open, int locked, int cost) =>
        Assert.Equal(cost, OptionRules.RerollCost(10, open, locked));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(9999, 3)]
    public void SummonExperienceAddsUpOverTheLevels(int exp, int level)
    {
        // Each row holds the step from the level before, not a total: level 2 starts at 100 and
        // level 3 at 100 + 200 = 300. Experience past the last row stays at level 3.
        var tables = Sample.Of(
            "static_summon",
            "type,money_type,price,lv,exp,tier1,tier2,tier3,tier4,tier5,tier6,tier7,tier8,reward_type,rewardID,rewardQty,bonusQty",
            Row(1, 0),
            Row(2, 100),
            Row(3, 200)
        );
        Assert.Equal(level, tables.SummonLevel(1, exp));

        static string Row(int level, int exp) => $"1,dia,10,{level},{exp},100000,0,0,0,0,0,0,0,money,dia,5,1";
    }

    /// <summary>
    /// The columns are guide quest, stage and level. A stage of 999999 wins over the guide quest,
    /// but one of 999998 loses to it. With all three at 0 the condition is None, with a value that
    /// is not 0.
    /// </summary>
    [Theory]
    [InlineData("5,999999,10", UnlockType.Stage, 999999)]
    [InlineData("5,999998,10", UnlockType.GuideQuest, 5)]
    [InlineData("0,0,10", UnlockType.Level, 10)]
    [InlineData("0,0,0", UnlockType.None, 999999999)]
    public void ComingSoonOutranksTheOtherUnlockConditions(string columns, UnlockType type, int value) =>
        Assert.Equal(
            new(type, value),
            Sample
                .Of("UnlockTable", "content_id,unlock_guidequest,unlock_stage,unlock_lv,string_id", $"1,{columns},text")
                .Unlocks.At(0)
                .Condition
        );

    [Theory]
    [InlineData("item", "100_200", "120", true)]
    [InlineData("item", "100_200", "201", false)]
    [InlineData("item", "100_200_300", "120", false)]
    [InlineData("item", "0", "120", false)]
    [InlineData("money", "0", "gold", true)]
    public void HintsMatchByIdRangeOrKind(string kind, string rowId, string wanted, bool matches) =>
        Assert.Equal(matches, new GetInfoRow(1, kind, rowId, []).Matches(kind, wanted));

    [Fact]
    public void EachWordFilterKeepsToItsOwnWords()
    {
        var tables = Sample.Of("string_filter", "string,type", "admin,login", "ox,both");
        string[] names = ["the_admin", "a b", "hi!", "Admin", "fox", "검객.7@a-b"];

        // The filter keeps the order, so the first three names must be forbidden and the last
        // three allowed. Case counts here, which lets Admin through, and the word ox of type both
        // does not forbid fox as a name.
        Assert.Equal(names[..3], names.Where(name => tables.Forbids(name, WordFilter.Names)));
        // In chat ox is masked inside longer words, one star for each letter, and the login word
        // admin stays readable.
        Assert.Equal("f** in a b**, admin", tables.Mask("fox in a box, admin", WordFilter.Chat));
    }

    [Theory]
    [InlineData(-600, 0, 100)] // A clock set back.
    [InlineData(119, 0, 98)]
    [InlineData(120, 1, 96)]
    [InlineData(1800, 15, 50)]
    [InlineData(3590, 29, 1)]
    [InlineData(3600, 30, 0)]
    [InlineData(86400, 60, 0)] // The store is full after two hours.
    public void StationsCountWholeMinutes(int seconds, long produced, int finishPrice)
    {
        // Part minutes are dropped, and so are fractions of the results. After 3590 seconds 59
        // minutes count: 59 * 0.5 = 29.5 gives 29, and the one minute left costs 100 / 60, which
        // gives 1.
        var elapsed = TimeSpan.FromSeconds(seconds);
        Assert.Equal(
            (produced, produced > 0, finishPrice),
            (Station.Production(elapsed), Station.HasProduced(elapsed), Station.FinishNowPrice(elapsed))
        );
    }

    [Fact]
    public void AStationFollowsTheOneBeforeItAcrossSectors()
    {
        var tables = Sample.Of(
            "static_position_sector",
            "sectorid,nextsector,lineno,unlock01,station01,unlock02,station02,unlock03,station03,unlock04,station04,unlock05,station05,unlock06,station06,unlock07,station07,unlock08,station08",
            "1,2,1,0,10,3,11,5,12,0,0,0,0,0,0,0,0,0,0",
            "2,0,1,4,20,0,0,2,21,0,0,0,0,0,0,0,0,0,0"
        );

        // A requirement is the station before and the level it must have. Station 20 opens its
        // sector, so it follows 12, the last of the sector that names sector 2 as next. Station 21
        // has an empty place before it and so no requirement.
        Assert.Equal(
            [null, new(11, 5), new(12, 4), null],
            [tables.RequirementOf(10), tables.RequirementOf(12), tables.RequirementOf(20), tables.RequirementOf(21)]
        );
        Assert.Empty(tables.StationsUnlockedBy(11, 4));
        Assert.Equal([12], tables.StationsUnlockedBy(11, 9));
        Assert.Equal([20], tables.StationsUnlockedBy(12, 99));
    }

    /// <summary>
    /// In the first case the first, second and fourth pattern all stand at 5, yet the first must
    /// wait. In the second it alone is behind, and it alone may rise.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 6, 5 }, new[] { false, true, false, true })]
    [InlineData(new[] { 5, 6, 6, 6 }, new[] { true, false, false, false })]
    public void PatternsClimbInLockstep(int[] levels, bool[] mayRise) =>
        Assert.Equal(
            mayRise,
            Enum.GetValues<Define.PatternType>().Select(type => PatternRules.MayRise(type, other => levels[(int)other]))
        );
}

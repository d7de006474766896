/*
 * Checks the store's rules directly on the client's tables, without running a game. Each test
 * loads small comma-separated tables through Load, feeds in server state, often as JSON read by
 * Wire, and asks Static_Store, Static_Pass or TimeSale for the outcome. That state is static, so a
 * test sets up the rows and records it needs before it asks. Product, Buy and PassStep build the
 * rows and records, and the order of their values must match the column headers given to Load.
 */
using Duskward.Client.Mail;
using Duskward.Client.Passes;
using Duskward.Client.Players;
using Duskward.Client.Shop;
using Duskward.Client.Tests.Tables;
using Duskward.Rules.Home;
using Duskward.Rules.Mail;
using Duskward.Rules.Passes;
using Duskward.Rules.Shop;
using Duskward.Rules.Wire;
using static Duskward.Client.Tests.Tables.TableTest;

namespace Duskward.Client.Tests.Shop;

public class StoreTests : RecordsTest
{
    /// <summary>
    /// The product allows one purchase and one is on record, so the answer is -1 within the period
    /// of that purchase and 0 once a new period has begun. Weeks run from Monday to Sunday:
    /// 2030-12-30 and 2031-01-05 share one, although the year changes between them.
    /// </summary>
    [Theory]
    [InlineData(StoreLimitType.Daily, "2030-03-10 00:00", "2030-03-10 23:59", -1)]
    [InlineData(StoreLimitType.Daily, "2030-03-10 23:59", "2030-03-11 00:00", 0)]
    [InlineData(StoreLimitType.Weekly, "2030-03-10 23:59", "2030-03-11 00:00", 0)] // Sunday to Monday.
    [InlineData(StoreLimitType.Weekly, "2030-12-30 00:00", "2031-01-05 23:59", -1)] // One week across New Year.
    [InlineData(StoreLimitType.Weekly, "2030-03-06 12:00", "2031-03-05 12:00", 0)] // The same week number a year on.
    [InlineData(StoreLimitType.Monthly, "2030-03-01 00:00", "2030-03-31 23:59", -1)]
    [InlineData(StoreLimitType.Monthly, "2030-03-15 12:00", "2031-03-15 12:00", 0)]
    [InlineData(StoreLimitType.Account, "2030-03-10 12:00", "2040-01-01 00:00", -1)]
    public void LimitsRenewWithTheirPeriod(StoreLimitType limit, string bought, string now, int expected)
    {
        Load(
            "static_store",
            "ProductID,TrackingToken,Banner,Texture,Name,Desc,Tab,user_flag,CostType1,CostValue1,CostType2,CostValue2,LimitType,LimitValue,EventType,EventValue,Package,PassID,relay_group_id,relay_no,date_end,Des",
            Product("gems", period: limit)
        );
        UserFlag.Set(Wire<PurchaseCount[]>($"[{{'ProductID':'gems','buyCount':1,'regDate':'{bought}'}}]"));
        SetClock(now);

        Assert.Equal(expected, Static_Store.GetSoldOut("gems"));
    }

    /// <summary>
    /// A package applies its game speed while its end lies ahead. The first one ended on 1 March,
    /// before the test's clock, so it gives nothing although the server still lists it.
    /// </summary>
    [Fact]
    public void AMonthlyPackageCanBeBoughtAgainAndEndsWhenTheServerDropsIt()
    {
        Load(
            "static_store_month",
            "ProductID,stat1,stat_val1,stat2,stat_val2,stat3,stat_val3,func,rw_daily_no,days",
            "monthlypackage01,1,5,0,0,0,0,stage_clear,7,30"
        );
        Static_Store.SetMonthlyPackage(
            Wire<MonthlyHeld[]>("[{'ProductID':'monthlypackage01','expireDate':'2030-03-01'}]")
        );
        Assert.False(Static_Store.IsApplyGameSpeed());

        Static_Store.SetNewMonthlyPackageDate("monthlypackage01");
        // The new purchase runs for the table's 30 days from noon on 10 March, to noon on 9 April,
        // so one minute before that it still applies.
        SetClock("2030-04-09 11:59");
        Assert.True(Static_Store.IsApplyGameSpeed());

        // An empty answer removes the package even though its date has not passed: the server's
        // list decides what is held.
        Static_Store.SetMonthlyPackage([]);
        Assert.False(Static_Store.IsApplyGameSpeed());
    }

    /// <summary>
    /// The clock stands at 2030-03-10 12:00:00. An end equal to that moment counts as over, one a
    /// second later does not, and a missing end counts as over too.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2030-03-10 12:00:00", true)]
    [InlineData("2030-03-10 12:00:01", false)]
    public void ARelayChainEndsWithItsFirstProduct(string end, bool ended)
    {
        // The product with relay number 1 is listed second and has a different end from the other,
        // so taking the first row loaded, or the latest date, would fail the last case.
        Load(
            "static_store",
            "ProductID,TrackingToken,Banner,Texture,Name,Desc,Tab,user_flag,CostType1,CostValue1,CostType2,CostValue2,LimitType,LimitValue,EventType,EventValue,Package,PassID,relay_group_id,relay_no,date_end,Des",
            Product("second", StoreTabType.Relay, relay: "1,2,2099-01-01"),
            Product("first", StoreTabType.Relay, relay: $"1,1,{end}")
        );

        Assert.Equal(ended, Static_Store.IsEndRelayStore());
    }

    [Fact]
    public void AFreePackageLightsItsOwnTabsUntilItIsTaken()
    {
        Load(
            "static_store",
            "ProductID,TrackingToken,Banner,Texture,Name,Desc,Tab,user_flag,CostType1,CostValue1,CostType2,CostValue2,LimitType,LimitValue,EventType,EventValue,Package,PassID,relay_group_id,relay_no,date_end,Des",
            Product("gift", price: 0, code: "12,1"),
            Product("dear", code: "21,1")
        );

        // The free gift has the code 12,1 and lights subs 1 and 3 under tab 1 but not sub 2. The
        // other product costs 10, so tab 2 stays dark.
        Assert.Equal(
            [true, false, true],
            Enumerable.Range(1, 3).Select(sub => Static_Store.IsRedDot_PackageStore(1, sub))
        );
        Assert.False(Static_Store.IsRedDot_PackageStore(2));
        Assert.True(Static_Store.IsRedDot());

        // One purchase reaches the gift's limit of one, and with it sold out nothing free is left
        // to light a tab.
        Buy("gift");
        Assert.False(Static_Store.IsRedDot());
    }

    [Fact]
    public void PackagesLeaveOutTheirEmptyEntries()
    {
        // The row fills the ten entries with two real goods, one block of zeros, one unknown type
        // and six more blocks of zeros. The zeros and the unknown type are skipped, and the order
        // of the rest is kept.
        Load(
            "static_store_package",
            "Key,type0,key0,value0,type1,key1,value1,type2,key2,value2,type3,key3,value3,type4,key4,value4,type5,key5,value5,type6,key6,value6,type7,key7,value7,type8,key8,value8,type9,key9,value9,Des",
            "box,money,dia,5,0,0,0,typo,x,1,money,mileage,7" + string.Concat(Enumerable.Repeat(",0,0,0", 6)) + ","
        );

        Assert.Equal(["dia", "mileage"], Static_Store.GetPackageList("box").Select(line => line.Id));
        Assert.Equal(7, Static_Store.GetMileageWithPackageKey("box"));
        Assert.Empty(Static_Store.GetPackageList("unknown"));
    }

    /// <summary>
    /// Stage 10 reaches steps 1 and 2 of the three. Both normal rewards and premium step 1 are
    /// already taken, so premium step 2 is the one thing left to claim, and it stays closed until
    /// the pass mail is received.
    /// </summary>
    [Fact]
    public void PremiumStepsOpenOnceThePassMailIsReceived()
    {
        Load(
            "static_pass",
            "PassID,ProductID,Desc,Passtype,Category,step,Mission_type,Mission_value,rewardType,rewardID,rewardvalue,pass_rewardType,pass_rewardID,pass_rewardvalue",
            PassStep(1, stage: 5),
            PassStep(2, stage: 10),
            PassStep(3, stage: 15)
        );
        Player.SetEndStage(10);
        Static_Pass.SetPassServerData(PassType.stage, new(step: 2, premiumSteps: [1]));
        // Builds the pass state from the table, the stage reached and the server's record, so it
        // comes after those three.
        Static_Pass.InitMyPassInfo();
        Buy("pass");
        Static_Post.AddServerPostData(
            Static_Post.ServerPostData.Read(
                Wire<MailLetter>("{'mailId':'4','mailType':'1','mailTypeId':'pass','receiveDate':null}")
            )
        );
        Assert.Equal((false, 1), (Static_Pass.IsRedDot(), Static_Post.GetNotReceiveCount()));

        // Receiving the mail is what opens the premium side; the purchase recorded above was not
        // enough to light the dot.
        Static_Post.SetReceiveDate("4");

        Assert.True(Static_Pass.IsRedDot());
        Assert.Equal([2], Static_Pass.GetMaxPass(PassType.stage));
        Assert.Equal(2, Static_Pass.GetMaxNormal(PassType.stage));
    }

    [Fact]
    public void ATimeSaleWaitsForItsTriggerAndIsAnnouncedOnce()
    {
        const TimeSaleEventType ThreeStars = TimeSaleEventType.ts_skill3star_id;
        Load(
            "static_store_timesale",
            "IDX,Productid,effeciency,check_event_type,check_event_value,check_limit,selltime",
            [.. Enumerable.Range(1, 3).Select(id => $"{id},p,0,{ThreeStars},skill0{id},1,60")]
        );
        // Builds a server record for a sale; complete counts how often it was triggered. With 0 a
        // past date does not matter, since the sale is still waiting, while with 1 a past date
        // means it is over.
        TimeSaleState Sale(int id, int complete, int day) =>
            new()
            {
                Kind = ThreeStars,
                Value = $"skill0{id}",
                Complete = complete,
                Expires = new DateTime(2030, 3, day, 0, 0, 0, DateTimeKind.Utc),
            };
        Static_Store.InitPlayerTimeSale([Sale(1, 0, 1), Sale(2, 1, 1), Sale(3, 1, 20), Sale(4, 0, 20)]);

        Assert.Equal([1, 3], Static_Store.listPlayerTimeSale.Select(sale => sale.IDX)); // 2 is over and 4 has no offer.
        // The value must match and the level must be high enough: level 2 finds nothing for
        // skill01, level 3 finds sale 1.
        Assert.Null(TimeSale.FindTriggered(ThreeStars, "skill01", level: 2));
        Assert.Equal(1, TimeSale.FindTriggered(ThreeStars, "skill01", level: 3)?.IDX);

        // The same answer is applied twice, as when it arrives again, and may announce the sale
        // only once. It also raises the count to the table's limit of 1, so the trigger no longer
        // finds the sale.
        TimeSale.Apply(Sale(1, 1, 20));
        TimeSale.Apply(Sale(1, 1, 20));
        // Announced once, by the popup, which takes it off the waiting list.
        Assert.Equal([1], PopStoreTimeSaleProcutionUI.Instance.Shown.Select(sale => sale.IDX));
        Assert.Empty(TimeSale.listProduction);
        Assert.Null(TimeSale.FindTriggered(ThreeStars, "skill01", level: 3));
    }

    /// <summary>
    /// Builds a static_store row with a limit of one purchase. Two parameters fill several columns:
    /// code gives the event type and value, and relay gives the group, the number and the end date,
    /// so each must keep its commas or the later columns shift.
    /// </summary>
    internal static string Product(
        string id,
        StoreTabType tab = StoreTabType.Package,
        int price = 10,
        StoreLimitType period = StoreLimitType.Account,
        string code = "None,0",
        string relay = "0,0,"
    ) => $"{id},,b,t,n,d,{(int)tab},0,dia,{price},None,0,{(int)period},1,{code},box,0,{relay},";

    /// <summary>
    /// Records one purchase dated on the day the test clock starts, enough to use up the limit of
    /// one in a row made by Product.
    /// </summary>
    internal static void Buy(string id) =>
        UserFlag.Set(Wire<PurchaseCount[]>($"[{{'ProductID':'{id}','buyCount':1,'regDate':'2030-03-10'}}]"));

    /// <summary>An answer's part, read as the client reads answers.</summary>
    static T Wire<T>(string json) =>
        System.Text.Json.JsonSerializer.Deserialize<T>(json.Replace('\'', '"'), WireJson.Answers)!;

    /// <summary>
    /// Builds a step of the pass sold as product "pass". The stage is the mission value to reach,
    /// and the normal and premium rewards are 1 and 9 diamonds.
    /// </summary>
    static string PassStep(int step, int stage) => $"road,pass,d,1,1,{step},1,{stage},money,dia,1,money,dia,9";
}

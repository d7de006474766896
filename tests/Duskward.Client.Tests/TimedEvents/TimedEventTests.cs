/*
 * Checks the rules behind timed events: when they run, which tickets and cells belong to them,
 * which rewards can be claimed and how the vaccine and attendance ladders advance. The base class
 * supplies the runtime and a clock that starts on 10 March 2030 in a zone nine hours east of UTC.
 * The constructor adds two running events, and a test loads the further tables it needs, sets the
 * player's progress and then asks the static classes. Time moves only when a test sets it, so
 * moments on either side of a limit can be checked to the second.
 */
using Duskward.Client.Merge;
using Duskward.Client.Tests.Tables;
using Duskward.Client.TimedEvents;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define.EventType;

namespace Duskward.Client.Tests.TimedEvents;

public class TimedEventTests : RecordsTest
{
    /// <summary>
    /// The test framework builds a new instance for each case, after the base constructor has
    /// started the runtime, so these rows are in place before a test body runs.
    /// </summary>
    public TimedEventTests() =>
        Load(
            "static_event_master",
            "eventID,eventType,start_dt,end_dt,reward_dt,mission1,mission2,goods_type,goods_id,goods_drop_qty,goods_use_qty,good_image",
            Event("roul1", "ROULETTE_SQUARE"),
            Event("merge2048", "MERGE_2048")
        );

    // The master table's dates are UTC; a consume event's are the device's own (nine hours east here) unless they
    // name their zone.
    [Theory]
    [InlineData("2030-03-19 15:00:00", true, true, false, true)]
    [InlineData("2030-03-19 15:00:01", true, false, true, true)]
    [InlineData("2030-03-20 00:00:00", true, false, true, true)]
    [InlineData("2030-03-20 00:00:01", false, false, true, false)]
    [InlineData("2030-03-24 15:00:01", false, false, false, false)]
    public void EventsRunThroughTheirLastMomentEachInItsOwnZone(
        string now,
        bool master,
        bool consume,
        bool payingOut,
        bool zoned
    )
    {
        // "spend" names no zone, so its end on 20 March at midnight is 15:00 UTC on the 19th and
        // its payout ends at 15:00 UTC on the 24th. "named" carries a Z and ends with the master
        // event at midnight UTC. The last second itself still counts as running.
        Load(
            "static_event_consume",
            "eventID,itemType,id,startDate,endDate,rewardDate",
            "spend,money,dia,3/1/2030,2030-03-20,2030-03-25",
            "named,money,dia,2030-03-01T00:00:00Z,2030-03-20T00:00:00Z,2030-03-25T00:00:00Z"
        );
        SetClock(now);

        Assert.Equal(
            (master, consume, payingOut, zoned),
            (
                Static_Event.HasOngoingEvents(),
                Static_Event_Consume.IsEventOngoing("spend"),
                Static_Event_Consume.IsRewardPeriod("spend"),
                Static_Event_Consume.IsEventOngoing("named")
            )
        );
    }

    [Fact]
    public void ARouletteUsesOnlyItsOwnCellsAndTicket()
    {
        Load(
            "static_event_reward",
            "rewardID,eventID,ticket_id,ticket_cost,id,reward_type,reward_id,reward_qty,prob,max_buy,buy_type,buy_id,buy_qty",
            "a,old,coin,1,7,money,dia,5,1,0,x,x,0",
            "b,roul1,chip,3,2,money,dia,5,1,0,x,x,0"
        );
        Static_Event.AddTicketInfo("coin", 99);
        Static_Event.AddTicketInfo("chip", 30);
        // Leaves 27 chips. At 3 a spin that pays for one spin but not for ten, which need 30. The
        // 99 coins belong to another event's roulette and must not help.
        Static_Event.AddTicketInfo("chip", -3);

        // The 50 diamonds are the sum of ten spins, so the cell sought pays 5. Both rows pay that,
        // but only cell 2 belongs to this event.
        Assert.Equal(2, Static_Event.GetRewardID("roul1", "dia", 50, spins: 10));
        Assert.True(Static_Event.UseAbleTicket(ROULETTE_SQUARE));
        Assert.False(Static_Event.IsRouletteSquare_Ticket_Ten(ROULETTE_SQUARE));
    }

    [Theory]
    [InlineData(25, 10, true)]
    [InlineData(29, 20, false)]
    [InlineData(30, 20, true)]
    public void ARungIsClaimableWhenReachedAndAboveTheLastClaim(int reached, int claimed, bool claimable)
    {
        // The same rows serve both tables, whose columns have the same shape, so the roulette and
        // the merge game are held to one rule. At 25 with 10 claimed, rung 20 is open; at 29 with
        // 20 claimed, rung 30 is not yet reached; at exactly 30 it is.
        string[] rungs = ["10,roul1,10,money,dia,1", "20,roul1,20,money,dia,1", "30,roul1,30,money,dia,1"];
        Load("static_event_num_reward", "numRewardID,eventID,num,reward_type,reward_id,reward_qty", rungs);
        Load("static_event2_score_reward", "scoreRewardID,eventID,score,reward_type,reward_id,reward_qty", rungs);
        Static_Event.AddEventInfo("roul1", reached);
        Static_Event.SetRewardNum("roul1", claimed);
        Static_Event2.MergeEventInfo = new() { MaxScore = reached, RewardScoreID = claimed };

        Assert.Equal(
            (claimable, claimable),
            (Static_Event.IsRewardable(ROULETTE_SQUARE), Static_Event2.IsMergeGameScoreRewardable())
        );
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(5, 1)] // The band listed first, not the narrower one.
    [InlineData(500, 11)]
    public void ARankFindsItsBand(int rank, int? bandStart)
    {
        // Five empty reward groups fill the columns that this test does not look at.
        string rewards = string.Concat(Enumerable.Repeat(",None,0,0", 5));
        Load(
            "static_event_csreward",
            "eventID,rankStart,rankEnd,reward01Type,reward01ID,reward01Count,reward02Type,reward02ID,reward02Count,reward03Type,reward03ID,reward03Count,reward04Type,reward04ID,reward04Count,reward05Type,reward05ID,reward05Count",
            "e,1,10" + rewards,
            "e,5,5" + rewards,
            "e,11,0" + rewards
        );

        // Rank 0 means no rank and finds no band. The last band ends at 0, which leaves it open
        // upwards, so rank 500 falls into it.
        Assert.Equal(bandStart, Static_Event_CSReward.GetRewardByRank("e", rank)?.rankStart);
    }

    [Fact]
    public void TheVaccineLadderShutsItsSlotsOnEachNewStepAndEndsAtItsLastReward()
    {
        Load(
            "static_event_vcreward",
            "stepid,vaccinecount,req_vcticket,normal_rw_probabilityId,alpharate,alpha_rw_probabilityId,extra01_rewardType,extra01_rewardID,extra01_rewardValue,extra02_rewardType,extra02_rewardID,extra02_rewardValue,extra03_rewardType,extra03_rewardID,extra03_rewardValue,extra04_rewardType,extra04_rewardID,extra04_rewardValue",
            "1,2,1,n,0,a" + string.Concat(Enumerable.Repeat(",0,0,0", 4))
        );
        Load("static_event_vcrangereward", "index,req_step,rewardType,rewardID,rewardValue", "1,2,money,dia,5");
        // Step 1 has two slots and both are already open, and its reward has been taken.
        Static_Event_Vaccine.SetVaccineServerInfo(
            new()
            {
                Step = 1,
                OpenSlots = "[0,1]",
                RewardStep = 1,
            }
        );
        Static_Event_Vaccine.AddVcticket(3);
        Assert.False(Static_Event_Vaccine.IsVaccineTabRedDot()); // Tickets, but no slot left to open.

        Static_Event_Vaccine.AddVcticket(-3);
        Static_Event_Vaccine.SetStep(2);
        // The last reward asks for step 2, so the ladder stops there and this call leaves the step
        // at 2.
        Static_Event_Vaccine.SetStep(3);

        // Spending lowers the tickets held but not the total, which still counts the 3 received.
        Assert.Equal((2, 3), (Static_Event_Vaccine.GetStep(), Static_Event_Vaccine.GetVcticketTotal()));
        Assert.Empty(Static_Event_Vaccine.GetStepIndex());
        // No tickets are left, so this dot can come only from the reward of step 2, which is
        // reached but not yet taken.
        Assert.True(Static_Event_Vaccine.IsVaccineTabRedDot());
    }

    [Theory]
    [InlineData(1, "2030-03-10 23:59", false)]
    [InlineData(1, "2030-03-11 00:00", true)]
    [InlineData(2, "2030-03-11 00:00", false)] // The board is used up.
    public void AttendancePaysOncePerUtcDay(int day, string now, bool available)
    {
        // The rows cover days 0 and 1, so a player at day 2 finds nothing left to claim, whatever
        // the date.
        Load(
            "attendance_table",
            "AttendanceID,att_type,day,reward_type,reward_id,reward_qty",
            "a,2,0,money,dia,1",
            "b,2,1,money,dia,1"
        );
        // One minute past midnight UTC. The next claim opens at the following midnight, 23 hours
        // and 59 minutes later, so the date decides and not a full day's wait. At 23:59 UTC it is
        // already the 11th on the device, which must not count.
        Static_Attendance.SetTimeReward(2, new(2030, 3, 10, 0, 1, 0));
        Static_Attendance.SetAttendanceDay(2, day);
        SetClock(now);

        Assert.Equal(available, Static_Attendance.IsAttendanceRewardAvailable(2));
    }

    static string Event(string id, string kind) => $"{id},{kind},2030-03-01,2030-03-20,2030-03-25,,,,,0,0,img";
}

/*
 * Checks the patrol fight's state machine without a game or a clock. The caller passes the time
 * into each call as an absolute moment, and Advance answers with the change that moment brings. A
 * mob goes from Entering through its fight to Dying and Reporting; a boss first waits behind a
 * banner and can flee. Tests must advance through banner and entrance in turn, because each call
 * reports one change.
 */
using Duskward.Client.Patrol;
using static Duskward.Client.Patrol.PatrolFight;

namespace Duskward.Client.Tests.Patrol;

public class PatrolFightTests
{
    [Fact]
    public void AMobWalksInTakesBlowsFallsAndIsReportedOnceItsFallEnds()
    {
        var fight = new PatrolFight();
        fight.Spawn(boss: false, hp: 10, now: 0);
        Assert.Equal((Phase.Entering, true), (fight.Now, fight.IsMobAlive)); // Blows land while it walks in.
        Assert.Equal(Change.None, fight.Advance(EntranceSeconds - 0.01));
        // The entrance ends exactly on its moment, not after it; a hundredth of a second earlier
        // nothing changes.
        Assert.Equal(Change.Arrived, fight.Advance(EntranceSeconds));

        Assert.True(fight.Hit(4, now: 1));
        Assert.Equal((6, 0.6f), ((int)fight.Hp, fight.HpShare));
        Assert.True(fight.Hit(100, now: 2)); // Overkill stops at nothing left.
        Assert.Equal((Phase.Dying, 0), (fight.Now, (int)fight.Hp));
        Assert.False(fight.Hit(1, now: 2)); // The fallen take no more.

        // Fall sets how long the body lies: from 2 for 0.5 seconds, so the report is due at 2.5
        // and not at 2.4.
        fight.Fall(now: 2, seconds: 0.5);
        Assert.Equal(Change.None, fight.Advance(2.4));
        Assert.Equal(Change.Report, fight.Advance(2.5));
        // The report is given once; however late the next call, the fight stays in Reporting.
        Assert.Equal((Phase.Reporting, Change.None), (fight.Now, fight.Advance(99)));
    }

    [Fact]
    public void ABossWaitsBehindItsBannerThenFleesWhenItsClockRunsOutCountingDownEachSecondOnce()
    {
        var fight = new PatrolFight();
        fight.Spawn(boss: true, hp: 1000, now: 0);
        Assert.False(fight.IsMobAlive);
        Assert.False(fight.Hit(1, now: 0.1)); // Nothing stands under the banner.
        Assert.Equal(Change.Entering, fight.Advance(BannerSeconds));
        double arrives = BannerSeconds + EntranceSeconds;
        Assert.Equal(Change.Arrived, fight.Advance(arrives));

        var counted = new List<int>();
        Change change = Change.None;
        // Steps of a quarter second sample each second four times, so a number given twice would
        // show in the list. The assertion inside also ends the loop if the boss outstays its
        // limit.
        for (double now = arrives; change != Change.Fled; now += 0.25)
        {
            change = fight.Advance(now);
            if (change == Change.Ticking && fight.Countdown() is { } second)
                counted.Add(second);
            Assert.True(now <= arrives + BossTimeLimit);
        }
        Assert.Equal([5, 4, 3, 2, 1], counted);
        Assert.Equal(1000, (int)fight.Hp);
    }

    // The clock stops with the last blow, so a boss felled at the buzzer is a kill.
    [Fact]
    public void ABossFelledBeforeItsClockRunsOutIsReportedNotFled()
    {
        var fight = new PatrolFight();
        fight.Spawn(boss: true, hp: 5, now: 0);
        fight.Advance(BannerSeconds);
        fight.Advance(BannerSeconds + EntranceSeconds);
        double buzzer = BannerSeconds + EntranceSeconds + BossTimeLimit;
        Assert.True(fight.Hit(5, now: buzzer - 0.01));
        // A fall of no length makes the report due at once, yet it is asked for a second after the
        // buzzer, when a living boss would have fled.
        fight.Fall(buzzer - 0.01, 0);
        Assert.Equal(Change.Report, fight.Advance(buzzer + 1));
    }

    [Fact]
    public void ATapCountsOnceAFifthOfASecondAndOnlyWhileBlowsLand()
    {
        var fight = new PatrolFight();
        Assert.False(fight.TakeTap(0)); // Nothing has come yet.
        fight.Spawn(boss: false, hp: 10, now: 0);
        // The wait runs from the last tap that counted. The refused one at half the cooldown
        // doesn't restart it, or the third tap would come too early.
        Assert.Equal(
            [true, false, true, true],
            new[] { 0, HitCooldown / 2, HitCooldown, HitCooldown * 2 }.Select(now => fight.TakeTap(now))
        );
        fight.Hit(10, now: 1);
        // Four seconds after the last blow the cooldown is long over, so the refusal comes from
        // the mob being down.
        Assert.False(fight.TakeTap(5));
    }

    // A new one starts whole, and its countdown again from five.
    [Fact]
    public void ASpawnAfterAFleeingBossStartsWholeAndCountsDownAgain()
    {
        var fight = new PatrolFight();
        fight.Spawn(boss: true, hp: 8, now: 0);
        fight.Advance(BannerSeconds);
        fight.Advance(BannerSeconds + EntranceSeconds);
        fight.Hit(3, now: 2);
        fight.Advance(BannerSeconds + EntranceSeconds + BossTimeLimit - 4.5);
        // With 4.5 seconds left the count reads 4: the part second is dropped.
        Assert.Equal(4, fight.Countdown());

        fight.Spawn(boss: true, hp: 8, now: 20);
        Assert.Equal((8, 1f), ((int)fight.Hp, fight.HpShare));
        fight.Advance(20 + BannerSeconds);
        fight.Advance(20 + BannerSeconds + EntranceSeconds);
        fight.Advance(20 + BannerSeconds + EntranceSeconds + BossTimeLimit - 4.5);
        // Countdown gives each number once, so a memory kept from the first boss would swallow
        // this second 4.
        Assert.Equal(4, fight.Countdown());
    }
}

/*
 * Checks the timing of the missile strike, which runs on two clocks. Launch and Land take real
 * time for the wait before the strike; from Land on, DropDue and BurstDue follow the game's time.
 * Each due call hands out one missile, and End must be called before the next Launch is accepted.
 */
using Duskward.Client.Patrol;
using static Duskward.Client.Patrol.ClickerMiniGameHelper;
using static Duskward.Client.Patrol.PatrolStrike;

namespace Duskward.Client.Tests.Patrol;

public class PatrolStrikeTests
{
    /// <summary>
    /// Seconds from a missile's drop to its burst, which the caller passes in.
    /// </summary>
    const float Fall = 1.5f;

    [Fact]
    public void ALaunchWaitsASecondOfRealTimeThenEveryMissileDropsAndBurstsInTurn()
    {
        var strike = new PatrolStrike();
        Assert.True(strike.Launch(realNow: 10));
        Assert.False(strike.Launch(realNow: 10.5)); // It cannot fire again meanwhile.
        Assert.False(strike.Land(realNow: 10 + LaunchSeconds - 0.01, gameNow: 100));
        Assert.True(strike.Land(realNow: 10 + LaunchSeconds, gameNow: 100));

        // The game's clock, stepped a sixtieth at a time: each drop and burst falls on its own moment.
        var drops = new List<double>();
        var bursts = new List<double>();
        for (int frame = 0; !strike.IsOver; frame++)
        {
            double now = 100 + frame / 60.0;
            // Asked until it says no, since more than one missile may fall due within a frame.
            while (strike.DropDue(now))
                drops.Add(now - 100);
            while (strike.BurstDue(now, Fall))
                bursts.Add(now - 100);
            // Ends the test after 600 frames, ten seconds of game time, if the strike never
            // finishes.
            Assert.True(frame < 600);
        }
        Assert.Equal(MAX_MISSILE_COUNT, drops.Count);
        Assert.Equal(MAX_MISSILE_COUNT, bursts.Count);
        for (int index = 0; index < MAX_MISSILE_COUNT; index++)
        {
            // At a fifth of a second per step, the missile at index 2 drops at 0.4 and bursts at
            // 1.9, each at most one frame late.
            Assert.InRange(drops[index], index * StepSeconds, index * StepSeconds + 1 / 60.0);
            Assert.InRange(bursts[index], index * StepSeconds + Fall, index * StepSeconds + Fall + 1 / 60.0);
        }

        Assert.True(strike.IsBusy); // Until the strike is ended.
        strike.End();
        Assert.True(strike.Launch(realNow: 20));
    }

    [Fact]
    public void AStrikeThatIsCalledOffStopsDroppingAndCanFireAgain()
    {
        var strike = new PatrolStrike();
        strike.Launch(realNow: 0);
        strike.Land(realNow: LaunchSeconds, gameNow: 50);
        Assert.True(strike.DropDue(50));
        Assert.False(strike.DropDue(50)); // The next one is a fifth of a second away.
        strike.End();
        Assert.False(strike.IsUnderWay(51));
        Assert.True(strike.Launch(realNow: 2));
        Assert.True(strike.Land(realNow: 2 + LaunchSeconds, gameNow: 60));
        // One missile had dropped before the strike was called off, so zeros here show that the
        // new strike counts afresh.
        Assert.Equal((0, 0), (strike.Dropped, strike.Bursts));
    }
}

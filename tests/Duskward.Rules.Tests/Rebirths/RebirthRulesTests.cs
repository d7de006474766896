using System.Numerics;
using Duskward.Rules.Rebirths;

namespace Duskward.Rules.Tests.Rebirths;

public class RebirthRulesTests
{
    // The reach stat as the hero's totals hold it, best and current stage, then the jump.
    [Theory]
    [InlineData(0, 250, 10, 200)]
    [InlineData(0, 250, 100, 150)]
    [InlineData(25000, 250, 10, 240)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0, 100, 120, 0)]
    public void TheJumpGrowsWithTheReachAndStopsAtTheBestStage(long reach, int best, int current, int distance)
    {
        Assert.Equal(distance, RebirthRules.Distance(reach, best, current));
    }

    [Fact]
    public void AQuarterMoreReachMakesTheBaseJumpAWholeBestStage()
    {
        Assert.Equal(100f, RebirthRules.ReachPercent(25000));
        Assert.Equal(new BigInteger(150 + 15), RebirthRules.JumpPay(10, 30, 10));
    }
}

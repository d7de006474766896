/*
 * Closes and reopens the full-screen iris in a signed-in game, checking that being on and being
 * completely shut are reported separately.
 */
using Duskward.Client.Startup;
using Duskward.Engine.Drawing;
using Duskward.Testing;

namespace Duskward.Client.Tests.Startup;

public class ScreenTransitionTests
{
    [Fact]
    public void TheIrisCountsAsClosedOnlyOnceItHasShutAndUntilItOpensAgain()
    {
        using var game = HeadlessGame.SignedIn();
        var iris = ScreenTransition.Instance;

        iris.On(Color.Black);
        game.Step();
        // One step after On, the iris is on but has not finished shutting.
        Assert.Equal((true, false), (iris.GetOn(), iris.IsOnComplete()));
        game.RunUntil(iris.IsOnComplete, seconds: 3);

        iris.Off();
        game.RunUntil(() => !iris.GetOn(), seconds: 3);
        Assert.False(iris.IsOnComplete());
    }
}

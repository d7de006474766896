/*
 * Follows the reward drone from its wait through a refused and a granted claim, and checks which
 * widget takes a tap where others overlap it. The wait varies, so the tests run until the drone is
 * out, with a limit a little above the longest wait. Taps in the overlap tests go to a point on
 * the screen, so that whatever lies on top there receives them.
 */
using Duskward.Client.Players;
using Duskward.Client.Stations;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Testing;

namespace Duskward.Client.Tests.Stations;

public class TimeBoxTests
{
    const string Path = "system/timeReward";

    [Fact]
    public void TheDroneComesWithinItsWaitAndARefusalLeavesItClaimable()
    {
        using var game = DialogTests.Quiet();
        var box = TimeBoxRewardUI.Instance;
        double waited = 0;
        // Runs a second at a time, so the count is the wait in game seconds; the limit ends the
        // loop if the drone never comes.
        while (!box.IsDroneOut && waited < 610)
        {
            game.Run(1);
            waited++;
        }
        Assert.InRange(waited, 300, 602);
        Assert.True(box.IsRewardAvailable);

        // The forged refusal answers the claim in the server's place, and the reward must stay
        // available afterwards.
        game.Forge(Path, """{"Error":{"Post":"0","Code":"2","Param":""},"Data":{"result":2}}""");
        var sent = game.Network.Watch(Path);
        game.Run(1.2); // Past the entry.
        game.Click("timebox/drone");
        game.Click("timebox-popup/basic");
        game.Click("timebox-popup/basic"); // The second tap, while the first is under way, sends nothing.
        game.Drain();
        Assert.Single(sent);
        Assert.True(box.IsRewardAvailable && box.IsDroneOut);

        // Removes the forged answer, so the next tap reaches the server. It is the second request
        // sent, as the double tap added none.
        game.Network.Intercept = null;
        var gold = Player.GetGold();
        game.Click("timebox-popup/basic");
        game.Drain();
        Assert.Equal(2, sent.Count);
        Assert.False(box.IsRewardAvailable);
        Assert.InRange(box.TimeRemaining, 299, 600); // The next wait starts as the drone flies out.
        game.Run(1);
        Assert.False(box.IsDroneOut);
        Assert.False(game.IsShown("timebox-popup"));
        // The reward may be gold or a box, so either sign of it is accepted.
        Assert.True(Player.GetGold() > gold || game.Shows("box"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheStageClearBannerDoesNotCatchATapMeantForTheDrone()
    {
        using var game = DialogTests.Quiet();
        var box = TimeBoxRewardUI.Instance;
        game.RunUntil(() => box.IsDroneOut, seconds: 610);
        game.Run(1.2); // Hovering, while each stage's banner slides up over the field.
        game.RunUntil(() => game.IsShown("result/clear"), seconds: 120);
        // Lets the banner slide further up before the tap.
        game.Run(0.3);
        game.ClickAt(game.Find("timebox/drone").Rect.Center);
        game.Step();
        Assert.True(game.IsShown("timebox-popup"));
    }

    [Fact]
    public void AnOpenFoldOutTakesTheTapsOverTheDrone()
    {
        using var game = DialogTests.Quiet(save => (save.Goals.GuideQuest, save.Stages.Best) = (120, 400));
        var box = TimeBoxRewardUI.Instance;
        game.RunUntil(() => box.IsDroneOut, seconds: 610);
        game.Run(1.2);
        game.Click("right/fold");
        var drone = game.Find("timebox/drone");
        var buttons = game.Find("right/buttons").Children.OfType<Engine.Widgets.Widget>();
        Engine.Widgets.Widget? under = null;
        // Waits until a visible button of the fold-out and the drone cover a common area, and
        // keeps that button for the tap.
        game.RunUntil(() =>
            (under = buttons.FirstOrDefault(button => button.IsShown && Overlaps(button, drone))) is not null
        );

        // Aims at the middle of the shared area: the larger of the lower edges and the smaller of
        // the upper ones, halved. Spans of 0 to 10 and 6 to 20 share 6 to 10, so the tap goes to
        // 8.
        var (a, b) = (under!.Rect, drone.Rect);
        game.ClickAt(
            new(
                (Math.Max(a.Min.X, b.Min.X) + Math.Min(a.Max.X, b.Max.X)) / 2,
                (Math.Max(a.Min.Y, b.Min.Y) + Math.Min(a.Max.Y, b.Max.Y)) / 2
            )
        );
        game.Step();
        Assert.False(game.IsShown("timebox-popup"));
    }

    /// <summary>
    /// Strict comparisons leave out rectangles that only touch, so the shared area has a size and
    /// its middle lies inside both.
    /// </summary>
    static bool Overlaps(Engine.Widgets.Widget a, Engine.Widgets.Widget b) =>
        a.Rect.Min.X < b.Rect.Max.X
        && b.Rect.Min.X < a.Rect.Max.X
        && a.Rect.Min.Y < b.Rect.Max.Y
        && b.Rect.Min.Y < a.Rect.Max.Y;
}

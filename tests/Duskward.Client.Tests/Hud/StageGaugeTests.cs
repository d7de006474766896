/*
 * Follows the stage gauge through waves, boss, victory and defeat, and checks its speed offer,
 * clock and damage meter. Tests wait for a label's text or a StageManager state instead of fixed
 * times, since fights take as long as they take. The clock and meter tests set Time.Scale to 0 to
 * hold the stage time still while the labels catch up.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Hud.Gauge;
using Duskward.Client.Players;
using Duskward.Engine.Timing;
using Duskward.Engine.Widgets;
using Duskward.Testing;

namespace Duskward.Client.Tests.Hud;

public class StageGaugeTests
{
    [Fact]
    public void TheGaugeFollowsWavesAndBossAndItsSwitchLeadsOn()
    {
        using var game = HeadlessGame.SignedIn();
        game.RunUntil(() => game.TextOf("gauge/stage") == "1-1 (50%)");
        game.RunUntil(() => game.TextOf("gauge/stage") == "1-1 (BOSS)");
        Assert.True(game.IsShown("gauge/time"));

        // Under the banner of a won run the boss is gone and no time is left to count.
        game.RunUntil(() => game.IsShown("result/clear"), seconds: 60);
        Assert.Equal(("1-1 (CLEAR)", false), (game.TextOf("gauge/stage"), game.IsShown("gauge/time")));
        // The won run waits under its banner; switching auto-advance on is what leads to stage
        // 1-2.
        game.Click("gauge/auto");
        game.RunUntil(() => game.TextOf("gauge/stage") == "1-2 (0%)");
    }

    [Fact]
    public void ADefeatSwitchesAutoAdvanceOffAndTooLittleAccuracyIsPointedOut()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(60));
        game.Click("gauge/auto");
        Assert.Contains("110", game.TextOf("gauge/accuracy"));

        // The click above turned auto-advance on, and only a defeat in this stage, far too hard
        // for a new hero, turns it off again.
        game.RunUntil(() => !StageManager.Instance.IsNextStageAuto);
        game.Click("gauge/auto"); // A switch that still showed "on" would turn off here.
        Assert.True(StageManager.Instance.IsNextStageAuto);
    }

    [Fact]
    public void TheFreeSpeedOutlastsARestartAndThenRunsOutIntoTheAdOffer()
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("gauge/speed");
        game.Click("game-speed/free");
        game.Drain();
        // Four hours less 40 seconds pass while away, so the free speed has some 40 seconds left:
        // still 1.25 now, gone within the 45 seconds waited below.
        game.Restart(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(40));
        Assert.Equal(1.25f, Time.Scale);

        game.RunUntil(() => Time.Scale == 1, seconds: 45);
        // The absence may have brought up a reward window, which has to be closed before the gauge
        // is clicked.
        if (game.IsShown("reward/close"))
            game.Click("reward/close");
        game.Click("gauge/speed");
        Assert.True(game.IsShown("game-speed/ad") && PrefsManager.GetSpeed() == 0);
    }

    [Theory]
    [InlineData(10.4f, 10.4f, "10 s")]
    [InlineData(10.4f, 9.6f, "10 s hurry")] // Short of ten seconds, though the label rounds up.
    [InlineData(10.4f, 9.4f, "9 s hurry")]
    public void TheClockTurnsRedBelowTenSecondsLeft(float before, float left, string expected)
    {
        using var game = HeadlessGame.SignedIn();
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);
        Time.Scale = 0;
        var stages = StageManager.Instance;
        foreach (float seconds in (float[])[before, left])
        {
            // curTime counts up towards stageTime, so this leaves exactly the given seconds.
            // Setting both values in turn, with a short run after each, lets the clock pass from
            // one to the other.
            stages.curTime = stages.stageTime - seconds;
            game.Run(0.1);
        }
        var clock = (Label)game.Find("gauge/time");
        // Joins text and colour into one value. At 9.6 the label still rounds to "10 s", yet the
        // colour goes by the unrounded time.
        Assert.Equal(expected, clock.Text + (clock.Color == Theme.Lack ? " hurry" : ""));
    }

    /// <summary>
    /// The two sources add up to 600 + 300 = 900. Over 3 seconds that is 300 per second; half a
    /// second is counted as a whole one, giving 900 and not 1,800.
    /// </summary>
    [Theory]
    [InlineData(0.5, 900)] // At least one second counts.
    [InlineData(3, 300)]
    public void TheMeterDividesByTheTimeFought(double seconds, int expected)
    {
        using var game = HeadlessGame.SignedIn();
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);
        game.Run(1);
        // With everything on the field stopped, the figures set by hand below are not mixed with
        // damage from a real fight.
        GameProgressManager.Instance.StopAllObject();
        game.Run(1);
        var meter = StageGauge.Instance.Meter;
        meter.Active = true;
        meter.SetDPS("attack", 600);
        meter.SetDPS("1", 300);
        game.Run(seconds);
        // Ends the time fought, while the half second that follows still lets the label refresh.
        Time.Scale = 0;
        game.Run(0.5);
        Assert.InRange(int.Parse(game.TextOf("meter/per-second")), expected - 2, expected + 2);
    }
}

/*
 * Drives the controls over the battlefield in a headless game: the stick, the zoom, the fold
 * buttons with their news dots, the buff list, the tap sparkles and the preset picker. Most tests
 * start from a quiet signed-in game, act through clicks or pointer input, run game time so the
 * widgets catch up, and then compare what is drawn with the state behind it.
 */
using System.Numerics;
using Duskward.Client.Battle.Field;
using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Client.Hud.Buffs;
using Duskward.Client.Hud.Steering;
using Duskward.Client.Players;
using Duskward.Client.Tests.Battle;
using Duskward.Client.Tests.Dialogs;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Hud;

public class FieldControlTests
{
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void TheStickWalksTheHeroExceptInTheOpeningStory(bool inStory, float push)
    {
        using var game = Battlefield.EmptyField();
        Battlefield.Progress.IsPlaying_Story1 = inStory;
        var (centre, start) = (new Vector2(300, 600), Battlefield.Hero.Node.Position);
        Input.Current.PointerDown(centre);
        // A press alone is not yet a drag; it takes the move below.
        Assert.False(UIJoystick.Instance.IsDrag);

        Input.Current.PointerMove(centre + new Vector2(250, 0));
        game.Run(0.5);
        // The pointer went 250 to the side, but the stick's push ends at 100. During the story it
        // stays at 0, the knob is hidden and the hero stands still.
        Assert.Equal(new(push, 0), UIJoystick.Instance.Position);
        Assert.Equal((!inStory, !inStory), (game.IsShown("joystick/knob"), Battlefield.Hero.Node.Position.X > start.X));

        Input.Current.PointerUp(centre);
        Assert.False(UIJoystick.Instance.IsDrag);
    }

    /// <summary>
    /// The rows fit height / width * 0.56, held between 0.7 and 1. For 1536 x 2048 that is 1.3333 *
    /// 0.56 = 0.7467; 1080 x 2340 would give 1.213 and stops at 1, and 1280 x 720 would give 0.315
    /// and stops at 0.7.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1.0f)] // Tall screens stop at the full size.
    [InlineData(1536, 2048, 0.7467f)]
    [InlineData(720, 1280, 0.99556f)] // The game's own canvas.
    [InlineData(1280, 720, 0.7f)] // Wide screens stop at the least.
    public void TheZoomStepsFollowTheScreensShape(float width, float height, float factor) =>
        Assert.Equal(factor, MainCenterUI.ZoomFactor(width, height), 3);

    // The fold buttons speak for the grade, buffs, missions, achievements and the seven days on the left, and for the
    // rebirth, the breakthrough, the relic store and the events on the right; every other dot stays on its button.
    [Theory]
    [InlineData("left", "license", true)]
    [InlineData("left", "buff", true)]
    [InlineData("left", "missions", true)]
    [InlineData("left", "achievements", true)]
    [InlineData("left", "sevenday", true)]
    [InlineData("left", "clicker", false)]
    [InlineData("right", "rebirth", true)]
    [InlineData("right", "breakthrough", true)]
    [InlineData("right", "relicstore", true)]
    [InlineData("right", "events", true)]
    [InlineData("right", "dungeon", false)]
    [InlineData("right", "pass", false)]
    [InlineData("right", "stations", false)]
    [InlineData("right", "collection", false)]
    [InlineData("right", "eventstore", false)]
    [InlineData("right", "timesale", false)]
    [InlineData("right", "relay", false)]
    [InlineData("right", "monthly", false)]
    public void AFoldButtonLightsForTheEntriesItSpeaksFor(string side, string entry, bool lights)
    {
        using var game = DialogTests.Quiet();
        var group = side == "left" ? MainCenterUI.Instance.Left : MainCenterUI.Instance.Right;
        // Makes sure the entry exists, so that a row expecting false cannot pass on a misspelt
        // name.
        Assert.NotNull(game.Find($"{side}/{entry}"));
        Assert.Equal(lights, group.LightsFold(entry));
    }

    // What the table above declares is what the fold button shows: an entry with news lights it only if it speaks for it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEntrysNewsReachesTheFoldButtonOnlyWhenItSpeaksForIt(bool lights)
    {
        using var game = DialogTests.Quiet();
        game.Run(0.1);
        // The fold dot has to start dark, or the probe's effect on it could not be told apart.
        Assert.False(game.Find("right/fold/dot").Active);

        // The probe has news at all times, so its own dot lights in both cases and only
        // lightsGroup decides about the fold button.
        MainCenterUI.Instance.Right.Add(
            new("probe", "hud_more", "hud_more", () => { }) { HasNews = () => true },
            lightsGroup: lights
        );
        Events.Raise(CustomEventType.RefreshRedDot);
        game.Run(0.1);
        Assert.True(game.Find("right/probe/dot").Active);
        Assert.Equal(lights, game.Find("right/fold/dot").Active);
    }

    [Fact]
    public void TheZoomButtonStepsThroughBothSizesOfTheCanvas()
    {
        using var game = DialogTests.Quiet();
        // The steps are 8 and 11, each scaled by the canvas's zoom factor: about 7.96 and 10.95.
        // The second click wraps round to the first step, and the saved choice returns to 0.
        Assert.Equal(8 * 0.99556f, CameraManager.Instance.ChosenSize, 3);
        game.Click("right/zoom");
        Assert.Equal(11 * 0.99556f, CameraManager.Instance.ChosenSize, 3);
        game.Click("right/zoom");
        Assert.Equal(8 * 0.99556f, CameraManager.Instance.ChosenSize, 3);
        Assert.Equal(0, PrefsManager.GetCamSize());
    }

    [Fact]
    public void BuffsCountDownAndLeaveWithTheirStats()
    {
        // The end times are written into the save before the game exists, so the clock's start is
        // taken from default options.
        var start = new HeadlessOptions().StartTime.UtcDateTime;
        using var game = DialogTests.Quiet(account =>
        {
            foreach (var (id, minutes) in new[] { ("1", 90), ("2", 1), ("5", 1) })
                account.Buffs.Ends[id] = start.AddMinutes(minutes);
        });
        // Ninety minutes read as whole hours, and the one-minute buff is already below 60 seconds.
        // Buff 5 is listed without being drawn.
        Assert.Equal("1h", game.TextOf("buffs/1"));
        Assert.Matches(@"^\d\ds$", game.TextOf("buffs/2"));
        Assert.Equal((true, false), (MainBuffUI.Instance.IsListed("5"), game.IsShown("buffs/5")));
        Assert.Equal(2, Accumulate.GetTotals(AccumStat.MainBuffStat).Count);

        // One second past the minute ends buffs 2 and 5. Their stats must leave the totals with
        // them, so only the stat of buff 1 remains.
        game.Run(61);
        Assert.Equal(["1"], ((string[])["1", "2", "5"]).Where(MainBuffUI.Instance.IsListed));
        Assert.Equal([Client.Buffs.Static_AD_Buff.GetStat("1")], Accumulate.GetTotals(AccumStat.MainBuffStat).Keys);
    }

    [Fact]
    public void TheFourthTapReusesTheFirstSparkle()
    {
        using var game = DialogTests.Quiet();
        foreach (int x in (int[])[200, 300, 400, 500])
            game.ClickAt(new(x, 600));
        // Four taps leave three sparkles: the one from 200 has moved to 500. Sorting keeps the
        // check free of the order of the children.
        Assert.Equal(
            [300f, 400f, 500f],
            game.Find("taps").Children.Select(burst => MathF.Round(((Widget)burst).Rect.Center.X)).Order()
        );
    }

    [Fact]
    public void AChosenPresetSurvivesARestart()
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("presets/open");
        game.Click("presets/list/2");
        // Waits until the choice shows as active before restarting, so that the restart tests a
        // finished change.
        game.RunUntil(() => game.TextOf("presets/active") == "2");
        Assert.False(game.IsShown("presets/list"));

        game.Restart();
        Assert.Equal((2, "2"), (Player.GetPresetSlot(), game.TextOf("presets/active")));
    }
}

using System.Numerics;
using Duskward.Client.Hud;
using Duskward.Client.Quests;
using Duskward.Engine.Drawing;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Quests;

public class PointerTests
{
    /// <summary>
    /// Where a new account's walk ends: quest 25 asks for stage 15, which only the battle brings, and after a defeat
    /// auto-advance stays off until a player switches it on; the pointer shows that switch only to the quest that asks
    /// for it.
    /// </summary>
    const int WalkEnd = 25;

    [Theory]
    [InlineData("en", 720, 1280)]
    [InlineData("en", 1440, 2560)]
    [InlineData("ko", 720, 1280)]
    [InlineData("ko", 1280, 720)]
    public void ANewAccountWalksTheChainByClickingOnlyWhereThePointerPoints(string language, int width, int height)
    {
        using var game = PointerWalk.Launch(language);
        var walk = PointerWalk.In(game, width, height);
        Assert.Equal(WalkEnd, walk.WalkTo(WalkEnd, TimeSpan.FromMinutes(10)));
        // Every page of the early chain was reached through the hand alone.
        string[] pages = ["tabs/character", "character/tabs/2", "tabs/summon", "tabs/inventory", "buttons/sevenday"];
        Assert.All(pages, page => Assert.Contains(walk.Clicks, click => click.EndsWith(page)));
    }

    [Theory]
    [InlineData(61, false, null)] // Outside the stretch that is led to its claim.
    [InlineData(63, false, "quest/panel")]
    [InlineData(63, true, "inventory/close")]
    public void ACompleteQuestIsLedToItsClaimOnlyLateInTheChain(int quest, bool pageOpen, string? target)
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Goals.GuideQuest = quest);
        if (pageOpen)
            game.Click("tabs/inventory");
        PointerUI.Instance.SetTarget(MissionType.mission_clear);
        game.Step();
        Assert.Equal(target, Aimed());
    }

    [Fact]
    public void AKindWithNoWayToItHidesThePointerAndSoDoesAPageThatItWouldCover()
    {
        using var game = HeadlessGame.SignedIn();
        PointerUI.Instance.SetTarget(MissionType.mission_playtime);
        game.Step();
        Assert.Null(Aimed());

        PointerUI.Instance.SetTarget(MissionType.mission_SpeedUp);
        game.Step();
        Assert.Equal("gauge/speed", Aimed());
        game.Click("tabs/character");
        Assert.Null(Aimed()); // It would cover the page.
    }

    [Theory]
    [InlineData(720, 1280, PointDirectionX.Right, 100 - 20)]
    [InlineData(720, 1280, PointDirectionX.Left, 100 + 20)]
    [InlineData(1440, 2560, PointDirectionX.Right, 100 - 20)] // 40 window pixels, which are 20 of the canvas.
    [InlineData(2000, 1280, PointDirectionX.Left, 100 + 20)] // A wide window shows the canvas at its height.
    public void OffsetsScaleWithTheWindowAndLeanIntoTheTarget(int width, int height, PointDirectionX side, float x)
    {
        var window = Letterbox.Fit(width, height);
        var point = PointerPlacement.Place(new(100, 500), new(-20, 25), side, window);
        Assert.Equal(new Vector2(x, 525), point, new Near(0.01f));
        Assert.Equal(side == PointDirectionX.Right ? -1 : 1, PointerPlacement.ScaleFor(side).X);

        float onWindow = window.ToWindow(point).X - window.ToWindow(new(100, 500)).X;
        Assert.Equal((x - 100) * window.Area.Width / 720, onWindow, 0.5f);
    }

    static string? Aimed() =>
        PointerUI.Instance.Target is { } target ? string.Join('/', target.FullName.Split('/')[^2..]) : null;

    sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}

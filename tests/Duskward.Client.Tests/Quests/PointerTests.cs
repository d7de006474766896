using System.Numerics;
using Duskward.Client.Hud;
using Duskward.Client.Quests;
using Duskward.Engine.Drawing;
using Duskward.Engine.Widgets;
using Duskward.Server.Accounts;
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

    /// <summary>The quest that asks for a trial to be won.</summary>
    const int TrialQuest = 44;

    /// <summary>Asks for a third skill, which the pass dungeon opens.</summary>
    const int ThirdSkillQuest = 39;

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

    /// <summary>Each quest that the pointer leads, later in the chain, from a save that has what it asks for.</summary>
    [Theory]
    [InlineData(26, 30, "en", 720, 1280)]
    [InlineData(27, 30, "ko", 1280, 720)]
    [InlineData(28, 30, "en", 720, 1280)]
    [InlineData(32, 30, "en", 720, 1280)]
    [InlineData(34, 30, "en", 720, 1280)]
    [InlineData(35, 30, "ko", 720, 1280)]
    [InlineData(39, 40, "en", 720, 1280)]
    [InlineData(40, 40, "en", 720, 1280)]
    [InlineData(41, 40, "en", 1440, 2560)]
    [InlineData(43, 40, "en", 720, 1280)]
    [InlineData(44, 40, "en", 720, 1280)]
    [InlineData(45, 40, "ko", 1440, 2560)]
    [InlineData(46, 40, "en", 720, 1280)]
    [InlineData(56, 60, "en", 720, 1280)]
    [InlineData(62, 70, "en", 720, 1280)]
    [InlineData(66, 80, "en", 720, 1280)]
    [InlineData(74, 110, "en", 720, 1280)]
    [InlineData(76, 130, "en", 720, 1280)]
    [InlineData(38, 50, "en", 720, 1280)]
    [InlineData(53, 60, "en", 720, 1280)]
    [InlineData(60, 70, "en", 720, 1280)]
    [InlineData(69, 100, "en", 720, 1280)]
    [InlineData(54, 60, "en", 720, 1280)]
    [InlineData(63, 70, "ko", 720, 1280)]
    public void ALaterQuestIsDoneByClickingOnlyWhereThePointerPoints(
        int quest,
        int stage,
        string language,
        int width,
        int height
    )
    {
        using var game = PointerWalk.Launch(language, new() { Save = save => Furnish(save, quest, stage) });
        var walk = PointerWalk.In(game, width, height);
        // A dungeon left on repeat plays its tickets out before the hero comes back for the claim.
        Assert.Equal(quest + 1, walk.WalkTo(quest + 1, TimeSpan.FromMinutes(8)));
    }

    static void Furnish(Account save, int quest, int stage)
    {
        save.Stages.Reach(stage);
        save.Stages.Best = stage;
        save.Goals.GuideQuest = quest;
        foreach (string id in new[] { "gold", "dia", "upgradestone", "optionstone", "skillstone", "rebirthstone" })
            save.Wallet[id] = 50_000_000;
        foreach (string id in new[] { "wticket", "dticket", "aticket", "pticket" })
            save.Wallet[id] = 400;
        foreach (string id in new[] { "moneyticket", "dronticket" })
            save.Wallet[id] = 2;
        foreach (var item in save.Tables.Items)
            save.Inventory.Items[item.itemID] = new() { Count = 5 };
        save.Drones.Owned["dron001"] = new() { Count = 1 };
        foreach (var box in save.Tables.Boxes)
            save.Inventory.Boxes[box.BoxID] = new() { Count = 5 };
        foreach (int skill in save.Tables.Skills.Select(row => row.Skill_Id).Distinct())
            save.Skills.Owned[skill] = new() { Count = 5, Level = 1 };
        if (quest == ThirdSkillQuest)
            save.Dungeons["pass"] = save.Tables.Skills.Where(row => row.Skill_Id == 3).Min(row => row.Unlock) + 1;
        // Strong enough for the trial.
        foreach (var stat in save.Tables.GoldStats)
            save.Hero.GoldStats[stat.statID] = Math.Min(stat.maxLV, quest == TrialQuest ? 2000 : 150);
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
    [InlineData(MainPage.Guild)]
    [InlineData(MainPage.Ranking)]
    public void APageThatNoQuestLeadsIntoPutsTheHandAway(MainPage page)
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Goals.GuideQuest = 3); // Health, on the character page.
        game.Step();
        Assert.Equal("tabs/character", Aimed());

        MainScene.Instance.SetPage(page);
        game.Step(2);
        Assert.Null(Aimed()); // Not through the page at the tabs below it.
        MainScene.Instance.SetPage(MainPage.none);
        game.Step(2);
        Assert.Equal("tabs/character", Aimed());
    }

    [Fact]
    public void TheHandWaitsWhileAWindowCoversItsTarget()
    {
        using var game = HeadlessGame.SignedIn();
        PointerUI.Instance.SetTarget(MissionType.mission_SpeedUp);
        game.Step();
        Assert.True(game.IsShown("pointer/hand"));

        Client.Dialogs.ToastManager.Show("A question", Client.Dialogs.ToastMessageType.Confirm);
        game.Step(2);
        Assert.False(game.IsShown("pointer/hand")); // Not over the question's words.
        game.Click("confirm/ok");
        game.Step(2);
        Assert.True(game.IsShown("pointer/hand"));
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

    /// <summary>
    /// Buttons that stand among words, in the character window and in windows over the battle: over a whole bob, the
    /// hand covers none on the target's page or on the bottom bar (the button's own, the multipliers, a row's name, a
    /// tab's title, what a dungeon pays), nor, in a list, the next row's button, which it must not seem to point at.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, "growth/list/0/upgrade")] // Buy an attack level.
    [InlineData(7, 5, 2, "levels/list/0/upgrade")] // Spend a level point.
    [InlineData(6, 5, 2, "levels/level-up")] // Level up, at the page's left edge.
    [InlineData(17, 10, 2, "skill/info/upgrade")] // Upgrade a skill, just above the bottom bar.
    [InlineData(28, 20, 4, "use-all/open")] // Open all, under its list and beside its select-all.
    [InlineData(36, 25, 2, "attendance/tabs/1")] // The newcomer board's tab, under the window's title.
    [InlineData(53, 60, 1, "dungeon/money/skills")] // A dungeon's skills, under the words of what it pays.
    [InlineData(15, 10, 2, "inventory/loadout/Weapon")] // The worn weapon, under the loadout's heading.
    public void TheHandBesideAButtonLeavesTheWordsAroundItInView(int quest, int stage, int steps, string target)
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(stage);
            save.Stages.Best = stage;
            save.Goals.GuideQuest = quest;
            save.Inventory.Boxes["box_gear_1"] = new() { Count = 3 };
            save.Inventory.Items["i111"] = new() { Count = 2 }; // A weapon to wear.
        });
        game.Run(1);
        for (int step = 0; step < steps; step++)
        {
            game.Click(PointerUI.Instance.Target!);
            game.Drain();
            game.Run(0.5);
        }
        var button = PointerUI.Instance.Target!;
        Assert.EndsWith(target, button.FullName);
        var words = Layer
            .Of(button)!
            .Branch()
            .Concat(game.Find("MainBottomUI/tabs").Branch())
            .OfType<Label>()
            .Where(label => label.IsShown && label.Text != "")
            .ToList();
        Assert.Contains(words, label => label.Text == "Summon"); // The bottom bar's words are among them.
        var next = target.Contains("/list/0/") ? game.Find(target.Replace("/0/", "/1/")) : null;
        var hand = game.Find("pointer/hand").Branch().OfType<Image>().Single(image => image.Key == "ui_pointer_hand");
        for (int beat = 0; beat < 12; beat++) // Over a whole bob, up and down.
        {
            game.Run(0.05);
            Assert.All(words, label => Assert.False(Overlap(hand.Rect, label.TextRect), label.Text));
            if (next is not null)
                Assert.False(Overlap(hand.Rect, next.Rect), "the next row's button");
            Assert.True(hand.Rect.Min.X >= 0 && hand.Rect.Max.X <= Letterbox.CanvasWidth, "the hand leaves the page");
        }
    }

    static bool Overlap(CanvasRect a, CanvasRect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static string? Aimed() =>
        PointerUI.Instance.Target is { } target ? string.Join('/', target.FullName.Split('/')[^2..]) : null;

    sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}

/*
 * Checks which buttons the two side groups show: on the normal field with the groups folded and
 * unfolded, and during a dungeon run. The save is given its stage and guide quest before sign-in,
 * and the game then runs a second before anything is read. Button lists are queried from the
 * current screen at each call, so the same local function can be asked again after a click or a
 * dungeon change.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Hud;
using Duskward.Engine.Widgets;
using Duskward.Rules.Dungeons;
using Duskward.Testing;

namespace Duskward.Client.Tests.Hud;

public class SideGroupTests
{
    /// <summary>The edge columns are 132 wide: anything further in stands on the field.</summary>
    const float EdgeWidth = 132;

    [Theory]
    [InlineData(1, 0)] // A new player's first minutes: most entries still locked.
    [InlineData(600, 120)] // Far on, with nearly everything open.
    public void TheFieldStaysClearAndTheEdgesCalmUntilAFoldOutIsOpened(int stage, int quest)
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(stage);
            // For 0 the guide quest is left as the new account has it.
            if (quest > 0)
                save.Goals.GuideQuest = quest;
        });
        game.Run(1);
        Assert.Empty(OnTheField());
        foreach (string side in (string[])["left", "right"])
        {
            bool[] locked =
            [
                .. Buttons(side)
                    .Where(button => button.IsShown)
                    .OrderByDescending(button => button.Rect.Max.Y)
                    .Select(button => button.IsLocked),
            ];
            // False sorts before true, so the list equals its sorted form only if no locked button
            // stands above an open one: open, open, locked passes; open, locked, open fails.
            Assert.Equal(locked.Order(), locked); // Open entries first, down the edge.
            Assert.True(locked.Count(l => l) <= 1, $"{side}: {locked.Count(l => l)} padlocks down the edge");
        }

        game.Click("right/fold");
        Assert.NotEmpty(OnTheField());
        Assert.All(OnTheField(), button => Assert.True(game.CanClick(button.FullName)));
        // Buttons with the same left edge form a column. Columns of 3 and 2 pass, 3 and 1 fail.
        // The NotEmpty check above matters here, since Max throws on an empty array.
        int[] columns = [.. OnTheField().GroupBy(button => button.Rect.Min.X).Select(column => column.Count())];
        Assert.True(columns.Max() - columns.Min() <= 1, $"columns of {string.Join(", ", columns)}"); // None alone.
        game.Click("right/fold");
        Assert.Empty(OnTheField());

        // A button counts as soon as any part of it reaches between 132 and 720 - 132 = 588; one
        // that ends exactly at 132 does not.
        IEnumerable<HudButton> OnTheField() =>
            Buttons("left")
                .Concat(Buttons("right"))
                .Where(button =>
                    button.IsShown && button.Rect.Max.X > EdgeWidth && button.Rect.Min.X < 720 - EdgeWidth
                );
    }

    [Fact]
    public void ADungeonRunLeavesOnlyTheZoomAndThePatrolOnItsField()
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Stages.Reach(600);
            save.Goals.GuideQuest = 120;
        });
        game.Run(1);
        string[] before = Shown();
        Assert.Contains("right/merge", before); // Pages that show their buttons by rules of their own.
        Assert.Contains("right/eventdungeon", before);

        GameProgressManager.Instance.CheckSetDungeon(DungeonHelper.DUNGEON_MONEY);
        // The dungeon is not necessarily entered when the call returns, so the test waits for its
        // id and then gives the buttons a second to follow.
        game.RunUntil(() => GameProgressManager.Instance.SelectDungeonID == DungeonHelper.DUNGEON_MONEY);
        game.Run(1);
        Assert.Equal(["left/clicker", "right/zoom"], Shown());
        Assert.False(game.IsShown("right/fold"));

        GameProgressManager.Instance.DungeonLeave();
        game.RunUntil(() => GameProgressManager.Instance.SelectDungeonID == "");
        game.Run(1);
        Assert.Equal(before, Shown());

        // Reading has a side effect: a folded group whose fold button is visible is opened first
        // and stays open. The IsOpen check is needed because a click on an open group would fold
        // it. Sorting by side and name makes lists taken at different times comparable.
        string[] Shown()
        {
            var hud = MainCenterUI.Instance;
            foreach (var (side, group) in (ReadOnlySpan<(string, SideGroup)>)[("left", hud.Left), ("right", hud.Right)])
                if (game.IsShown($"{side}/fold") && !group.IsOpen)
                    game.Click($"{side}/fold");
            return
            [
                .. from side in (string[])["left", "right"]
                from button in Buttons(side)
                where button.IsShown
                orderby side, button.Name
                select $"{side}/{button.Name}",
            ];
        }
    }

    /// <summary>
    /// Looks the container up anew on the current screen and throws if it is missing. Hidden
    /// buttons are included, so callers filter by IsShown.
    /// </summary>
    static IEnumerable<HudButton> Buttons(string side) =>
        Screen.Current.Find($"{side}/buttons")!.Children.OfType<HudButton>();
}

using Duskward.Client.Hud;
using Duskward.Engine.Widgets;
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
            Assert.Equal(locked.Order(), locked); // Open entries first, down the edge.
            Assert.True(locked.Count(l => l) <= 1, $"{side}: {locked.Count(l => l)} padlocks down the edge");
        }

        game.Click("right/fold");
        Assert.NotEmpty(OnTheField());
        Assert.All(OnTheField(), button => Assert.True(game.CanClick(button.FullName)));
        game.Click("right/fold");
        Assert.Empty(OnTheField());

        IEnumerable<HudButton> OnTheField() =>
            Buttons("left")
                .Concat(Buttons("right"))
                .Where(button =>
                    button.IsShown && button.Rect.Max.X > EdgeWidth && button.Rect.Min.X < 720 - EdgeWidth
                );
    }

    static IEnumerable<HudButton> Buttons(string side) =>
        Screen.Current.Find($"{side}/buttons")!.Children.OfType<HudButton>();
}

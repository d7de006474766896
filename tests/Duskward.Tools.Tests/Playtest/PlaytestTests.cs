using Duskward.Client.Players;
using Duskward.Client.Rebirths;
using Duskward.Testing;
using Duskward.Tools.Playtest;

namespace Duskward.Tools.Tests.Playtest;

public class PlaytestTests
{
    [Fact]
    public void ANewcomerFollowsTheQuestsThroughStatsSkillsAndASummonAndKeepsItAll()
    {
        using var game = HeadlessGame.SignedIn(seed: 3);
        var player = new ScriptedPlayer(game);
        player.Play(TimeSpan.FromMinutes(6));

        Assert.True(player.QuestsDone >= 15 && Player.GetEndStage() >= 7, player.Status);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AReaderSpendsAThirdOfPlayReadingPagesAndStillClimbs()
    {
        using var game = HeadlessGame.SignedIn(seed: 3);
        var reader = new ScriptedPlayer(game, new(TimeSpan.FromMinutes(3), ReadingShare: 1 / 3.0));
        reader.Play(TimeSpan.FromMinutes(6));

        // Reading waits for a page to be open, so it catches up with its share only over the first minutes.
        Assert.InRange(reader.ReadingShare, 0.2, 1 / 3.0 + 0.01);
        Assert.True(Player.GetEndStage() >= 5, reader.Status);
    }

    [Theory]
    [InlineData(12, 7)] // Between the second and the third stage.
    [InlineData(30, 20)] // The wait at the end counts too.
    public void TheLongestStallIgnoresRepeatedStages(int length, int expected)
    {
        var climb = new Climb();
        foreach (var (minute, stage) in new[] { (1, 1), (3, 2), (6, 2), (10, 3), (length, 3) })
            climb.Note(TimeSpan.FromMinutes(minute), stage);

        Assert.Equal((expected, 2), (climb.LongestStall.TotalMinutes, climb.StageAt(TimeSpan.FromMinutes(9))));
    }

    [Theory]
    [InlineData(8, 5)] // Cut off inside the third wait.
    [InlineData(12, 7)]
    [InlineData(40, 20)] // Past the end of the climb.
    public void AStallIsMeasuredUpToAMoment(int until, int expected)
    {
        var climb = new Climb();
        foreach (var (minute, stage) in new[] { (1, 1), (3, 2), (10, 3), (30, 3) })
            climb.Note(TimeSpan.FromMinutes(minute), stage);

        Assert.Equal(expected, climb.LongestStallWithin(TimeSpan.FromMinutes(until)).TotalMinutes);
    }

    [Fact]
    public void AskedForARebirthThePlayerTakesItBreaksThroughAndSpendsThePoints()
    {
        using var game = HeadlessGame.SignedIn(
            seed: 3,
            save => (save.Stages.Best, save.Stages.Current, save.Goals.GuideQuest) = (150, 151, 72)
        );
        var player = new ScriptedPlayer(game);
        player.Play(TimeSpan.FromMinutes(3));

        Assert.Equal((1, 0), (RebirthCounts.GetRebirthCount(), RebirthCounts.GetPassCount()));
        // The jump lands far past where the climb from the first stage could be; the weak hero then slips back a little.
        Assert.True(Player.GetStageNow() > 50 && Static_Rebirth_UnlockStat.usedPoint > 0, player.Status);
        Assert.NotNull(player.FirstRebirth);
        game.AssertSurvivesSignIn();
    }
}

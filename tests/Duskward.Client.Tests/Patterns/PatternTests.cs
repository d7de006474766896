using Duskward.Client.Patterns;
using Duskward.Client.Players;
using Duskward.Client.Tests.Dialogs;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Patterns;

public class PatternTests
{
    const int PatternTab = 4;

    static int Level(PatternType type) => Static_Pattern.GetLevel(type);

    static (int Main, int Sub1, int Sub2, int Sub3) Levels =>
        (Level(PatternType.main01), Level(PatternType.sub01), Level(PatternType.sub02), Level(PatternType.sub03));

    [Fact]
    public void PatternsRiseOneByOneAndAllAtOnceInLockstep()
    {
        // Sub levels cost 20 x the level, the main one 5 x the level.
        using var game = Open(save => Stones(save, main: 20, sub: 100));
        var sent = game.Network.Watch("pattern/levelup");
        var power = Calculator.GetTotalCP();

        game.Click("patterns/main01"); // The main pattern waits for all three subs.
        game.Click("pattern-upgrade/upgrade");
        game.Drain();
        Assert.Empty(sent);
        game.Click("pattern-upgrade/close");

        game.Network.Delay = _ => 20; // A slow reply and a second press pay once.
        game.Click("patterns/sub01");
        game.Click("pattern-upgrade/upgrade");
        game.Click("pattern-upgrade/upgrade");
        game.Drain();
        game.Network.Delay = null;
        Assert.Equal((1, (0, 1, 0, 0)), (sent.Count, Levels));
        Assert.Equal(80, Static_Pattern.GetCount(PatternType.sub01));
        game.Run(0.5); // The top bar recomputes the stats a moment after they change.
        Assert.True(Calculator.GetTotalCP() > power);
        game.Click("pattern-upgrade/upgrade"); // A sub above the main one waits.
        game.Drain();
        Assert.Single(sent);
        game.Click("pattern-upgrade/close");

        game.Click("patterns/upgrade-all"); // sub01 is ahead, so two subs then the main one.
        game.Click("pattern-all/upgrade");
        game.Run(1);
        game.Drain();
        Assert.Equal((4, (1, 1, 1, 1)), (sent.Count, Levels));
        Assert.Matches(@"\+15\D* \(\+5", game.TextOf("pattern-all")); // Each level adds five points more.

        // Level 2 for all; the next pass sends sub01 short, as the player would, and its refusal ends the run.
        game.Click("pattern-all/auto");
        game.Run(3);
        game.Drain();
        Assert.Equal((9, (2, 2, 2, 2)), (sent.Count, Levels));
        Assert.Equal(5, Static_Pattern.GetCount(PatternType.main01));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AShortSubEndsTheRunAtTheServersRefusalAndCostsNothing()
    {
        using var game = Open(save =>
        {
            Stones(save, main: 100, sub: 100);
            save.Wallet["patternstone03"] = 10;
        });
        var sent = game.Network.Watch("pattern/levelup");
        game.Click("patterns/upgrade-all");
        game.Click("pattern-all/auto");
        game.Run(2);
        game.Drain();

        // sub02 is sent short, as the player would, and the refusal ends the run before the main pattern.
        Assert.Equal((2, (0, 1, 0, 0)), (sent.Count, Levels));
        Assert.Equal(10, Static_Pattern.GetCount(PatternType.sub02));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void APatternAtItsTopShowsMaxAndIsNeverSent()
    {
        int top = 20;
        using var game = Open(save =>
        {
            Stones(save, main: 1000, sub: 1000);
            foreach (var type in Enum.GetValues<PatternType>())
                save.Patterns[type] = top;
        });
        var sent = game.Network.Watch("pattern/levelup");
        Assert.Contains("MAX", game.TextOf("patterns/sub02"));
        game.Click("patterns/upgrade-all");
        game.Click("pattern-all/auto");
        game.Run(1);
        game.Click("pattern-all/close");
        game.Click("patterns/sub02");
        game.Click("pattern-upgrade/upgrade");
        game.Drain();
        Assert.Empty(sent);
        Assert.Contains("MAX", game.TextOf("pattern-upgrade/upgrade"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void EarnedPatternStatsCountAgainAfterASignIn()
    {
        System.Numerics.BigInteger plain;
        using (Open(_ => { }))
            plain = Calculator.GetTotalCP();
        using var game = Open(save =>
        {
            foreach (var type in Enum.GetValues<PatternType>())
                save.Patterns[type] = 3;
        });
        Assert.True(Calculator.GetTotalCP() > plain);
    }

    [Fact]
    public void MergesSpendTheSelectionAndRepeatUntilTheLimit()
    {
        // Merge terms at main level 0: 10 sub stones for one main stone, up to 10 main stones held.
        using var game = Open(save => Stones(save, main: 8, sub: 4));
        var sent = game.Network.Watch("pattern/compose");
        game.Click("patterns/merge");
        game.Click("pattern-merge/sub01/max");
        game.Click("pattern-merge/sub02/max");
        game.Click("pattern-merge/sub03/plus");
        game.Click("pattern-merge/sub03/plus");
        game.Click("pattern-merge/sub03/plus"); // Only two fit: 4 + 4 + 2 = 10.
        Assert.Contains("10", game.TextOf("pattern-merge/total"));

        game.Click("pattern-merge/merge");
        game.Click("pattern-merge/merge");
        game.Drain();
        Assert.Single(sent);
        Assert.Equal(
            (0L, 0L, 2L),
            (
                Static_Pattern.GetCount(PatternType.sub01),
                Static_Pattern.GetCount(PatternType.sub02),
                Static_Pattern.GetCount(PatternType.sub03)
            )
        );

        game.Click("pattern-merge/auto"); // The same selection again is more than is held: refused, at no cost.
        game.Run(2);
        game.Drain();
        Assert.Equal(2, sent.Count);
        Assert.Equal(2L, Static_Pattern.GetCount(PatternType.sub03));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(PatternMergeUI.PatterMergeCountButtonType.Max, 0, 4, 0, 10, 4)]
    [InlineData(PatternMergeUI.PatterMergeCountButtonType.Max, 0, 20, 4, 10, 6)]
    [InlineData(PatternMergeUI.PatterMergeCountButtonType.Plus, 0, 20, 10, 10, 0)]
    [InlineData(PatternMergeUI.PatterMergeCountButtonType.Plus, 3, 3, 0, 10, 3)]
    [InlineData(PatternMergeUI.PatterMergeCountButtonType.Minus, 0, 5, 0, 10, 0)]
    [InlineData(PatternMergeUI.PatterMergeCountButtonType.Max, 0, -5, 0, 10, 0)]
    public void CountButtonsKeepTheSelectionWithinHoldingsAndTheMerge(
        PatternMergeUI.PatterMergeCountButtonType button,
        long count,
        long held,
        long others,
        long size,
        long expected
    ) => Assert.Equal(expected, PatternMergeUI.NextCount(button, count, held, others, size));

    static void Stones(Account save, long main, long sub)
    {
        save.Wallet["patternstone01"] = main;
        foreach (var stone in new[] { "patternstone02", "patternstone03", "patternstone04" })
            save.Wallet[stone] = sub;
    }

    static HeadlessGame Open(Action<Account> save)
    {
        var game = DialogTests.Quiet(save + (account => account.Goals.GuideQuest = 70));
        game.Click("tabs/character");
        game.Run(0.3);
        game.Click($"character/tabs/{PatternTab}");
        return game;
    }
}

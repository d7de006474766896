/*
 * Runs the opening in a headless game: a first comic, a battle with a boss that the hero loses,
 * and a second comic. Opening starts such a game and waits until the skip button works, so a test
 * begins inside the first comic. From there it lets the opening play, skips it, cancels it or
 * spoils the boss, and hands over to AssertPlayBegins, which holds the one state of play that
 * these ways out must reach. The two tests of page timing stay within the first comic and need no
 * such check.
 */
using Duskward.Client.Battle;
using Duskward.Client.Battle.Field;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Battle.Skills;
using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Client.Missions;
using Duskward.Client.Quests;
using Duskward.Client.Stories;
using Duskward.Engine.Figures;
using Duskward.Engine.Scenes;
using Duskward.Testing;

namespace Duskward.Client.Tests.Stories;

public class OpeningTests
{
    /// <summary>
    /// Reads the live enemy list at each call, so it can serve as a condition to wait for as well
    /// as a check.
    /// </summary>
    static bool IsBossOut => GameManager.Instance.listEnemy.Exists(monster => monster.IsBoss);

    [Fact]
    public void TheOpeningPlaysThroughByItselfAndOnlyOnce()
    {
        using var game = Opening();
        game.RunUntil(() => IsBossOut, seconds: 30);
        var hero = GameManager.Instance.player;
        Assert.False(hero.IsDead);
        Assert.Same(FigureModel.Find("Costume_6"), hero.Figure.Model);
        // The quest panel is hidden during the battle; AssertPlayBegins waits for it to come back.
        Assert.False(game.IsShown("quest/panel"));
        game.Click("story/skip"); // In sight, off: the fight goes on, and the player is told when a skip works.
        Assert.True(IsBossOut && !MainScene.Instance.IsPlaying);
        string told = Client.Core.StringManager.GetLocalizedString("story_skip_after_battle");
        Assert.Contains(Engine.Widgets.Screen.Current.Labels(), label => label.Text == told);

        game.RunUntil(() => hero.IsDead, seconds: 9); // The boss's first blow, after 8 s.
        game.RunUntil(() => game.IsShown("story/after"));
        // The battle of the opening must not count towards the guide quest.
        Assert.Equal(0, GuideQuestProgress.GetCurValue(1));
        AssertPlayBegins(game);

        // After a restart the main scene is playing at once, with no comic to wait for.
        game.Restart();
        Assert.True(MainScene.Instance.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SkippingFromEitherComicLeadsToPlay(bool second)
    {
        using var game = Opening();
        if (second)
        {
            // Skipping only the scene leads into the battle, and the boss's blow then brings the
            // second comic, so the skip below is clicked there.
            game.Click("before/skip-scene");
            game.RunUntil(() => game.IsShown("story/after"));
        }
        game.Click("story/skip");
        AssertPlayBegins(game);
        // Only a skip from the second comic marks the story as seen. A skip from the first leads
        // to play too, but leaves the mark unset.
        Assert.Equal(second, Story.IsSeen);
    }

    [Fact]
    public void CancellingInMidBattleRestoresEverything()
    {
        using var game = Opening();
        game.Click("before/skip-scene");
        game.RunUntil(() => IsBossOut);
        // The production is cancelled directly, because the skip button does not end the opening
        // while the battle lasts.
        ProductionManager.Instance.CancelFirstProduction();
        AssertPlayBegins(game);
    }

    [Fact]
    public void ABossThatCannotBeHadDoesNotHangTheOpening()
    {
        using var game = Opening();
        Templates.Register("opening_boss", () => new Node().Add<Decoy>().Node);
        // Fills the pool before the battle asks for its boss. The battle then finds a node without
        // a monster, and has to go on to the second comic by itself.
        PoolManager.GetOrCreate<Decoy>("opening_boss", PoolManager.Enemies);
        game.Click("before/skip-scene");
        game.RunUntil(() => game.IsShown("story/after"), seconds: 9);
        AssertPlayBegins(game);
    }

    [Fact]
    public void AFailureInMidBattleRestoresEverything()
    {
        using var game = Opening();
        // An error would otherwise fail the test at once; here it is collected, and TakeErrors
        // must hand back exactly one.
        game.FailsOnError = false;
        Templates.Register("opening_boss", () => throw new InvalidOperationException());
        game.Click("before/skip-scene");
        AssertPlayBegins(game);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void AHurriedPageRestsOnceHoweverOftenItIsTapped()
    {
        using var game = Opening();
        Assert.False(game.IsShown("before/1_2"));
        game.Click("before/hurry");
        game.Run(1);
        game.Click("before/hurry");
        Assert.True(game.IsShown("before/1_2"));
        // This is 1.6 s after the first tap but only 0.6 s after the second. If the second tap
        // started the rest again, the next page would not be here yet.
        game.Run(0.6);
        Assert.True(game.IsShown("before/2_1"));

        // The last page is a still: it stands whole at once, a tap does not hurry it, and it stays four seconds and one.
        game.Click("before/hurry");
        Assert.True(game.IsShown("before/2_2"));
        game.Run(4.7); // It came a tenth of a second ago.
        Assert.True(game.IsShown("before/2_1"));
        // 0.1 + 4.7 = 4.8 s is still within the five seconds, and another 0.4 s makes 5.2 s, which
        // is past them.
        game.Run(0.4);
        Assert.False(game.IsShown("before/2_1"));
    }

    [Fact]
    public void CutByCutTheReaderSetsThePace()
    {
        using var game = Opening();
        var comic = game.Find("story/before").Get<Story>()!;
        comic.OnNext();
        Assert.True(game.IsShown("before/1_2") && !game.IsShown("before/next"));
        // Called on the component, since the button is hidden at this point. After ten seconds
        // without a tap the button must be there, and lead to the second page.
        comic.OnNext();
        game.Run(10);
        game.Click("before/next");
        Assert.True(game.IsShown("before/2_1") && game.IsShown("before/2_2")); // A still page stands whole.
    }

    static HeadlessGame Opening()
    {
        var game = HeadlessGame.SignedIn(new HeadlessOptions { ShowsOpening = true });
        game.RunUntil(() => game.CanClick("story/skip"));
        return game;
    }

    static void AssertPlayBegins(HeadlessGame game)
    {
        // Both are needed: the main scene has to be running and its stage has to have begun before
        // the hero and the map are looked at.
        game.RunUntil(() => MainScene.Instance.IsPlaying && StageManager.Instance.State == StageState.Start);
        var hero = GameManager.Instance.player;
        Assert.True(hero is { IsDead: false, bShow: true });
        // The battle dressed the hero in Costume_6, so this shows that the change was undone.
        Assert.Same(FigureModel.Find("Costume_0"), hero.Figure.Model);
        Assert.Empty(SkillManager.Instance.Loadout);
        Assert.Equal("map_01", MapManager.Instance.MapRes);
        Assert.False(IsBossOut);
        game.RunUntil(() => game.CanClick("quest/panel") && game.IsShown("quest/claim"));
    }

    /// <summary>Fills a pool that then has no monster to give.</summary>
    sealed class Decoy : Component;
}

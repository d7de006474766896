/*
 * Tests popups that exist once per scene and the stack that PopupManager keeps of open ones.
 * Notice is the smallest possible popup and counts its removals, so a test can tell a real removal
 * from mere hiding.
 */
using Duskward.Client.Core;
using Duskward.Client.Tests.Tables;
using Duskward.Engine.Scenes;

namespace Duskward.Client.Tests.Core;

public class PopupTests
{
    [Fact]
    public void ASingletonLivesWithItsSceneAndASecondOneRemovesItself()
    {
        using var game = BareGame.Start();
        var first = Notice.Instance;
        var second = Node.Create("copy").Add<Notice>();
        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, Notice.Instance);

        SceneManager.UnloadEverything();
        // Existing only looks, while Instance builds a new popup when there is none; the order of
        // these two lines matters.
        Assert.Null(Notice.Existing);
        Assert.NotSame(first, Notice.Instance);
    }

    [Fact]
    public void OpeningTwiceStacksOnceAndClosingReportsAfterHiding()
    {
        using var game = BareGame.Start();
        var notice = Notice.Instance;
        var body = Node.Create("body", notice.Node);
        notice.Open();
        // Lets the opening animation reach full size. The second Open starts it again at 0.95 but
        // adds nothing to the stack.
        game.Step(30);
        Assert.Equal(1, body.Scale.X);
        notice.Open();
        Assert.Equal((1, 0.95f), (PopupManager.PopupCnt(), body.Scale.X));

        // Starts as null, so a callback that never runs fails the test instead of passing for
        // false.
        bool? openWhenTold = null;
        notice.Close(() => openWhenTold = notice.IsOpen);
        Assert.Equal((false, 0, 1), (openWhenTold, PopupManager.PopupCnt(), notice.Removals));
    }

    [Fact]
    public void RemovingEverythingHidesOnlyWhatIsStacked()
    {
        using var game = BareGame.Start();
        var (dialog, page) = (Node.Create("dialog"), Node.Create("page"));
        Notice.Instance.Open();
        PopupManager.AddChildPop(dialog);

        // The page was never stacked, so removing it must leave it active.
        PopupManager.RemovePopup(page);
        PopupManager.RemoveAllPop();

        Assert.Equal((false, false, true), (Notice.Instance.IsOpen, dialog.Active, page.Active));
        Assert.Equal(1, Notice.Instance.Removals);
    }

    sealed class Notice : Popup<Notice>, IPopupHooks
    {
        public int Removals { get; private set; }

        public void OnRemoved() => Removals++;
    }
}

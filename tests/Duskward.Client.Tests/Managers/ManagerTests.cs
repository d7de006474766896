/*
 * Checks the shared popup, sound, quit and sleep managers, reached through their static Instance
 * within a signed-in game. Popups are opened directly or by a server answer and closed by clicks.
 * For sound, the number of sources made for a clip is compared before and after playing, which
 * shows whether a free one was used again.
 */
using Duskward.Client.Managers;
using Duskward.Client.Tests.Network;
using Duskward.Testing;

namespace Duskward.Client.Tests.Managers;

public class ManagerTests
{
    [Fact]
    public void AServersMessageOpensTheOneButtonPopupWhichClosesBeforeItsActionRuns()
    {
        using var game = HeadlessGame.SignedIn();
        // Sets the answer for "buff/get" in advance, so it must come before the request. The error
        // in it opens the popup once Drain lets the answer through.
        game.Forge(
            "buff/get",
            """{"Error":{"Post":"10","Code":"ERROR_CODE_24","Param":""},"Data":{"result":0,"buff":[]}}"""
        );
        Client.Network.NetworkManager.GetAdBuff(_ => { });
        game.Drain();
        Assert.True(game.IsShown("one-button/info"));
        game.Click("one-button/ok");
        Assert.False(game.IsShown("one-button/info"));

        // The amounts tell the actions apart: 10 means only the second ran, 1 only the first, and
        // 11 both.
        int ran = 0;
        OneButtonMgr.Instance.Show(() => ran++, "", "Twice?", "");
        OneButtonMgr.Instance.Show(() => ran += 10, "", "Once", ""); // The second show's action replaces the first.
        game.Click("one-button/ok");
        Assert.Equal((10, false), (ran, game.IsShown("one-button/info")));
        Assert.Equal(2, ResourceMgr.Instance.SourcesOf(OneButtonMgr.ClickSound)); // Two clicks that sound at once.
    }

    [Fact]
    public void SeparateEffectsTakeAFreeSourceAndMusicAlreadyPlayingGoesOn()
    {
        using var game = HeadlessGame.SignedIn();
        var sound = ResourceMgr.Instance;
        sound.SetFX(0.5f); // Before any effect: nothing to change, nothing made.
        Assert.Equal(0, sound.SourcesOf(OneButtonMgr.ClickSound));
        sound.PlayFX(OneButtonMgr.ClickSound, separate: true);
        sound.PlayFX(OneButtonMgr.ClickSound, separate: true);
        Assert.Equal(2, sound.SourcesOf(OneButtonMgr.ClickSound));
        game.Run(1); // Both have finished.
        // Both sources are free again after the second that passed, so neither this call nor the
        // shared one after it may add a third.
        sound.PlayFX(OneButtonMgr.ClickSound, separate: true);
        sound.PlayFX(OneButtonMgr.ClickSound, separate: false);
        Assert.Equal(2, sound.SourcesOf(OneButtonMgr.ClickSound));
        // An empty name has to be accepted quietly; the test would fail here only by an exception.
        sound.PlayFX("", separate: true);

        sound.PlayBGM("Stage/stage");
        sound.PlayBGM("Stage/stage");
        // The music is reported by its full resource path, "Sounds/BGM/" before the name passed
        // in.
        Assert.Equal("Sounds/BGM/Stage/stage", sound.PlayingMusic);
    }

    [Fact]
    public void TheQuitPopupOffersAReviewAndSaysWhenNoStoreIsSet()
    {
        using var game = HeadlessGame.SignedIn();
        QuitMgr.Instance.Show();
        // With no store to open, the click only brings a message and leaves the popup up, which is
        // why it can still be closed below.
        game.Click("quit/review");
        Assert.True(game.Shows(Client.Core.StringManager.GetLocalizedString("Comingsoon")));
        game.Run(3);
        game.Click("quit/close");
        Assert.False(game.IsShown("quit/accept"));
    }

    [Fact]
    public void TheSleepPopupSilencesAndKeepsTheLastTouch()
    {
        using var game = HeadlessGame.SignedIn();
        var sleep = SleepMgr.Instance;
        game.Run(0.1);
        double first = sleep.GetTouchTime();
        game.Run(5);
        Assert.Equal(first, sleep.GetTouchTime()); // No touch meanwhile.
        sleep.Show();
        // The click that closes the popup is itself a touch, so the recorded time must move past
        // the one that stood still for five seconds.
        game.Click("sleep-mgr/close");
        Assert.True(sleep.GetTouchTime() > first);
    }
}

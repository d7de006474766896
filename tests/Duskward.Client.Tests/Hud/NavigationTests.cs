/*
 * Checks what Escape and the tabs close, and in which order, and when unlock and homecoming
 * notices appear. The Escape tests open several things, then after each press compare the paths
 * still shown with what should remain, ending at the quit question, whose button is "ok". Other
 * tests set the guide quest or restart the game after an absence and look for the notice that
 * follows.
 */
using Duskward.Client.Dialogs;
using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Hud;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Stories;
using Duskward.Client.Tables.Guidance;
using Duskward.Client.Tests.Dialogs;
using Duskward.Engine.Platform;
using Duskward.Testing;

namespace Duskward.Client.Tests.Hud;

public class NavigationTests
{
    [Fact]
    public void EscapeClosesTheNewestThingFirstAndThenAsksToQuit()
    {
        using var game = DialogTests.Quiet();
        game.Click("tabs/inventory");
        game.Click("inventory/grid/0");
        game.Click("top/currencies");
        // Listed newest first, so open[closed..] is what must remain after that many presses.
        // Where keeps this order: after one Escape, "inventory/selected" and "inventory/grid" are
        // left.
        string[] open = ["currencies/gold", "inventory/selected", "inventory/grid"];
        for (int closed = 0; closed < open.Length; closed++)
        {
            Assert.Equal(open[closed..], open.Where(game.IsShown));
            game.Escape();
        }

        // Nothing is left to close, so this press only raises the question; the exit request stays
        // None until "ok" is clicked.
        game.Escape();
        Assert.Equal(ExitRequest.None, App.Exit);
        game.Click("ok");
        Assert.Equal(ExitRequest.Quit, App.Exit);
    }

    [Theory]
    [InlineData("left/fold")]
    [InlineData("right/fold")]
    public void EscapeFoldsASideMenuBackBeforeAskingToQuit(string fold)
    {
        using var game = DialogTests.Quiet();
        game.Click(fold);
        var hud = MainCenterUI.Instance;
        Assert.True(hud.Left.IsOpen || hud.Right.IsOpen);

        game.Escape();
        Assert.False(hud.Left.IsOpen || hud.Right.IsOpen);
        Assert.False(game.IsShown("ok"));
        game.Escape();
        Assert.True(game.IsShown("ok"));
    }

    [Theory]
    [InlineData("reward/close")]
    [InlineData("guide/close")]
    public void EscapeClosesAnUnlockBeforeTheWindowUnderIt(string under)
    {
        using var game = DialogTests.Quiet();
        // Each case puts a different window underneath. The reward is registered under the Post
        // form before the popup is opened for that same form.
        if (under == "guide/close")
        {
            PopGuideStage.Instance.Show(Static_GuidePopup.GetPopupByGuideStep(4)!);
            game.Run(0.1);
        }
        else
        {
            Reward.SetRewardForm(new(Rules.Define.ItemType.money, "dia", 2, Rules.Define.RewardFormType.Post));
            RewardPop.Instance.ViewRewardItem(Rules.Define.RewardFormType.Post);
        }
        // Shown last, so it lies on top and must be the first to go.
        ToastManager.ViewContentUnlock(Rules.Define.UnlockContentType.summon);
        game.Run(0.3);
        string[] open = ["unlock/name", under];
        // Runs one turn more than there are windows. On turns 0 and 1 Escape closes one each; on
        // turn 2 the expected list is empty and Escape brings up the quit question.
        for (int closed = 0; closed <= open.Length; closed++)
        {
            Assert.Equal(open[closed..], open.Where(game.IsShown));
            game.Escape();
        }
        Assert.True(game.IsShown("ok")); // Only now the quit question.
    }

    [Fact]
    public void OnePageIsOpenAtATimeAndItsOwnTabClosesIt()
    {
        using var game = DialogTests.Quiet();
        game.Click("tabs/inventory");
        game.Click("top/menu");
        game.Click("menu/settings");
        Assert.Equal(
            (false, false, true),
            (game.IsShown("inventory/grid"), game.IsShown("menu/settings"), game.IsShown("settings/close"))
        );

        // The first click swaps the settings page for the inventory; the second, on the tab of the
        // page now open, closes it.
        game.Click("tabs/inventory");
        game.Click("tabs/inventory");
        Assert.False(MainScene.Instance.IsEnable());
    }

    [Fact]
    public void AContentIsCelebratedWhenItOpensButNotAtSignIn()
    {
        // Quest 9 is one short of what character_skill asks for, so the content is refused and the
        // hint names quest 10.
        using var game = DialogTests.Quiet(save => save.Goals.GuideQuest = 9);
        Assert.False(game.IsShown("unlock/name"));
        Assert.False(ContentUnlock.Admits(Rules.Define.UnlockContentType.character_skill));
        Assert.True(game.Shows("Reach quest 10"));

        GuideQuest.SetGuideQuestNo(10, false);
        game.Step(2);
        Assert.True(game.IsShown("unlock/name"));
    }

    [Fact]
    public void ComingBackAfterHoursShowsWhatTheBalanceAlreadyHolds()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(20));
        // Read before the restart, so the later difference is what the absence added. The balance
        // must already hold it while the window is still open.
        var gold = Player.GetGold();
        game.Restart(away: TimeSpan.FromHours(3));
        game.RunUntil(() => game.IsShown("reward/close"));

        Assert.Contains(Client.Core.Util.ToUnitString(Player.GetGold() - gold), game.TextOf("reward"));
        // Rules out a gain of zero, whose "0" could easily be found somewhere in the window's
        // text.
        Assert.True(Player.GetGold() > gold);
    }
}

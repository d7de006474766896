/*
 * Plays the relic store through a headless game and checks what a summon costs, how many relics it
 * yields and when the automatic repeat stops. OnStore seeds the save with a guide quest and a
 * purse and opens the page; the tests click its buttons, and Summon waits until the page is idle
 * again. The stones are held twice, in the server's save and in the client's Player, so a test
 * that edits one side must consider the other.
 */
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Relics;
using Duskward.Client.Summons;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Relics;

public class RelicStoreTests
{
    const string Buy = "itemequip/buy";
    const int StoreOpen = 76;
    const int AllShelvesOpen = 90;

    /// <summary>
    /// Adds up the copies over the whole relic table, so ten summons count as ten even when several
    /// give the same relic.
    /// </summary>
    static int Copies => Static_Relic.GetRelicInfoList().Sum(row => Static_Relic.GetCount(row.relicID));

    [Fact]
    public void TenRelicsCostTheirStonesAndCountForTheGuideQuest()
    {
        using var game = OnStore(StoreOpen, stones: 1100);
        Summon(game, "x10");
        Assert.Equal((10, 100), (Copies, (int)Player.GetRebirthStone()));
        Assert.Equal(10, GuideQuestHelper.GetCount(MissionType.mission_Gacha_Relic));
        var cells = ((SummonResults)game.Find("relicstore/results")).Cells;
        Assert.Equal(10, cells.Count);
        Assert.Equal(cells.OrderByDescending(cell => Static_Relic.GetTier(cell.Id)), cells); // Best first.
        Assert.Equal(
            cells.Select(cell => Duskward.Engine.Assets.Strings.Get(Static_Relic.GetLanguage(cell.Id))),
            Enumerable.Range(0, 10).Select(tile => game.TextOf($"relicstore/results/few/{tile}/name"))
        ); // Each under its relic, which no grade tells apart.

        // Ten relics took 1000 of the 1100 stones, so the 100 left cannot pay for another ten.
        Summon(game, "x10");
        Assert.True(game.Shows("Not enough Echo Stones."));
        Assert.Equal(100, (int)Player.GetRebirthStone());
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// 3500 stones pay for three tens at 1000 each, which leaves 500 and 30 copies; the fourth is
    /// not sent.
    /// </summary>
    [Fact]
    public void ARepeatStopsWhenTheStonesRunShortAndTheButtonsStayFree()
    {
        using var game = OnStore(AllShelvesOpen, stones: 3500);
        var sent = game.Network.Watch(Buy);
        game.Click("relicstore/auto");
        game.Click("relicstore/x10");
        game.RunUntil(() => game.Shows("Not enough Echo Stones."), 60);

        Assert.Equal((3, 30, 500), (sent.Count, Copies, (int)Player.GetRebirthStone()));
        Assert.True(game.Find("relicstore/x1") is Engine.Widgets.Button { Interactable: true });
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARefusedRepeatFreesTheButtonsAndASlowAnswerPaysOnceForItsOwnShelf()
    {
        using var game = OnStore(AllShelvesOpen, stones: 2000);
        game.Click("relicstore/auto");
        game.Click("relicstore/x1");
        game.Drain();
        // Only the server's purse is emptied. The client still counts its own stones, so the
        // repeat goes out and the refusal comes from the server.
        game.Server.Edit(save => save.Wallet["rebirthstone"] = 0);
        game.RunUntil(() => !RelicStoreUI.Instance.IsBusy);
        Assert.True(game.Find("relicstore/x1") is Engine.Widgets.Button { Interactable: true });
        Assert.False(((Engine.Widgets.Toggle)game.Find("relicstore/auto")).IsOn);

        game.Server.Edit(save => save.Wallet["rebirthstone"] = 1000);
        Player.SetRebirthStone(1000);
        game.Network.Delay = request => request.Is(Buy) ? 120 : 0;
        var button = game.Find("relicstore/x1").Rect.Center;
        game.ClickAt(button);
        // The answer is held back, so this click and the change of tab fall within the first
        // request. One relic at 100 stones is paid for: 900 remain, with two copies in all.
        game.ClickAt(button);
        ((Engine.Widgets.Button)game.Find("relicstore/tabs/1")).Click(); // Past the veil.
        game.Drain();
        Assert.Equal((2, 900), (Copies, (int)Player.GetRebirthStone()));
        game.AssertSurvivesSignIn();
    }

    static HeadlessGame OnStore(int guideQuest, int stones)
    {
        var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = guideQuest;
            save.Wallet["rebirthstone"] = stones;
        });
        game.Click("right/relicstore");
        game.Run(0.5);
        return game;
    }

    static void Summon(HeadlessGame game, string button)
    {
        game.Click($"relicstore/{button}");
        game.RunUntil(() => !RelicStoreUI.Instance.IsBusy);
    }
}

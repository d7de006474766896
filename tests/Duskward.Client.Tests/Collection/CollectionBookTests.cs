/*
 * Tests the collection book, where owning or levelling the members of an entry lets the player
 * apply it for a stat. OnBook() signs in with a prepared save and opens the book, and each test
 * then works through its widgets. Two tests share LevelUpFromTheBookThenApply(), which goes from
 * the book into an upgrade popup, back again and on to applying. Results are read from the
 * client's static tables as well as from the screen.
 */
using Duskward.Client.Collection;
using Duskward.Client.Equipment;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Tables.Items;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Server.Accounts;
using Duskward.Server.Equipment;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Collection;

public class CollectionBookTests
{
    const int BookOpen = 36;
    /// <summary>
    /// Guide quest whose progress must stand at 1 after one entry has been applied.
    /// </summary>
    const int ApplyAnEntryQuest = 54;
    /// <summary>
    /// Tabs are addressed by position in the widget path, as in "collection/tabs/0".
    /// </summary>
    const int ItemTab = 0;
    const int PetTab = 1;

    [Fact]
    public void ACompleteEntryIsAppliedOnceAndGrantsItsStat()
    {
        using var game = OnBook(save =>
        {
            // Gives i111, i211, i311, i411 and i511, one piece of each part, which completes entry
            // 1.
            foreach (int part in Enumerable.Range(1, 5))
                save.Inventory.Items[$"i{part}11"] = new Gear { Count = 1 };
        });
        Assert.Equal(1, EncyclopediaUI.Instance.Listed[0]); // Claimable first.
        Assert.True(game.Find("collection/tabs/2").Dot.Active);
        var sent = game.Network.Watch("system/collect/set");
        // Holds the answer back, so the second tap falls while the first request is still open.
        game.Network.Delay = request => request.Is("system/collect/set") ? 60 : 0;
        // Taken once before the taps, so both hit the same point even if the list changes under
        // them.
        var apply = game.Find("collection/list/0/apply").Rect.Center;
        game.ClickAt(apply);
        game.ClickAt(apply);
        game.Drain();

        Assert.Single(sent);
        Assert.True(Static_Encyclopedia.IsApply(1));
        Assert.Equal(1, GuideQuestProgress.GetCurValue(ApplyAnEntryQuest));
        var row = Static_Encyclopedia.GetInfo(1);
        // Only one entry is applied, so the total of its stat must equal the value in its row.
        Assert.Equal(row.stat_value, Accumulate.GetTotals(AccumStat.EncyclopediaStat)[row.stat]);
        Assert.NotEqual(1, EncyclopediaUI.Instance.Listed[0]); // Applied entries go last.
        Assert.Equal(1, EncyclopediaUI.Instance.Listed[^1]);
        Assert.False(game.Find("collection/tabs/2").Dot.Active);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ALevelUpFromTheBookCountsHoweverItsPopupIsLeft()
    {
        using var game = OnBook(save =>
        {
            // Entry 11 counts a member from level 30: i711 is there already and i611 is one level
            // short, so the count starts at 1 of 2. The stones pay for the level.
            save.Inventory.Items["i611"] = new Gear { Count = 1, Level = 29 };
            save.Inventory.Items["i711"] = new Gear { Count = 1, Level = 30 };
            save.Wallet["upgradestone"] = 1_000_000;
        });
        LevelUpFromTheBookThenApply(
            game,
            (ItemTab, 11, "item-upgrade"),
            levelled: () => Assert.Equal(30, Static_Item.GetUpgrade("i611")),
            whileOpen: () =>
            {
                game.Click("item-upgrade/next"); // Browsing keeps the level-up to be counted.
                Assert.True(EncyclopediaUI.Instance.CheckUpgrade);
            }
        );
    }

    [Fact]
    public void AnOwnedPetOfAnEntryLevelsUpFromTheBook()
    {
        using var game = OnBook(save =>
        {
            // The spare copy is used up by the level, so the pet ends at level 1 with 0 copies.
            // The second pet already has its level and counts from the start.
            save.Pets.Owned["pet001"] = new Gear { Count = 1 }; // Level 1 costs one spare copy.
            save.Pets.Owned["pet002"] = new Gear { Count = 0, Level = 1 };
        });
        LevelUpFromTheBookThenApply(
            game,
            (PetTab, 31, "pet-upgrade"),
            levelled: () =>
                Assert.Equal(
                    (1, 0),
                    (
                        Static_Pet.GetPlayerHoldPetInfo_Upgrade("pet001"),
                        Static_Pet.GetPlayerHoldPetInfo("pet001").upgradeItemCount
                    )
                )
        );
    }

    [Fact]
    public void AnIncompleteEntryCannotBeAppliedAndAMemberNotHeldSaysSo()
    {
        using var game = OnBook();
        var sent = game.Network.Watch("system/collect/set");
        // With nothing owned the tap must send no request, and a tap on a member gives a message
        // in place of the upgrade popup.
        game.Click("collection/list/0/apply");
        game.Click("collection/list/0/0");
        game.Drain();
        Assert.Empty(sent);
        Assert.False(game.IsShown("item-upgrade"));
        Assert.True(game.Shows("You do not own this yet."));
        Assert.Equal("0%", game.TextOf("collection/percent"));
    }

    /// <summary>Levels the first member of the tab's first entry from the book, leaves the popup, and applies it.</summary>
    static void LevelUpFromTheBookThenApply(
        HeadlessGame game,
        (int Tab, int Entry, string Popup) where,
        Action levelled,
        Action? whileOpen = null
    )
    {
        game.Click($"collection/tabs/{where.Tab}");
        Assert.Equal(where.Entry, EncyclopediaUI.Instance.Listed[0]);
        // The save must leave the first member one level short and the second one done, or the
        // steps below do not fit.
        Assert.Equal("( 1 / 2 )", game.TextOf("collection/list/0/count"));
        game.Click("collection/list/0/0");
        game.Click($"{where.Popup}/upgrade");
        game.Drain();
        levelled();
        // The level-up sets this flag, and it stays set while the popup is open. Leaving the popup
        // must clear it and bring the count up to date.
        Assert.True(EncyclopediaUI.Instance.CheckUpgrade);
        // Runs between level-up and leaving, the only time a caller can act inside the popup.
        whileOpen?.Invoke();

        // Leaves by the back key, and the second that follows lets the book recount before it is
        // read.
        game.Escape();
        game.Run(1);
        Assert.False(EncyclopediaUI.Instance.CheckUpgrade);
        Assert.Equal("( 2 / 2 )", game.TextOf("collection/list/0/count"));
        Assert.True(game.Find("collection/list/0/apply").Dot.Active);
        game.Click("collection/list/0/apply");
        game.Drain();
        Assert.True(Static_Encyclopedia.IsApply(where.Entry));
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Its changes run after the quest is
    /// set, so they can override it.
    /// </summary>
    static HeadlessGame OnBook(Action<Account>? prepare = null)
    {
        var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = BookOpen;
            prepare?.Invoke(save);
        });
        game.Click("right/collection");
        game.Run(0.5);
        return game;
    }
}

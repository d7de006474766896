/*
 * Drives the inventory page and its windows in a headless game: equipping, merging, upgrading,
 * rerolling options and opening boxes. Open prepares a save, often through Give, signs in and
 * opens the tab; a test then clicks by widget path, lets requests finish with Drain and compares
 * the client's static item data. Watches, delays and intercepted replies have to be set before the
 * click that sends the request. Tests that change the save mostly end with AssertSurvivesSignIn,
 * so that what the client shows is also what was stored. The last two theories check ItemText
 * alone, without a game.
 */
using System.Text;
using Duskward.Client.Battle;
using Duskward.Client.Equipment;
using Duskward.Client.Hud;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Slots;
using Duskward.Client.Tables.Items;
using Duskward.Client.Tests.Dialogs;
using Duskward.Engine.Platform;
using Duskward.Rules;
using Duskward.Server.Accounts;
using Duskward.Testing;

namespace Duskward.Client.Tests.Equipment;

public class InventoryTests
{
    /// <summary>
    /// The HTTP status is 200 and the refusal stands in the body as a result other than 0, so only
    /// code that reads the result notices it.
    /// </summary>
    static readonly HttpReply Refusal = new(
        200,
        Encoding.UTF8.GetBytes("""{"Error":{"Post":"0"},"Data":{"result":10}}""")
    );

    [Fact]
    public void EquippingSwapsWithinThePresetOnShowAndRaisesPowerOnClosing()
    {
        // i112 has a count of 0 and can still be worn: an entry in the save is enough to hold a
        // piece.
        using var game = Open(save => Give(save, ("i113", 1), ("i112", 0)));
        // Taken while nothing is worn, as the base for the comparison after closing.
        var bare = (Power: MainTopUI.Instance.Duel, Attack: Player.GetStat(Define.Stat.FinalDMG));
        game.Click("inventory/loadout/presets/1");
        EquipCell(0);
        game.Click("inventory/loadout/presets/0");
        // Fills the first preset with i112, the piece that i113 merges into, and must leave the
        // second preset as it is.
        game.Click("inventory/quick-equip");
        game.Drain();
        game.Click("inventory/close");
        game.Run(0.2);

        // The buttons count presets from 0 and these arrays from 1: presets/1 is index 2,
        // presets/0 is index 1.
        Assert.Equal([0, 0, 1, 0], Static_Item.GetPreset("i113"));
        Assert.Equal([0, 1, 0, 0], Static_Item.GetPreset("i112"));
        Assert.True(MainTopUI.Instance.Duel > bare.Power && Player.GetStat(Define.Stat.FinalDMG) > bare.Attack);

        game.Click("tabs/inventory");
        // The first preset is still on show, so i113 takes the place of i112 there. Only index 1
        // is compared.
        EquipCell(0);
        Assert.Equal((1, 0), (Static_Item.GetPreset("i113")[1], Static_Item.GetPreset("i112")[1]));
        game.AssertSurvivesSignIn();

        // Drain lets the answer arrive before the next click changes the preset or the piece.
        void EquipCell(int index)
        {
            game.Click($"inventory/grid/{index}");
            game.Click("inventory/selected/equip");
            game.Drain();
        }
    }

    [Fact]
    public void FirstCostumesOfBothKindsDressTheHeroOnTheField()
    {
        using var game = Open(save => Give(save, ("i802", 1), ("i903", 1)));
        // The answer to the appearance request is held back for much longer than the run below, so
        // the new look has to be in place without it.
        game.Network.Delay = request => request.Url.Contains("appearance") ? 30 : 0;
        game.Click("inventory/quick-equip");
        game.Run(2);
        Assert.Equal(new AppearanceClass("Costume_2", "Weapon_3"), Static_Item.AppearanceInfo);

        // After a restart the figure is built from what was stored, which shows that the costume
        // and the weapon both reached the server.
        game.Restart();
        var hero = GameManager.Instance.player.Figure;
        Assert.Equal(("Costume_2", "Weapon_3"), (hero.Model?.Key, hero.SwapOf("weapon")?.Key));
    }

    [Fact]
    public void MergingTwiceOverASlowLinePaysOnce()
    {
        // Five pieces make one of the next. 12 of i113 allow two merges, which use 10 and leave 2,
        // and i112 goes from 4 to 6.
        using var game = Open(save => Give(save, ("i113", 12), ("i112", 4), ("i162", 10)));
        var sent = game.Network.Watch("itemequip/compose");
        // The delay keeps the first request unanswered while the second click lands. Without it
        // the second click would meet a finished merge and prove nothing.
        game.Network.Delay = _ => 20;
        game.Click("inventory/grid/0");
        game.Click("inventory/selected/merge");
        Assert.Equal("12 (-10)", game.TextOf("merge/material/held"));
        game.Click("merge/confirm");
        game.Click("merge/confirm");
        game.Drain();
        Assert.Equal((1, 2, 6), (sent.Count, Static_Item.GetItemCount("i113"), Static_Item.GetItemCount("i112")));

        game.Escape();
        // Of the 6 pieces of i112, five become one i111 and one is left; the 2 of i113 are too
        // few.
        game.Click("inventory/merge-all"); // The sixth tier is left alone.
        game.Drain();
        Assert.Equal([2, 1, 1, 10], new[] { "i113", "i112", "i111", "i162" }.Select(Static_Item.GetItemCount));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(0, 1000, false, 1)] // A tap.
    [InlineData(3, 1_000_000, false, 50)] // The limit ends the hold.
    [InlineData(3, 2, false, 1)] // So do the stones: the first level costs 2.
    [InlineData(3, 1, false, 0)]
    [InlineData(1, 1000, true, 0)]
    public void AHoldIsOneRequestAndTheWindowShowsWhatWasStored(double seconds, int stones, bool refused, int level)
    {
        // One spare piece at level 0 and a fixed number of stones, so the level reached depends
        // only on the hold and the stones.
        using var game = Open(save =>
        {
            Give(save, ("i113", 1));
            save.Wallet["upgradestone"] = stones;
        });
        var sent = game.Network.Watch("itemequip/levelup");
        // Returning null lets a request through to the server; only a refused level-up gets the
        // made-up reply.
        game.Network.Intercept = request => refused && request.Url.EndsWith("levelup") ? Refusal : null;
        game.Click("inventory/grid/0");
        game.Click("inventory/selected/upgrade");
        // A factor keeps 0 seconds a tap, while 3 becomes 4.5, long enough to reach the limit of
        // 50.
        game.Hold("item-upgrade/upgrade", seconds * 1.5);
        game.Drain();

        Assert.Equal($"Lv. {level} / 50", game.TextOf("item-upgrade/level"));
        // However many levels a hold gains, they travel in one request. With a single stone not
        // even the first level can be paid, so nothing is sent. A refused request still counts as
        // sent, but the window goes back to level 0.
        Assert.Equal(stones > 1 ? 1 : 0, sent.Count);
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AutomaticRerollsStopAtTheGoalEvenWhenALockIsRefused(bool locksRefused)
    {
        using var game = Open(save =>
        {
            save.Inventory.Items["i142"] = new() { Level = 100 };
            save.Wallet["optionstone"] = 100_000;
        });
        // Refuses only the locks; the rerolls themselves still reach the server.
        game.Network.Intercept = request => locksRefused && request.Url.EndsWith("optionlock") ? Refusal : null;
        // Brings the piece into view first, since the click below goes by cell number.
        InventoryManager.Instance.MoveScroll("i142");
        game.Click("inventory/grid/10");
        game.Click("inventory/selected/options");
        game.Click("options/auto");
        game.Click("auto-reroll/start");
        // The manual reroll button is shown again only when the automatic run has ended.
        game.RunUntil(() => game.IsShown("options/reroll"), seconds: 600);

        var item = Static_Item.GetServerData("i142");
        // Option slots count from 1 in these arrays, so the range 1..3 covers slots 1 and 2.
        Assert.Equal(locksRefused ? [0, 0] : [1, 1], item.addStatLock[1..3]);
        // With locks, both slots are kept at tier 4 or better. Without them a good roll cannot be
        // held while the other is rolled, so one slot at tier 4 is enough.
        Assert.True((locksRefused ? item.addStatTier.Max() : item.addStatTier[1..3].Min()) >= 4);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheUpgradeWindowKeepsItsArrowsInPlaceFromPieceToPiece()
    {
        using var game = Open(save => Give(save, ("i113", 1)));
        game.Click("inventory/grid/0");
        game.Click("inventory/selected/upgrade");
        // Sets keep distinct values only: one entry after eight pieces means that the arrows never
        // moved.
        HashSet<(Engine.Widgets.CanvasRect, Engine.Widgets.CanvasRect)> arrows = [];
        HashSet<string> limits = [];
        for (int step = 0; step < 8; step++) // Into the next tier, whose pieces have an option slot more.
        {
            game.Run(0.3);
            arrows.Add((game.Find("item-upgrade/previous").Rect, game.Find("item-upgrade/next").Rect));
            limits.Add(game.TextOf("item-upgrade/level").Split('/')[1]);
            game.Click("item-upgrade/next");
        }
        // Two different level limits prove that the steps did cross into another tier; otherwise
        // the steady arrows would say little.
        Assert.Equal((1, 2), (arrows.Count, limits.Count));
    }

    [Fact]
    public void TheUpgradeWindowLeadsToTheOptionsOfAHeldPiece()
    {
        using var game = Open(save => Give(save, ("i113", 1)));
        game.Click("inventory/grid/0");
        game.Click("inventory/selected/upgrade");
        string name = game.TextOf("item-upgrade/name");
        game.Click("item-upgrade/options");
        // Gives the windows time to change places before both are checked.
        game.Run(0.5);
        Assert.Equal((false, name), (game.IsShown("item-upgrade"), game.TextOf("options/name")));

        // Escape closes the options and leads back to the selected piece, from which the upgrade
        // window opens again.
        game.Escape();
        game.Click("inventory/selected/upgrade");
        game.Click("item-upgrade/next"); // One that is not held has no options to roll.
        Assert.False(game.IsShown("item-upgrade/options"));
    }

    [Fact]
    public void GearAndBoxesWearTheirGradeAsRewardsDo()
    {
        using var game = Open(save =>
        {
            Give(save, ("i113", 1));
            save.Inventory.Boxes["box_gear_2"] = new() { Count = 1 };
        });
        // A reward slot writes "G" and the grade; the frame's colour tells the tier.
        Assert.Equal($"G{Static_Item.GetGrade("i113")}", game.TextOf("inventory/grid/0/corner"));
        // The fourth tab holds the boxes, and the only box in the save is in its first cell.
        game.Click("inventory/tabs/3");
        Assert.Equal($"G{Static_Box.GetGrade("box_gear_2")}", game.TextOf("inventory/grid/0/corner"));
    }

    [Fact]
    public void BoxesThatTheBattleDropsShowOnTheOpenSupplies()
    {
        using var game = Open(save => save.Inventory.Boxes["box_gear_2"] = new() { Count = 1 });
        game.Click("inventory/tabs/3");
        // The rewards are given while the tab is open, with no click in between, so the page has
        // to notice them by itself. box_gear_1 is new and takes the first cell; box_gear_2 goes
        // from 1 to 2 and moves to the second.
        Reward.SetRewardForm(new(Define.ItemType.box, "box_gear_1", 3, Define.RewardFormType.BaseStage));
        Reward.SetRewardForm(new(Define.ItemType.box, "box_gear_2", 1, Define.RewardFormType.BaseStage));
        game.Run(0.2);
        Assert.Equal(["3", "2"], [game.TextOf("inventory/grid/0/count"), game.TextOf("inventory/grid/1/count")]);
    }

    [Fact]
    public void UseAllOpensFortyAtATimeUntilNoneIsLeft()
    {
        using var game = Open(save =>
            (save.Inventory.Boxes["box_gear_1"], save.Inventory.Boxes["box_stone"]) = (
                new() { Count = 95 },
                new() { Count = 2 }
            )
        );
        // Each request carries one kind and at most 40 boxes: 95 go as 40, 40 and 15, then the 2
        // stone boxes on their own.
        var sent = game.Network.Watch("itembox/use");
        game.Click("inventory/tabs/3");
        game.Click("inventory/use-all");
        game.Click("use-all/all");
        game.Click("use-all/open");
        // The closing toast marks the end of the whole run; the short run after it lets the popup
        // settle before it is measured.
        game.RunUntil(() => Client.Dialogs.ToastManager.IsOpen(Client.Dialogs.ToastMessageType.AutoHide), seconds: 6);
        game.Run(0.3);

        Assert.Equal(
            [40, 40, 15, 2],
            sent.Select(request => Client.Core.JsonView.Parse(Encoding.UTF8.GetString(request.Body!))["count"].Int())
        );
        Assert.Empty(Static_Box.GetHoldList(applyShow: false));

        // The popup ends on the whole run, each thing once, and the closing toast leaves it in view.
        Assert.Equal("Opened: 97 boxes of 2 kinds", game.TextOf("reward/headline"));
        var grid = game.Find("reward").Branch().OfType<RewardGrid>().Single(grid => grid.IsShown);
        var tiles = grid.Shown.Select(slot => slot.Data!).ToList();
        Assert.Equal(95, tiles.Where(tile => tile.Type == Define.ItemType.item).Sum(tile => (int)tile.Count));
        Assert.Contains(tiles, tile => tile.Type == Define.ItemType.money); // What the second kind gave.
        Assert.Equal(tiles.Count, tiles.DistinctBy(tile => (tile.Type, tile.Id)).Count());
        // Neither may overlap the other in height, whichever of them stands higher.
        var toast = game.Find("toast").Branch().OfType<ToastFrame>().Single(frame => frame.IsShown).Rect;
        var rewards = grid.Rect;
        Assert.True(toast.Min.Y > rewards.Max.Y || toast.Max.Y < rewards.Min.Y);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheServerRefusesWhatThePageWouldNeverAsk()
    {
        // The counts are chosen to fall just short: 5 of i113 would yield the fifth i112, but a
        // request may not spend what it is about to make.
        using var game = Open(save => Give(save, ("i113", 5), ("i112", 4), ("i801", 9)));
        List<bool> accepted = [];
        // Each entry calls the network layer directly, past the page's own checks, and hands on
        // only the result number.
        Action<Action<int>>[] requests =
        [
            result => NetworkManager.EquipItem("i181", 1, 1, reply => result(reply.Result)),
            result => NetworkManager.ComposeItem([new("i113", 5), new("i112", 5)], reply => result(reply.Result)), // No cascade.
            result => NetworkManager.ComposeItem([new("i113", 4)], reply => result(reply.Result)),
            result => NetworkManager.ComposeItem([new("i801", 5)], reply => result(reply.Result)),
            result => NetworkManager.UpgradeItemLevel("i113", int.MaxValue, reply => result(reply.Result)),
            result => NetworkManager.ItemOptionChange("i113", 1, [2], reply => result(reply.Result)),
            result => NetworkManager.ItemOptionLock("i113", 2, 1, reply => result(reply.Result)),
        ];
        foreach (var request in requests)
        {
            request(result => accepted.Add(result == 0));
            // One answer at a time, so that a refusal belongs to the request just sent.
            game.Drain();
        }
        // The lengths are compared too, so a request that never got an answer fails here as well.
        Assert.Equal(requests.Select(_ => false), accepted);
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(12.05f, 0, "12.05")]
    [InlineData(0.123f, 0, "0.1")]
    [InlineData(1200, 0, "1,200")]
    [InlineData(13.125f, 12.5f, "13.1")]
    [InlineData(1.14f, 1.1f, "1.14")] // One decimal would show no change.
    public void FiguresShowTheFirstDecimalThatMatters(float value, float before, string expected)
    {
        // The expected texts use a point for decimals and a comma for thousands, which on other
        // cultures would differ.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        Assert.Equal(expected, ItemText.Figure(value, before));
    }

    [Theory]
    [InlineData(85.01f, 86.7f, "85.01", "86.7")] // Each side to its own precision.
    [InlineData(1132.2f, 1149.14f, "1,132.2", "1,149.1")]
    [InlineData(1.1f, 1.14f, "1.1", "1.14")] // One decimal would show no change.
    [InlineData(12, 13, "12", "13")]
    [InlineData(12.55f, 12.8f, "12.6", "12.8")] // Rounded, not cut.
    [InlineData(1, 1.05f, "1", "1.05")] // A whole number stays whole beside a fraction.
    public void EachSideOfAChangeShowsTheDecimalsItNeeds(float now, float next, string shownNow, string shownNext)
    {
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        Assert.Equal((shownNow, shownNext), ItemText.Change(now, next));
    }

    /// <summary>
    /// Takes off everything worn, so that tests start from a bare hero, and replaces the entry of
    /// each listed piece. Pieces that are not listed stay in the save.
    /// </summary>
    static void Give(Account save, params (string Id, int Count)[] items)
    {
        save.Inventory.Worn.Clear();
        foreach (var (id, count) in items)
            save.Inventory.Items[id] = new() { Count = count };
    }

    /// <summary>
    /// The short run lets the page finish opening before the first click.
    /// </summary>
    static HeadlessGame Open(Action<Account> save)
    {
        var game = DialogTests.Quiet(save);
        game.Click("tabs/inventory");
        game.Run(0.3);
        return game;
    }
}

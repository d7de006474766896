/*
 * Checks the text, icon, type size and placement of item slots and cells, built directly instead
 * of being reached through pages. A test first takes a signed-in game with its battle halted from
 * DialogTests.Quiet. Where layout or animation matters, the widget also goes on a Popup layer of
 * the active scene, since its rectangle and its timed changes are read there. The data comes from
 * CommonItemData values, and the assertions read the labels and icons that result.
 */
using Duskward.Client.Slots;
using Duskward.Engine.Scenes;
using Duskward.Engine.Widgets;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Dialogs;

public class ItemSlotTests
{
    [Fact]
    public void AReusedSlotShowsTheRightCountForEveryKind()
    {
        using var game = DialogTests.Quiet();
        CommonItemData gold = new(ItemType.money, "gold", 5);
        CommonItemData yield = gold with { Use = CommonSlotType.PositionReward };
        (CommonItemData Data, string Text)[] cases =
        [
            (gold, "5"),
            (gold with { Count = CommonItemData.NoCount }, ""),
            (gold with { Cost = 10 }, Kit.Ratio(5, 10)),
            (new(ItemType.item, "i801", 1), ""),
            (new(ItemType.item, "i801", CommonItemData.SecretCount), "???"),
            (new(ItemType.pet, "pet001", 0), ""),
            (new(ItemType.dron, "dron001", 3), "3"),
            (yield with { StationYield = (2.5f, 0.25f) }, "2.50 +0.25"),
            (yield, "-"),
        ];

        // One slot takes the cases in turn, so text left by one would show up in the next: the
        // ratio for 5 of 10 is followed by an item whose count must be blank.
        var slot = new CommonItemSlot();
        Assert.All(cases, test => Assert.Equal(test.Text, slot.UpdateData(test.Data).Count.PlainText));
    }

    /// <summary>
    /// Expected sizes are the base 16, 14 and 30 times width / 100, cut to whole points: a width of
    /// 112 gives 17.92, 15.68 and 33.6, hence 17, 15 and 33. For 5 by 60 the height gives the
    /// factor 0.6, hence 9, 8 and 18.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 16, 14, 30)] // The sizes are given for a cell a hundred wide.
    [InlineData(112, 112, 17, 15, 33)] // Down to a whole point.
    [InlineData(150, 150, 24, 21, 45)] // A large slot is not held to the small ones' sizes.
    [InlineData(5, 60, 9, 8, 18)] // Too narrow to measure by: the height counts.
    [InlineData(2, 3, 16, 14, 30)] // Scaled to nothing: the base.
    public void ACellsTypeScalesWithIt(float width, float height, int grade, int level, int count)
    {
        using var game = DialogTests.Quiet();
        var cell = new CommonItemSlot().Sized(width, height);
        SceneManager.Active.AddChild(new Layer("cells", Theme.Layers.Popup, cell));
        _ = cell.Rect; // Laid out, as before a drawing.
        Assert.Equal(
            (grade, level, count),
            ((int)cell.Corner.Style.Size, (int)cell.Foot.Style.Size, (int)cell.Count.Style.Size)
        );
    }

    [Fact]
    public void ACardsCountStandsUnderItsLevel()
    {
        using var game = DialogTests.Quiet();
        var card = new ItemCell(CellForm.Card);
        (card.Foot.Text, card.Count.Text) = ("Lv. 5", "2");
        SceneManager.Active.AddChild(new Layer("cells", Theme.Layers.Popup, card));
        // The canvas counts y upwards.
        Assert.True(card.Count.Rect.Max.Y <= card.Foot.Rect.Min.Y, $"{card.Count.Rect} overlaps {card.Foot.Rect}");
    }

    [Fact]
    public void EveryBluffEndsOnTheRealItem()
    {
        using var game = DialogTests.Quiet();
        var grid = new RewardGrid(columns: 8, tileSize: 80);
        SceneManager.Active.AddChild(new Layer("summons", Theme.Layers.Popup, grid));
        List<bool> bluffs = [];
        CommonItemData summoned = new(ItemType.item, "i171", 1, CommonSlotType.SummonItem) { Bluffing = bluffs.Add };
        // The 40 copies report to the same list, and so many are shown because chance decides
        // which of them bluff; with none, the test would prove nothing.
        grid.Show(Enumerable.Range(0, 40).Select(_ => summoned with { }));

        // Taken before any time runs, so the list holds only the starts; the later false entries
        // must match this number, one end for one start.
        int started = bluffs.Count;
        Assert.NotEqual(0, started);
        Assert.Equal(started, grid.Shown.Count(slot => slot.Icon.Key == "i161"));
        game.Run(3);
        Assert.Equal(started, bluffs.Count(isBluffing => !isBluffing));
        Assert.All(grid.Shown, slot => Assert.Equal(("i171", 1f), (slot.Icon.Key, slot.Alpha)));
    }
}

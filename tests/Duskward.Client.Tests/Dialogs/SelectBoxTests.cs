/*
 * Checks boxes that offer a choice of rewards, from the page down to the rule that picks for the
 * player. Holding prepares a halted game with a given number of boxes, which the tests open by
 * clicks or by a direct request to the server. The card's backdrop and the automatic choice are
 * tested on their own, without any box being held.
 */
using Duskward.Client.Dialogs.SelectBoxes;
using Duskward.Client.Equipment;
using Duskward.Client.Network;
using Duskward.Client.Slots;
using Duskward.Client.Tables.Rewards;
using Duskward.Rules.Rewards;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Dialogs;

public class SelectBoxTests
{
    [Fact]
    public void BoxesAreOpenedByHandAndThenAutomaticallyUntilNoneIsLeft()
    {
        using var game = Holding("box_select", 4);
        game.Click("hero-box/open");
        game.Run(0.4);
        game.Click("select-box/2");
        game.Click("select-box/get");
        game.RunUntil(() => game.CanClick("reward/close"));
        game.Click("reward/close");
        Assert.Equal("3", game.TextOf("hero-box/open/count"));

        // The first opening by hand took one of four boxes; this run must use up the other three
        // and then switch itself off.
        game.Click("hero-box/auto");
        game.Run(0.3);
        game.Click("auto-open/start");
        game.RunUntil(() => game.CanClick("reward/close"));
        Assert.Equal((0, false), (Static_Box.GetSelectBoxTotalCount(), RewardSelectBox.Instance.IsAutoOpening));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData("box_stone", 3, null, 0)]
    [InlineData("box_stone", 4, null, 3)] // More than are held.
    [InlineData("box_stone", 1, "optionstone", 3)] // Chance leaves no choice.
    [InlineData("box_select", 1, null, 3)]
    [InlineData("box_select", 1, "i181", 3)] // Not on offer.
    public void TheServerOpensOnlyWhatIsHeldAndOnOffer(string box, int count, string? select, int left)
    {
        // Three boxes are held in each case, so a result of 3 means the request was refused as a
        // whole, and asking for four does not open the three there are.
        using var game = Holding(box, 3);
        NetworkManager.UseItemBox(box, count, select);
        game.Drain();
        Assert.Equal(left, Static_Box.GetHoldCount(box));
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData("money", "dia", 9)]
    [InlineData("ticket", "wticket", 9)]
    [InlineData("dron", "dron001", 1)] // Kinds without a tier of their own take the first.
    public void ACardWearsTheBackgroundOfWhatItOffers(string type, string id, int backdrop)
    {
        using var game = HeadlessGame.SignedIn();
        var card = new ChoiceCard();
        card.Show(new RewardRow(1, 1, 0, 0, type, id, 5, RewardRow.Certain));
        Assert.Equal(backdrop, card.Backdrop);
    }

    [Fact]
    public void TheFirstPriorityThatIsOnOfferDecides()
    {
        // The choice needs no signed-in game, only a runtime.
        using var runtime = new Engine.Runtime();
        List<CommonItemData> offers = [new(ItemType.money, "dia", 1), new(ItemType.skill, "3", 1)];
        AutoOpenSettingType[] priorities =
        [
            AutoOpenSettingType.relic,
            AutoOpenSettingType.skill,
            AutoOpenSettingType.dia,
        ];
        // The result is an index into the offers, not into the priorities: relic is not offered,
        // so skill decides, and it stands at index 1 although dia comes earlier in the list.
        Assert.Equal(1, AutoChoice.Among(offers, priorities));
    }

    static HeadlessGame Holding(string box, int count) =>
        DialogTests.Quiet(save => (save.Inventory.Boxes[box], save.Goals.GuideQuest) = (new() { Count = count }, 100));
}

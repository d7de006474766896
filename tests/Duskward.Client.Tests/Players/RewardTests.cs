/*
 * Checks how rewards are granted and collected into forms, the lists of lines shown to the player.
 * Lines enter through SetRewardForm or SetRewardForms, which may also add them to the player's
 * holdings, and GetRewardForm hands a form's lines out and removes them. The tests compare both
 * sides, since what is shown and what is granted can differ.
 */
using Duskward.Client.Core;
using Duskward.Client.Equipment;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Summons;
using static Duskward.Client.Tests.Tables.TableTest;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.RewardFormType;

namespace Duskward.Client.Tests.Players;

public class RewardTests
{
    [Fact]
    public void AnAnswerIsGrantedAndShownOnceInOrderOfKind()
    {
        using var game = PlayerFixture.Start();
        // The answer is deliberately out of order. "Money" with a capital is an unknown kind, so
        // its 9 gold is not granted, and the last count is a string too large for an int.
        var lines = JsonView.Parse(
            """
            [{"type": "pet", "id": "cat", "count": 1}, {"type": "ticket", "id": "dticket", "count": 4},
             {"type": "Money", "id": "gold", "count": 9}, {"type": "item", "id": "sword", "count": 2},
             {"type": "money", "id": "gold", "count": "5000000000"}]
            """
        );
        Reward.SetRewardForms(lines, RewardFormType.Shop);

        Assert.Equal(5_000_000_000, Player.GetGold());
        Assert.Equal(1, Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount("cat"));
        Assert.Equal((2, 4), (Static_Item.GetItemCount("sword"), Static_Summon.GetPlayerSummonInfo_Ticket(2)));
        Assert.Equal(
            ["gold", "sword", "dticket", "cat"],
            Reward.GetRewardForm(RewardFormType.Shop).Select(line => line.id)
        );
        Assert.Empty(Reward.GetRewardForm(RewardFormType.Shop));

        Assert.True(Reward.IsRewardForm(RewardFormType.Shop)); // The line of unknown kind stays until the next answer.
        Reward.InitRewardForm(RewardFormType.Shop);
        Assert.False(Reward.IsRewardForm(RewardFormType.Shop));
    }

    /// <summary>
    /// Gold of 100 and then 50 goes into one form. With overlap the lines merge to 150, without it
    /// they stay apart; BaseStage also pays the gold out, which the two previews do not.
    /// </summary>
    [Theory]
    [InlineData(PatrolView, true, 0, 150)]
    [InlineData(OffLine, false, 0, 100, 50)]
    [InlineData(BaseStage, true, 150, 150)]
    public void PreviewsGrantNothingAndOverlapMergesWithinAForm(
        RewardFormType form,
        bool overlap,
        int gold,
        params int[] shown
    )
    {
        using var game = PlayerFixture.Start();
        List<int> counted = [];
        Reward.StagePaid.Listen(null, line => counted.Add((int)line.count));
        // A line of the same gold in another form, which must not merge with the two below.
        Reward.SetRewardForm(new(ItemType.money, "gold", 0, Post));
        Reward.SetRewardForm(new(ItemType.money, "gold", 100, form), overlap);
        Reward.SetRewardForm(new(ItemType.money, "gold", 50, form), overlap);

        Assert.Equal(gold, Player.GetGold());
        Assert.Equal(shown, Reward.GetRewardForm(form).Select(line => (int)line.count));
        // StagePaid reports the payments one by one, 100 and 50, even though the form shows a
        // single 150.
        Assert.Equal(form == BaseStage ? [100, 50] : [], counted);
    }

    [Fact]
    public void HiddenBoxesThatLookAlikeShareALine()
    {
        using var game = PlayerFixture.Start();
        Load(
            "static_box",
            "BoxID,Box_Res,Box_Language,Box_type,Tier,Grade,reward_group_01,show",
            "a,crate,,0,1,1,1,0",
            "b,crate,,0,1,1,1,0",
            "shown,crate,,0,1,1,1,1"
        );
        // "a" and "b" look alike and have show 0, so "b" joins the line of "a" across the one
        // between them: 2 + 2 = 4 under the first id. The boxes are still held under their own
        // ids.
        foreach (string id in new[] { "a", "shown", "b" })
            Reward.SetRewardForm(new(ItemType.box, id, 2, RewardFormType.Shop));

        Assert.Equal(
            [("a", 4), ("shown", 2)],
            Reward.GetRewardForm(RewardFormType.Shop).Select(line => (line.id, (int)line.count))
        );
        Assert.Equal(2, Static_Box.GetHoldCount("b"));
    }
}

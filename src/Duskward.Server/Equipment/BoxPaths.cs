/*
 * Spends boxes of one kind and grants what they hold as one merged reward. A select box pays the
 * line that the player picks from its reward group, the same line for each box opened; another box
 * draws from that group anew each time.
 */
using Duskward.Rules.Items;
using Duskward.Rules.Rewards;
using Duskward.Server.Rewards;

namespace Duskward.Server.Equipment;

/// <summary>Opening boxes: by chance, or by the player's choice.</summary>
static class BoxPaths
{
    [GamePath("itembox/use")]
    public static BoxOpened Open(Request request, Account account, BoxOpening body)
    {
        BoxRow box = request.Tables.Boxes.Row(body.Id);
        Refusal.Unless(body.Count is >= 1 and <= Define.ITEMBOX_MAXUSECOUNT, ErrorCode.BadRequest);
        account.Inventory.Boxes.Open(box.BoxID).Spend(body.Count);

        RewardLine? chosen = body.Select is { } select ? Choice(request, box, select) : null;
        // Holds both ways: a select box without a pick is refused, and so is a pick sent for a box
        // that draws by chance.
        Refusal.Unless(box.IsSelectBox == chosen is not null, ErrorCode.BadRequest);
        var contents = Enumerable.Range(0, body.Count).Select(_ => chosen ?? request.Draw(box.reward_group_01));
        return new()
        {
            Id = box.BoxID,
            Count = body.Count,
            Reward = account.Grant(contents.Merged()),
        };
    }

    static RewardLine Choice(Request request, BoxRow box, string wanted)
    {
        var offers = request.Tables.RewardsByProbabilityId[box.reward_group_01];
        return offers.FirstOrDefault(row => row.rewardID == wanted)?.ToLine() ?? throw Refusal.UnknownId();
    }
}

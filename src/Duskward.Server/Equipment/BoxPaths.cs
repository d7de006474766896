using Duskward.Rules.Rewards;
using Duskward.Server.Rewards;

namespace Duskward.Server.Equipment;

/// <summary>Opening boxes: by chance, or by the player's choice.</summary>
static class BoxPaths
{
    const int MostAtOnce = 40;

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itembox/use")]
    static object Open(Request request, Account account)
    {
        BoxRow box = request.Body["id"].Row(request.Tables.Boxes);
        int count = request.Body["count"].Int(1, MostAtOnce);
        account.Inventory.Boxes.Open(box.BoxID).Spend(count);

        RewardLine? chosen = request.Body["select"].IsPresent ? Choice(request, box) : null;
        Refusal.Unless(box.IsSelectBox == chosen is not null, ErrorCode.BadRequest);
        var contents = Enumerable.Range(0, count).Select(_ => chosen ?? request.Draw(box.reward_group_01));
        return new
        {
            id = box.BoxID,
            count,
            reward = account.Grant(contents.Merged()),
        };
    }

    static RewardLine Choice(Request request, BoxRow box)
    {
        string wanted = request.Body["select"].Text();
        var offers = request.Tables.RewardsByProbabilityId[box.reward_group_01];
        return offers.FirstOrDefault(row => row.rewardID == wanted)?.ToLine() ?? throw Refusal.UnknownId();
    }
}

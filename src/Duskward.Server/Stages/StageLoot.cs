/*
 * Works out the reward lines for clearing a main stage and leaves granting them to the caller.
 * OfClear joins the steady pay, its gold and experience raised by the hero's bonus, with a chance
 * drop; OfFirstClear yields its lines lazily.
 */
using Duskward.Server.Content;
using Duskward.Server.Rewards;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Stages;

/// <summary>What the main stages pay.</summary>
static class StageLoot
{
    /// <summary>The part of the pay that leaves nothing to chance, for a number of clears.</summary>
    public static RewardLine[] Steady(StageLootRow loot, int clears, LootBonus bonus) =>
        [
            bonus.Gold(loot.Gold * clears),
            bonus.Exp(loot.Exp * clears),
            RewardLine.Money(ITEM_UPGRADESTONE, (BigInteger)loot.UpgradeStones * clears),
        ];

    public static IEnumerable<RewardLine> OfClear(Request request, Account account, StageLootRow loot)
    {
        List<RewardLine> lines = [.. Steady(loot, clears: 1, LootBonus.At(request.Now, account))];
        // Next(100) gives 0 to 99, so a DropPercent of 30 hits on 0 to 29; 0 never drops and 100
        // always does.
        if (request.Random.Next(100) < loot.DropPercent)
            lines.Add(request.Draw(loot.DropGroup));
        return lines.Merged();
    }

    public static IEnumerable<RewardLine> OfFirstClear(Request request, StageLootRow loot)
    {
        yield return RewardLine.Money(ITEM_DIA, loot.FirstClearDia);
        // Group 0 means that there is nothing to draw.
        if (loot.FirstClearGroup != 0)
            yield return request.Draw(loot.FirstClearGroup);
    }
}

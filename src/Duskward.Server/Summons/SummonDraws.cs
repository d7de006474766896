using Duskward.Rules.Summons;
using Duskward.Server.Rewards;
using static Duskward.Rules.Define;

namespace Duskward.Server.Summons;

/// <summary>The dice of a summon: first a tier, by the chances that the page shows, then one thing of that tier.</summary>
static class SummonDraws
{
    /// <summary>By grade from 1, the best: within a tier the worse grades come more often.</summary>
    static readonly int[] GradeWeights = [10, 30, 60];

    static readonly int[] Tiers = [.. Enumerable.Range(1, SummonRow.TierCount)];

    static readonly Dictionary<SummonType, int[]> Parts = new()
    {
        [SummonType.Weapon] = [1],
        [SummonType.Armor] = [2, 3, 4, 5],
        [SummonType.Acc] = [6, 7],
    };

    /// <summary>One line for each thing drawn.</summary>
    public static IEnumerable<RewardLine> Draw(Request request, SummonRow level, int pulls)
    {
        var byTier = PoolOf(request.Tables, level.type).ToLookup(prize => prize.Tier);
        return Enumerable
            .Range(0, pulls)
            .Select(_ => request.Random.Pick(Tiers, level.Chance))
            .Select(tier => request.Random.Pick(byTier[tier], prize => prize.Weight))
            .Select(prize => new RewardLine(SummonRules.YieldOf(level.type), prize.Id, 1))
            .Merged();
    }

    static IEnumerable<Prize> PoolOf(GameTables tables, int type) =>
        SummonRules.YieldOf(type) switch
        {
            ItemType.pet => tables.Pets.Select(pet => new Prize(pet.petID, pet.grade)),
            ItemType.relic => tables.Relics.Select(relic => new Prize(relic.relicID, relic.tier)),
            _ => Parts[(SummonType)type]
                .SelectMany(part => tables.ItemsByPart[part])
                .Select(item => new Prize(item.itemID, item.tier, GradeWeights[item.grade - 1])),
        };

    sealed record Prize(string Id, int Tier, int Weight = 1);
}

using Duskward.Rules.Items;
using Duskward.Rules.Stats;

namespace Duskward.Rules.Pets;

/// <summary>A pet of the roster: its level, whether it is owned, whether the active preset takes it along, its options.</summary>
public sealed record HeldPet(string Id, int Level, bool Owned, bool Equipped, IReadOnlyList<RolledOption> Options);

/// <summary>What the pets add to the hero's stats: the hold bonus of every owned one, the rest of those taken along.</summary>
public static class PetStats
{
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, IReadOnlyList<HeldPet> pets)
    {
        var along = pets.Where(pet => pet.Equipped).Select(pet => pet.Id).ToHashSet();
        return pets.SelectMany(pet => Of(tables, pet, along));
    }

    static IEnumerable<(int, int)> Of(GameTables tables, HeldPet pet, HashSet<string> along)
    {
        var row = tables.Pets[pet.Id];
        if (pet.Owned && ItemStats.BonusTier(row.addStatSlot, pet.Options) is > 0 and var tier)
            yield return (row.BonusStat, row.BonusValue(tier));
        if (!pet.Equipped)
            yield break;

        foreach (var (stat, factor, value) in row.stats)
            yield return (stat, (int)StatMath.Grown(value, factor, pet.Level));
        // Unlike an item's, a pet's options lose their fraction.
        foreach (var (stat, value) in ItemStats.OptionValues(tables, pet.Options, row.addStatGroup))
            yield return (stat, (int)value);
        if (along.Contains(row.synergyPet))
            yield return (row.synergyStat1, row.synergyStat1Value);
    }
}

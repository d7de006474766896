using Duskward.Rules.Items;
using Duskward.Rules.Stats;

namespace Duskward.Server.Equipment;

/// <summary>An owned item or pet: its level, its lock and its rolled options.</summary>
public sealed class Gear : Holding
{
    public int Level { get; set; }

    public bool Locked { get; set; }

    /// <summary>By slot, counted from 1; a slot that was never rolled has no entry.</summary>
    public Dictionary<int, GearOption> Options { get; init; } = [];

    /// <summary>The members that the equipment load and the pet load share, beside the one that names the piece.</summary>
    internal T Describe<T>(T entry, int optionSlots)
        where T : GearEntry
    {
        GearOption? At(int slot) => slot <= optionSlots ? Options.GetValueOrDefault(slot) : null;
        var (first, second, third, fourth) = (At(1), At(2), At(3), At(4));
        return entry with
        {
            Level = Level,
            Count = Count,
            Lock = Locked.ToFlag(),
            Option1 = first?.Stat,
            Tier1 = first?.Tier,
            Optionlock1 = first?.Locked.ToFlag(),
            Option2 = second?.Stat,
            Tier2 = second?.Tier,
            Optionlock2 = second?.Locked.ToFlag(),
            Option3 = third?.Stat,
            Tier3 = third?.Tier,
            Optionlock3 = third?.Locked.ToFlag(),
            Option4 = fourth?.Stat,
            Tier4 = fourth?.Tier,
            Optionlock4 = fourth?.Locked.ToFlag(),
        };
    }
}

/// <summary>One rolled option: a stat key and its tier.</summary>
public readonly record struct GearOption(int Stat, int Tier, bool Locked)
{
    internal static GearOption Roll(AddStatGroupRow group, Random random)
    {
        var stats = Array.FindAll(group.group, option => option.statID > 0);
        double roll = random.NextDouble() * 100;
        int tier = 1;
        while (tier < OptionTiers.Count && (roll -= OptionTiers.Percent[tier - 1]) >= 0)
            tier++;
        return new(stats[random.Next(stats.Length)].statID, tier, Locked: false);
    }
}

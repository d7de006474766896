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
    internal Dictionary<string, int> Describe(string indexName, int index, int optionSlots)
    {
        Dictionary<string, int> members = new()
        {
            [indexName] = index,
            ["level"] = Level,
            ["count"] = Count,
            ["lock"] = Locked.ToFlag(),
        };
        for (int slot = 1; slot <= optionSlots; slot++)
        {
            GearOption option = Options.GetValueOrDefault(slot);
            members[$"option{slot}"] = option.Stat;
            members[$"tier{slot}"] = option.Tier;
            members[$"optionlock{slot}"] = option.Locked.ToFlag();
        }
        return members;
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

using System.Text.Json.Serialization;

namespace Duskward.Rules.Items;

/// <summary>
/// What the loads of items and pets tell of one piece alike: its level, its copies, its lock and its option slots,
/// each slot's stat, tier and lock. A slot beyond the piece's kind is absent; one never rolled is 0.
/// </summary>
public abstract record GearEntry
{
    public int Level { get; init; }

    public int Count { get; init; }

    public int Lock { get; init; }

    public int? Option1 { get; init; }

    public int? Tier1 { get; init; }

    public int? Optionlock1 { get; init; }

    public int? Option2 { get; init; }

    public int? Tier2 { get; init; }

    public int? Optionlock2 { get; init; }

    public int? Option3 { get; init; }

    public int? Tier3 { get; init; }

    public int? Optionlock3 { get; init; }

    public int? Option4 { get; init; }

    public int? Tier4 { get; init; }

    public int? Optionlock4 { get; init; }

    /// <summary>The stat, tier and lock of a slot, counted from 1; an absent slot reads as never rolled.</summary>
    public (int Stat, int Tier, int Lock) Slot(int slot) =>
        slot switch
        {
            1 => (Option1 ?? 0, Tier1 ?? 0, Optionlock1 ?? 0),
            2 => (Option2 ?? 0, Tier2 ?? 0, Optionlock2 ?? 0),
            3 => (Option3 ?? 0, Tier3 ?? 0, Optionlock3 ?? 0),
            4 => (Option4 ?? 0, Tier4 ?? 0, Optionlock4 ?? 0),
            _ => (0, 0, 0),
        };
}

/// <summary>One slot's new roll.</summary>
public sealed record OptionRolled(int Slot, int Stat, int Tier);

namespace Duskward.Client.Equipment.Options;

/// <summary>All the option slots of an item or a pet.</summary>
sealed class OptionLines : Column
{
    readonly OptionLine[] _lines;
    OptionHolder _holder = null!;

    /// <param name="flipLock">Takes the slot; without it the lines have no lock buttons.</param>
    public OptionLines(Action<int>? flipLock = null)
        : base(Theme.SmallGap)
    {
        _lines =
        [
            .. Enumerable
                .Range(1, ItemRow.MaxOptionSlots)
                .Select(slot => new OptionLine(flipLock is null ? null : () => flipLock(slot)).Named($"{slot}")),
        ];
        this.With(_lines).Named("lines");
    }

    public OptionLine this[int slot] => _lines[slot - 1];

    /// <summary>Up to this many slots, those that a piece lacks keep their room, so that the column keeps its height.</summary>
    public int KeepsRoomFor { get; set; }

    public void Show(OptionHolder holder)
    {
        _holder = holder;
        int[] tiers = holder.State.addStatTier[1..(holder.Slots + 1)];
        int bonus = OptionTiers.BonusTier(holder.Slots, slot => tiers[slot - 1]);
        int weakest = bonus > 0 && tiers.Any(tier => tier > bonus) ? Array.LastIndexOf(tiers, bonus) + 1 : 0;
        for (int slot = 1; slot <= _lines.Length; slot++)
        {
            this[slot].IsWeakest = slot == weakest;
            bool held = slot <= holder.Slots;
            (this[slot].Active, this[slot].Visible) = (held || slot <= KeepsRoomFor, held);
            if (held)
                this[slot].Show(holder, slot, holder.State.upgrade);
        }
    }

    /// <summary>Redraws for a level that is being counted up; a slot that opens flashes.</summary>
    public void OpenAt(int level)
    {
        for (int slot = 1; slot <= _holder.Slots; slot++)
        {
            bool wasOpen = this[slot].IsOpen;
            this[slot].Show(_holder, slot, level);
            if (this[slot].IsOpen && !wasOpen)
                this[slot].React(0);
        }
    }
}

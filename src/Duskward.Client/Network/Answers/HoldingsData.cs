namespace Duskward.Client.Network.Answers;

/// <summary>Reads what the answers about items and pets share.</summary>
static class HoldingsData
{
    /// <summary>What items and pets share: level, lock, presets and options.</summary>
    internal static void ApplyEquippable(GearEntry entry, Equippable record)
    {
        record.@lock = entry.Lock;
        record.upgrade = entry.Level;
        for (int slot = 1; slot < record.addStatID.Length; slot++)
            (record.addStatID[slot], record.addStatTier[slot], record.addStatLock[slot]) = entry.Slot(slot);
    }
}

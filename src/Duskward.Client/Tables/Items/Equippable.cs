namespace Duskward.Client.Tables.Items;

/// <summary>What the player's items and pets have in common. Presets and option slots count from 1.</summary>
public abstract class Equippable(int optionSlots)
{
    /// <summary>Per preset: 0 when not equipped, else 1 for an item and the equip slot for a pet.</summary>
    public readonly int[] preset = new int[Define.PRESET_SLOT_MAX + 1];

    /// <summary>Per option slot: its stat key, or 0 while it is empty.</summary>
    public readonly int[] addStatID = new int[optionSlots + 1];
    public readonly int[] addStatTier = new int[optionSlots + 1];
    public readonly int[] addStatLock = new int[optionSlots + 1];

    public int upgrade;

    /// <summary>1 keeps it out of merges.</summary>
    public int @lock;

    public bool IsEquipped => preset[Player.GetPresetSlot()] > 0;
}

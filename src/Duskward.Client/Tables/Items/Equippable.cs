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

    /// <summary>The option lines from slot 1.</summary>
    public RolledOption[] Options =>
        [.. addStatID.Zip(addStatTier, (stat, tier) => new RolledOption(stat, tier)).Skip(1)];

    /// <summary>Writes what the server keeps of this item or pet under <paramref name="name"/>.</summary>
    public void Store(StoredValues values, string name, int copies)
    {
        values.Add($"{name} copies", copies);
        values.Add($"{name} level", upgrade);
        values.Add($"{name} lock", @lock);
        values.Add($"{name} presets", StoredValues.Join(preset.Skip(1)));
        values.Add($"{name} options", StoredValues.Join(addStatID.Zip(addStatTier, addStatLock).Skip(1)));
    }
}

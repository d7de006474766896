namespace Duskward.Client.Network.Answers;

/// <summary>Reads what the answers about items and pets share.</summary>
static class HoldingsData
{
    /// <summary>What items and pets share: level, lock, presets and options.</summary>
    internal static void ApplyEquippable(JsonView data, Equippable record)
    {
        record.@lock = data["lock"].Int();
        record.upgrade = data["level"].Int();
        for (int slot = 1; slot < record.addStatID.Length; slot++)
        {
            record.addStatID[slot] = data[$"option{slot}"].Int();
            record.addStatTier[slot] = data[$"tier{slot}"].Int();
            record.addStatLock[slot] = data[$"optionlock{slot}"].Int();
        }
    }
}

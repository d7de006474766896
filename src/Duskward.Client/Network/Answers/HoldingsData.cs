using static Duskward.Rules.Define;

namespace Duskward.Client.Network.Answers;

/// <summary>Stores the answers that list what the player holds, and rebuilds the stats that hang on it.</summary>
static class HoldingsData
{
    public static void ApplyRelics(JsonView data)
    {
        Static_Relic.InitServerData();
        foreach (var relic in data["relic"].Items)
        {
            string id = relic["relidid"].Text();
            Static_Relic.SetWin(id, relic["normal"].Int());
            Static_Relic.SetGwin(id, relic["great"].Int());
            Static_Relic.SetCount(id, relic["count"].Int());
        }
        Accumulate.SetRelicTotalStat();
        Accumulate.SetRelicGreatCountStat();
    }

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

namespace Duskward.Client.Players;

/// <summary>Puts on one of the player's presets: its items, pets and skills.</summary>
public static class TotalPreset
{
    /// <summary>The preset of this number is now active, and its stats follow at once: time to equip its skills.</summary>
    public static Signal<int> Applied => Runtime.Get<Signals>().Applied;

    /// <summary>The server agreed to a switch, which has been applied: time to change the pets and check the stage.</summary>
    public static Signal<int> Switched => Runtime.Get<Signals>().Switched;

    /// <summary>Handles the answer of "player/slot".</summary>
    public static void ResultTotalPreset(Reply<PresetChoice> reply)
    {
        if (reply.IsAccepted && SetPreset(reply.Answer.Slot))
            Switched.Raise(Player.GetPresetSlot());
    }

    /// <summary>Applies a preset to the whole model; false, with nothing changed, for a number that no preset has.</summary>
    public static bool SetPreset(int preset)
    {
        if (preset is < 1 or > Define.PRESET_SLOT_MAX)
            return false;
        Player.SetPresetSlot(preset);
        Applied.Raise(preset);
        Accumulate.UpdateSetAccumlateDataWithTotalPreset();
        return true;
    }

    sealed class Signals
    {
        public readonly Signal<int> Applied = new();
        public readonly Signal<int> Switched = new();
    }
}

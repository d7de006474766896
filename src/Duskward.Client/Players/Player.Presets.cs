namespace Duskward.Client.Players;

// Presets are numbered from 1, but the skill slots take a preset's index: its number less one.
public static partial class Player
{
    static Loadouts Presets => GameState.Get<Loadouts>();

    public static int GetPresetSlot() => Presets.Active;

    public static void SetPresetSlot(int preset) => Presets.Active = preset;

    /// <summary>The key of the skill in a slot, which changes with the skill's level; 0 for an empty slot.</summary>
    public static int GetEquipSkill(int presetIndex, int slot) => Presets.Skills[presetIndex][slot];

    public static void SetEquipSkill(int presetIndex, int slot, int key) => Presets.Skills[presetIndex][slot] = key;

    /// <summary>The first slot that holds the key, or -1.</summary>
    public static int GetEquipSkillIndex(int presetIndex, int key) => Array.IndexOf(Presets.Skills[presetIndex], key);

    public static bool IsEquipSkill(int presetIndex, int key) => GetEquipSkillIndex(presetIndex, key) >= 0;

    // Nothing calls this: the skill page asks of the preset in use; kept for a page that asks of every preset.
    public static bool IsEquipSkillAll(int key) => Presets.Skills.Any(slots => slots.Contains(key));

    /// <summary>Follows a skill to the key of its new level, in every preset.</summary>
    public static void SetEquipSkillUpgrade(int oldKey, int newKey)
    {
        foreach (int[] slots in Presets.Skills)
            if (Array.IndexOf(slots, oldKey) is >= 0 and var slot)
                slots[slot] = newKey;
    }

    sealed class Loadouts : IPlayerState
    {
        public readonly int[][] Skills =
        [
            .. Enumerable.Range(0, Define.PRESET_SLOT_MAX).Select(_ => new int[Define.SKILL_MAX_SLOT]),
        ];
        public int Active = 1;
    }
}

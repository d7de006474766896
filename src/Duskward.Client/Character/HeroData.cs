/*
 * Loads the hero's part of the home answer into Skill, Player and Accumulate, and lists the same
 * state again as named values. ReadHome writes and Store reads through the same stat offsets, so a
 * change to one side has to be matched in the other.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Character;

/// <summary>The hero's skills, loadouts and stat levels: read from the home answer, and as the server keeps them.</summary>
static class HeroData
{
    public static void ReadHome(HomeAnswer home)
    {
        // Skills come before loadouts: the answer names skills by id, while a slot keeps the key
        // of the row at the skill's level, which can be looked up only once levels are set. A
        // missing entry counts as an empty one.
        ApplySkills(home.Skill.FirstOrDefault() ?? new Dictionary<string, long>());
        ApplyLoadouts(home.SkillSlot.FirstOrDefault() ?? new Dictionary<string, int>());
        ApplyStats(home.StatLv, LevelStat.GetLevelStatInfo(), LEVEL_STAT_ADD, AccumStat.LevelStat);
        ApplyStats(home.StatGold, GoldStat.GetGoldStatInfo(), GOLD_STAT_ADD, AccumStat.GoldStat);
        Accumulate.SetData(Stat.LevelPoint, AccumStat.CommonData, home.Player[0].LevelPoint);
    }

    /// <summary>The skill keys of a loadout's slots, 0 for an empty one.</summary>
    public static IEnumerable<int> SkillKeys(IReadOnlyDictionary<string, int> loadout, int preset) =>
        Enumerable
            .Range(1, SKILL_MAX_SLOT)
            .Select(slot => loadout.GetValueOrDefault($"slot{preset}{slot}"))
            .Select(id => id == 0 ? 0 : Skill.GetCurrentKey(id));

    public static void Store(StoredValues values)
    {
        values.Add("level points", Accumulate.GetData(Stat.LevelPoint));
        // Bought levels live under the stat's id plus an offset, which keeps gold levels and point
        // levels of the same stat apart.
        foreach (var row in GoldStat.GetGoldStatInfo())
            values.Add($"gold stat {(Stat)row.statID}", Accumulate.GetData((Stat)(row.statID + GOLD_STAT_ADD)));
        foreach (var row in LevelStat.GetLevelStatInfo())
            values.Add($"level stat {(Stat)row.statID}", Accumulate.GetData((Stat)(row.statID + LEVEL_STAT_ADD)));
        for (int id = 1; id <= SKILL_MAX; id++)
        {
            values.Add($"skill {id} level", Skill.GetSkillInfoLevel(id));
            values.Add($"skill {id} copies", Skill.GetSkillInfoCount(id));
        }
        var slots = Enumerable.Range(0, SKILL_MAX_SLOT);
        for (int preset = 0; preset < PRESET_SLOT_MAX; preset++)
            values.Add(
                $"loadout {preset + 1}",
                StoredValues.Join(slots.Select(slot => Player.GetEquipSkill(preset, slot)))
            );
    }

    static void ApplySkills(IReadOnlyDictionary<string, long> skills)
    {
        // Two members for each skill, and one more that is none.
        for (int id = 1; id <= (skills.Count - 1) / 2; id++)
            Skill.SetSkillInfo(
                id,
                (int)skills.GetValueOrDefault($"level{id}"),
                (int)skills.GetValueOrDefault($"count{id}")
            );
        // Summed once, after the loop has set all levels.
        Accumulate.SetSkillTotalStat();
    }

    static void ApplyLoadouts(IReadOnlyDictionary<string, int> presets)
    {
        // Presets count from 1 in the answer and from 0 in Player: the member slot23 lands at
        // preset 1, index 2. A slot missing from the answer is written as 0 and so emptied.
        for (int preset = 1; preset <= PRESET_SLOT_MAX; preset++)
            foreach (var (slot, key) in SkillKeys(presets, preset).Index())
                Player.SetEquipSkill(preset - 1, slot, key);
    }

    static void ApplyStats(
        IReadOnlyDictionary<string, int> levels,
        IEnumerable<Rules.Stats.StatUpgradeRow> rows,
        int offset,
        AccumStat source
    )
    {
        // Levels are found by the stat's enum name. A stat absent from the answer is skipped and
        // keeps what it had.
        foreach (var row in rows)
            if (levels.TryGetValue($"{(Stat)row.statID}", out int level))
                Accumulate.SetData((Stat)(row.statID + offset), source, level);
    }
}

namespace Duskward.Server.Skills;

/// <summary>A player's skills in the flat form of the home data.</summary>
static class SkillAnswers
{
    public static Dictionary<string, long> Levels(Account account)
    {
        // The client counts the skills from the number of members, expecting exactly one besides theirs.
        Dictionary<string, long> members = new() { ["IDX"] = account.Id };
        for (int id = 1; account.Tables.SkillsById[id].Count > 0; id++)
        {
            OwnedSkill skill = account.Skills.Owned.GetValueOrDefault(id) ?? new();
            members[$"level{id}"] = skill.Level;
            members[$"count{id}"] = skill.Count;
        }
        return members;
    }

    /// <summary>The presets in one element, then one element for each dungeon's loadout.</summary>
    public static IEnumerable<Dictionary<string, int>> Loadouts(Account account)
    {
        yield return Enumerable
            .Range(1, Define.PRESET_SLOT_MAX)
            .SelectMany(preset => Slots(preset, account.Skills.Presets.GetValueOrDefault(preset) ?? []))
            .ToDictionary();
        foreach (var (contents, loadout) in account.Skills.DungeonLoadouts)
            yield return Slots(preset: 1, loadout).Append(("contents", contents)).ToDictionary();
    }

    static IEnumerable<(string, int)> Slots(int preset, Dictionary<int, int> loadout) =>
        Enumerable
            .Range(1, Define.SKILL_MAX_SLOT)
            .Select(slot => ($"slot{preset}{slot}", loadout.GetValueOrDefault(slot)));
}

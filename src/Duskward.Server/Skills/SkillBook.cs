namespace Duskward.Server.Skills;

/// <summary>A player's skills and loadouts. A loadout maps slots, counted from 1, to skill ids.</summary>
public sealed class SkillBook
{
    /// <summary>By skill id; a skill without an entry is at level 0.</summary>
    public Dictionary<int, OwnedSkill> Owned { get; init; } = [];

    /// <summary>By preset, counted from 1.</summary>
    public Dictionary<int, Dictionary<int, int>> Presets { get; init; } = [];

    /// <summary>By the "contents" number of the dungeon.</summary>
    public Dictionary<int, Dictionary<int, int>> DungeonLoadouts { get; init; } = [];
}

/// <summary>A skill's level and its spare copies.</summary>
public sealed class OwnedSkill : Holding
{
    public int Level { get; set; }
}

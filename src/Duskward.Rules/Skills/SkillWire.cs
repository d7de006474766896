using Duskward.Rules.Wire;

namespace Duskward.Rules.Skills;

/// <summary>The skills' paths: the loadouts of the presets and the dungeons, and levelling a skill.</summary>
public static class SkillWire
{
    public static readonly WirePath<SkillSetup, SkillSetup> Setup = new("skill/setup");

    public static readonly WirePath<SkillLevelUp, SkillLevelUp> LevelUp = new("skill/skilllevelup");
}

/// <summary>
/// Fills (mode 1) or clears (0) a slot of a loadout: a preset's of the main game (contents 0) or a dungeon's. Presets
/// and slots count from 1; skill 0 is none.
/// </summary>
public sealed record SkillSetup(int Skillid, int Slot, int Index, int Mode, int Contents);

/// <summary>Takes a skill to the level after its present one.</summary>
public sealed record SkillLevelUp(int Skillid, int Tolevel);

namespace Duskward.Rules.Dungeons;

/// <summary>The dungeons' ids and kind numbers. The empty id stands for the main stages.</summary>
public static class DungeonHelper
{
    public const string DUNGEON_REINFORCE = "reinforce";
    public const string DUNGEON_MONEY = "money";
    public const string DUNGEON_DRON = "dron";
    public const string DUNGEON_PASS = "pass";
    public const string DUNGEON_ADVANCEMENT = "advancement";

    public const string DUNGEON_EVENT = "event";
    public const string DUNGEON_GUILD_RAID = "guild_raid";
    public const string DUNGEON_REBIRTH = "rebirth";

    /// <summary>What each new UTC day fills the pass dungeon's entries up to.</summary>
    public const int PASS_ENTRIES_A_DAY = 5;

    // Nothing calls these: DUNGEON_INDEX_STAGE, DUNGEON_INDEX_REINFORCE, DUNGEON_INDEX_MONEY, DUNGEON_INDEX_DRON,
    // DUNGEON_INDEX_PASS, DUNGEON_INDEX_EVENT, DUNGEON_INDEX_GUILD_RAID and DUNGEON_INDEX_REBIRTH. The dungeon page and
    // the runs name the kinds by their type; kept as the page's numbering, which the advancement dungeon still uses.
    public const int DUNGEON_INDEX_STAGE = 0;
    public const int DUNGEON_INDEX_REINFORCE = 1;
    public const int DUNGEON_INDEX_MONEY = 2;
    public const int DUNGEON_INDEX_DRON = 3;
    public const int DUNGEON_INDEX_PASS = 4;
    public const int DUNGEON_INDEX_ADVANCEMENT = 5;
    public const int DUNGEON_INDEX_EVENT = 6;
    public const int DUNGEON_INDEX_GUILD_RAID = 8;
    public const int DUNGEON_INDEX_REBIRTH = 9;

    /// <summary>The dungeon whose last cleared stage a kind of goal measures, if it measures one.</summary>
    public static string? MeasuredBy(Define.MissionType goal) =>
        goal switch
        {
            Define.MissionType.mission_ReinforceDungeonClear => DUNGEON_REINFORCE,
            Define.MissionType.mission_MoneyDungeonClear => DUNGEON_MONEY,
            Define.MissionType.mission_PetDungeonClear => DUNGEON_DRON,
            Define.MissionType.mission_PassDungeonClear => DUNGEON_PASS,
            Define.MissionType.mission_GradeUpClear => DUNGEON_ADVANCEMENT,
            _ => null,
        };
}

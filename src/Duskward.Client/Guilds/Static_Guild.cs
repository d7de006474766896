using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

/// <summary>The guild levels and the daily deeds.</summary>
public static class Static_Guild
{
    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>The experience that a level spans; 0 when it or the level before has no row.</summary>
    public static int GetNeedExp(int level) => GuildRules.NeedExp(Tables.GuildLevels, level);

    /// <summary>How often a day a member may do a deed of the daily table; 0 for one it does not hold.</summary>
    public static int DailyTimes(string deed) => Tables.GuildDaily.Find(deed)?.times ?? 0;
}

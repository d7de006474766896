using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

/// <summary>The guild levels.</summary>
public static class Static_Guild
{
    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>The experience that a level spans; 0 when it or the level before has no row.</summary>
    public static int GetNeedExp(int level) => GuildRules.NeedExp(Tables.GuildLevels, level);
}

namespace Duskward.Client.Tables.Social;

// Nothing calls this yet, nor the other such members here: kept for the guild and chat pages still to come.
/// <summary>The guild levels.</summary>
public static class Static_Guild
{
    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>The experience that a level spans; 0 when it or the level before has no row.</summary>
    public static int GetNeedExp(int level) =>
        Tables.GuildLevels.Find(level)?.exp - (level == 1 ? 0 : Tables.GuildLevels.Find(level - 1)?.exp) ?? 0;
}

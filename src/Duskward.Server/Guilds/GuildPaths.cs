namespace Duskward.Server.Guilds;

/// <summary>The load of the player's own guild.</summary>
static class GuildPaths
{
    /// <summary>A success without "guild" means that the player is in none.</summary>
    [GamePath("guild/get")]
    static object Load(Request request, Account account) =>
        request.Body["guildID"].Int() == 0 ? new { } : throw Refusal.UnknownId();
}

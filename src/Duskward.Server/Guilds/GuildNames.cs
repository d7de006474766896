using Duskward.Server.Storage;

namespace Duskward.Server.Guilds;

/// <summary>The name of the guild that a player belongs to, for the places that show it beside the player's name.</summary>
static class GuildNames
{
    /// <summary>Empty for a player in no guild.</summary>
    public static string Of(Database database, long account) =>
        database.Value<string>(
            "SELECT name FROM guilds JOIN guild_members ON guild = guilds.id WHERE account = ?1",
            account
        ) ?? "";
}

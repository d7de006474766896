namespace Duskward.Client.Guilds;

public static partial class GuildManager
{
    /// <summary>The sign-in's part: the player's own guild, if any.</summary>
    public static void SignIn() => GetMyGuild();

    /// <summary>Which guild the player belongs to; the guild itself is shared by its members.</summary>
    public static void Store(StoredValues values) => values.Add("guild", MyGuild?.guildID);
}

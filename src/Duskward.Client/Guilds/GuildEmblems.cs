using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

/// <summary>The pictures of guild emblems, by the emblem number that the server gives a guild.</summary>
public static class GuildEmblems
{
    public static string Of(int mark) =>
        $"guild_mark_{((mark % GuildRules.Emblems) + GuildRules.Emblems) % GuildRules.Emblems}";
}

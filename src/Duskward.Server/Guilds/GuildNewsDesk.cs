using Duskward.Rules.Guilds;

namespace Duskward.Server.Guilds;

/// <summary>
/// What others did to a player's place in a guild between two tellings. The player's own deeds are told in their
/// answers, which record the new place, so only a master's doing remains between them.
/// </summary>
static class GuildNewsDesk
{
    /// <summary>None without a place to compare with.</summary>
    public static List<GuildNews>? Between(GuildPlace? before, GuildPlace now)
    {
        if (before is null || before == now)
            return null;
        List<GuildNews> news = [];
        if (before.Guild != 0 && before.Guild != now.Guild)
            news.Add(new(GuildNewsKind.Expelled, before.Name));
        if (now.Guild != 0 && before.Guild != now.Guild)
            news.Add(new(GuildNewsKind.Accepted, now.Name));
        else if (now.Guild != 0 && now.Grade == GuildRules.MasterGrade && before.Grade != GuildRules.MasterGrade)
            news.Add(new(GuildNewsKind.HandedOver, now.Name));
        return news is [] ? null : news;
    }
}

using Duskward.Rules.Guilds;

namespace Duskward.Server.Guilds;

/// <summary>
/// What others did to a player's place in a guild, or to the player's requests to join one, between two tellings. The
/// player's own deeds are told in their answers, which record the new place, so only a master's doing remains between
/// them.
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

    /// <summary>
    /// The requests to join turned down between two tellings: gone before they lapsed, while the player joined no
    /// guild (joining one withdraws the rest). A guild closed by its master turns its requests down with it.
    /// </summary>
    public static IEnumerable<GuildNews> Declined(
        List<GuildRequest>? before,
        List<GuildRequest> now,
        GuildPlace place,
        long lapsed
    ) =>
        before is null || place.Guild != 0
            ? []
            : before
                .Where(asked => asked.Made >= lapsed && !now.Exists(still => still.Guild == asked.Guild))
                .Select(asked => new GuildNews(GuildNewsKind.Declined, asked.Name));
}

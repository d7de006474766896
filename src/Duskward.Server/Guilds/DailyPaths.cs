/*
 * Carries out the two guild deeds that are limited by the times in their GuildDaily rows. Both
 * look up the player's guild, bring the account's deed counts up to the present time, check and
 * raise the count, and grant the row's reward. A donation also adds a random amount to the guild's
 * experience and to the member's contribution.
 */
using Duskward.Rules.Guilds;
using Duskward.Server.Rewards;

namespace Duskward.Server.Guilds;

/// <summary>A member's daily deeds: attending, which pays the member, and donating, which grows the guild.</summary>
static class DailyPaths
{
    [GamePath("guild/attend")]
    public static GuildDeed Attend(Request request, Account account)
    {
        var database = request.Accounts.Database;
        GuildMembers.Own(database, account);
        var row = request.Tables.GuildDaily.Find(GuildDailyRow.Attend)!;
        var deeds = account.Guild;
        // Has to come before the count is read, so that the limit is checked against the counts as
        // of this request.
        deeds.Turn(request.Now);
        Refusal.Unless(deeds.Attended < row.times, ErrorCode.AlreadyClaimed);
        deeds.Attended++;
        var reward = account.Grant(row.Line);
        return GuildBook.Mine<GuildDeed>(database, account, request.Now) with { reward = reward };
    }

    [GamePath("guild/donate")]
    public static GuildDeed Donate(Request request, Account account)
    {
        var database = request.Accounts.Database;
        var (guild, _) = GuildMembers.Own(database, account);
        var row = request.Tables.GuildDaily.Find(GuildDailyRow.Donate)!;
        var deeds = account.Guild;
        deeds.Turn(request.Now);
        Refusal.Unless(deeds.Donated < row.times, ErrorCode.NoUsesLeft);
        deeds.Donated++;

        // The upper bound of Next is exclusive, so the 1 added lets MaxDonation itself come up.
        int gained = request.Random.Next(GuildRules.MinDonation, GuildRules.MaxDonation + 1);
        var (level, exp) = database.Row(
            columns => (columns.GetInt32(0), columns.GetInt32(1)),
            "SELECT level, exp FROM guilds WHERE id = ?1",
            guild
        );
        (level, exp) = GuildRules.Grow(request.Tables.GuildLevels, level, exp, gained);
        // Level and experience are stored together, as Grow returns both. These writes come before
        // Mine reads the guild and its members, so the reply shows the new totals.
        database.Run("UPDATE guilds SET level = ?2, exp = ?3 WHERE id = ?1", guild, level, exp);
        database.Run(
            "UPDATE guild_members SET contribution = contribution + ?2 WHERE account = ?1",
            account.Id,
            gained
        );
        var reward = account.Grant(row.Line);
        return GuildBook.Mine<GuildDeed>(database, account, request.Now) with { gained = gained, reward = reward };
    }
}

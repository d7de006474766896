/*
 * Lets a player enter or leave a guild, with each path working straight on the guild tables.
 * Joining and applying first pass the same checks in Joinable, which differ only in the join type
 * they expect; then one writes a membership and the other an application. Leaving deletes the
 * player's membership, or the whole guild when its master goes. Every path ends in
 * GuildMembers.Changed, which must come after the writes because it reads the guild back for the
 * answer.
 */
using Duskward.Rules.Guilds;
using Duskward.Server.Storage;

namespace Duskward.Server.Guilds;

/// <summary>Joining a guild at once, asking to join one, and leaving one's guild.</summary>
static class JoinPaths
{
    [GamePath("guild/join")]
    public static GuildMine Join(Request request, Account account, GuildAsk body)
    {
        var database = request.Accounts.Database;
        var guild = Joinable(request, account, body, GuildJoinType.Instant);
        // Admit also deletes the player's applications to all guilds, so none is left for another
        // master to accept.
        GuildMembers.Admit(database, guild.guildID, account.Id, GuildRules.MemberGrade, request.Now);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/apply")]
    public static GuildMine Apply(Request request, Account account, GuildAsk body)
    {
        var database = request.Accounts.Database;
        var guild = Joinable(request, account, body, GuildJoinType.Approval);
        // Dropped before the two counts below, so that a lapsed application neither blocks a new
        // one to the same guild nor takes up a place in its list.
        GuildBook.DropLapsed(database, request.Now);
        Refusal.Unless(
            database.Value<long>(
                "SELECT count(*) FROM guild_applicants WHERE guild = ?1 AND account = ?2",
                guild.guildID,
                account.Id
            ) == 0,
            ErrorCode.AlreadyActive
        );
        Refusal.Unless(
            database.Value<long>("SELECT count(*) FROM guild_applicants WHERE guild = ?1", guild.guildID)
                < GuildRules.MaxApplicants,
            ErrorCode.AtLimit
        );
        // No columns are named, so the values must keep the table's own column order.
        database.Run("INSERT INTO guild_applicants VALUES (?1, ?2, ?3)", guild.guildID, account.Id, request.Now.Ticks);
        return GuildMembers.Changed(request, account);
    }

    /// <summary>A master may leave only a guild with no one else in it, which closes it.</summary>
    [GamePath("guild/leave")]
    public static GuildMine Leave(Request request, Account account)
    {
        var database = request.Accounts.Database;
        var (guild, grade) = GuildMembers.Own(database, account);
        if (grade == GuildRules.MasterGrade)
        {
            // The member count decides here: a master with others still in the guild is refused
            // before anything is deleted.
            Refusal.Unless(GuildRules.MayLeave(grade, GuildBook.MemberCount(database, guild)), ErrorCode.NotPermitted);
            database.Run("DELETE FROM guild_applicants WHERE guild = ?1", guild);
            database.Run("DELETE FROM guild_members WHERE guild = ?1", guild);
            database.Run("DELETE FROM guilds WHERE id = ?1", guild);
        }
        else
            database.Run("DELETE FROM guild_members WHERE account = ?1", account.Id);
        // With the membership gone, the place recorded is GuildPlace.None, so the next look does
        // not report the player's own leaving as an expulsion.
        return GuildMembers.Changed(request, account);
    }

    /// <summary>
    /// The order of the checks picks the error: a player already in a guild who asks for a full one
    /// gets AlreadyActive, not AtLimit.
    /// </summary>
    static GuildInfo Joinable(Request request, Account account, GuildAsk body, GuildJoinType type)
    {
        var database = request.Accounts.Database;
        var guild = GuildBook.Find(database, body.GuildId) ?? throw Refusal.UnknownId();
        Refusal.Unless(GuildBook.MembershipOf(database, account.Id) is null, ErrorCode.AlreadyActive);
        Refusal.Unless(guild.join_type == (int)type, ErrorCode.NotPermitted);
        GuildMembers.CheckLevel(account, guild);
        GuildMembers.CheckRoom(database, guild.guildID);
        return guild;
    }
}

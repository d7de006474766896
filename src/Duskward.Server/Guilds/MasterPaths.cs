/*
 * Changes a guild's texts, settings, applicants and members on behalf of someone in it. The guild
 * is always looked up from the requester's own membership and never read from the request, which
 * at most names another player. GuildMembers.Permitted checks the right, and PermittedOver also
 * checks that the named player is a different member of the same guild. Each path then writes to
 * the tables and ends in GuildMembers.Changed, which counts the change on the requester's account
 * only. The other player's account is not touched; that player learns of it when a later look
 * compares the recorded place and requests with the tables.
 */
using Duskward.Rules.Guilds;

namespace Duskward.Server.Guilds;

/// <summary>
/// Running a guild. The rights come from the signed-in account's grade alone, as the guild's rules give them to each
/// grade.
/// </summary>
static class MasterPaths
{
    [GamePath("guild/notice")]
    public static GuildMine Notice(Request request, Account account, GuildNotice body)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Permitted(database, account, GuildRight.Notice);
        // No minimum length is given, so an empty notice passes and clears the old one.
        string notice = GuildTexts.Checked(body.Notice, GuildRules.MaxNoticeLength);
        database.Run("UPDATE guilds SET notice = ?2 WHERE id = ?1", guild, notice);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/setting")]
    public static GuildMine Setting(Request request, Account account, GuildSetting body)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Permitted(database, account, GuildRight.Settings);
        GuildTexts.CheckJoining(body.JoinType, body.JoinLevel);
        // The intro is checked while the arguments are built, before the statement runs, so a
        // refused text leaves the type and level unchanged too.
        database.Run(
            "UPDATE guilds SET intro = ?2, join_type = ?3, join_level = ?4 WHERE id = ?1",
            guild,
            GuildTexts.Checked(body.Intro, GuildRules.MaxIntroLength, minLength: 1),
            body.JoinType,
            body.JoinLevel
        );
        return GuildMembers.Changed(request, account);
    }

    /// <summary>An applicant taken in leaves every other guild's list; one who found a guild meanwhile is refused.</summary>
    [GamePath("guild/applicant/accept")]
    public static GuildMine Accept(Request request, Account account, GuildMemberAsk body)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Permitted(database, account, GuildRight.Applicants);
        long applicant = Applicant(request, guild, body);
        Refusal.Unless(GuildBook.MembershipOf(database, applicant) is null, ErrorCode.AlreadyActive);
        GuildMembers.CheckRoom(database, guild);
        // Admit deletes the application along with the rest, so no separate delete is needed.
        // Applying had recorded the applicant's place as no guild, so the next look finds a new
        // one and reports the acceptance.
        GuildMembers.Admit(database, guild, applicant, GuildRules.MemberGrade, request.Now);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/applicant/reject")]
    public static GuildMine Reject(Request request, Account account, GuildMemberAsk body)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Permitted(database, account, GuildRight.Applicants);
        long applicant = Applicant(request, guild, body);
        // The missing row is the only trace of the rejection: GuildNewsDesk.Declined finds it by
        // comparing the applicant's recorded requests with those still waiting.
        database.Run("DELETE FROM guild_applicants WHERE guild = ?1 AND account = ?2", guild, applicant);
        return GuildMembers.Changed(request, account);
    }

    /// <summary>Appoints a member vice master (grade 8) or makes a vice master a member again (grade 0).</summary>
    [GamePath("guild/member/grade")]
    public static GuildMine Grade(Request request, Account account, GuildGradeAsk body)
    {
        // The master grade is not accepted here, since it must move together with the guild's
        // master column, as HandOver does.
        Refusal.Unless(body.Grade is GuildRules.MemberGrade or GuildRules.ViceGrade, ErrorCode.BadRequest);
        var database = request.Accounts.Database;
        // Called for its refusals alone; the guild it returns is not needed. It also refuses
        // requesters who name themselves, so a master cannot step down this way and leave the
        // guild without one.
        GuildMembers.PermittedOver(database, account, body.Idx, GuildRight.Grades);
        database.Run("UPDATE guild_members SET grade = ?2 WHERE account = ?1", body.Idx, body.Grade);
        return GuildMembers.Changed(request, account);
    }

    /// <summary>Hands the guild over: the member becomes master and the master a plain member.</summary>
    [GamePath("guild/member/master")]
    public static GuildMine HandOver(Request request, Account account, GuildMemberAsk body)
    {
        var database = request.Accounts.Database;
        long member = body.Idx;
        long guild = GuildMembers.PermittedOver(database, account, member, GuildRight.HandOver);
        // The master is stored twice, as a member's grade and in the guild's row. Rights are read
        // from the grade, so all three updates belong together.
        database.Run("UPDATE guild_members SET grade = ?2 WHERE account = ?1", account.Id, GuildRules.MemberGrade);
        database.Run("UPDATE guild_members SET grade = ?2 WHERE account = ?1", member, GuildRules.MasterGrade);
        database.Run("UPDATE guilds SET master = ?2 WHERE id = ?1", guild, member);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/member/expel")]
    public static GuildMine Expel(Request request, Account account, GuildMemberAsk body)
    {
        var database = request.Accounts.Database;
        GuildMembers.PermittedOver(database, account, body.Idx, GuildRight.Expel);
        // The expelled player's recorded place still names this guild, which is how a later look
        // can tell of the expulsion.
        database.Run("DELETE FROM guild_members WHERE account = ?1", body.Idx);
        return GuildMembers.Changed(request, account);
    }

    /// <summary>
    /// Finds the named player among this guild's waiting applicants. Lapsed applications are
    /// dropped first, so they can be neither accepted nor rejected, and one already dealt with is
    /// UnknownId.
    /// </summary>
    static long Applicant(Request request, long guild, GuildMemberAsk body)
    {
        long applicant = body.Idx;
        GuildBook.DropLapsed(request.Accounts.Database, request.Now);
        Refusal.Unless(
            request.Accounts.Database.Value<long>(
                "SELECT count(*) FROM guild_applicants WHERE guild = ?1 AND account = ?2",
                guild,
                applicant
            ) > 0,
            ErrorCode.UnknownId
        );
        return applicant;
    }
}

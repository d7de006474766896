using Duskward.Rules.Guilds;

namespace Duskward.Server.Guilds;

/// <summary>
/// Running a guild. The rights come from the signed-in account alone: the master and the vice master may write the
/// notice; only the master changes the settings, takes in applicants and changes grades and members.
/// </summary>
static class MasterPaths
{
    [GamePath("guild/notice")]
    static object Notice(Request request, Account account)
    {
        var database = request.Accounts.Database;
        var (guild, grade) = GuildMembers.Own(database, account);
        Refusal.Unless(GuildRules.MayEditNotice(grade), ErrorCode.NotPermitted);
        string notice = GuildTexts.Read(request.Body["notice"], GuildRules.MaxNoticeLength);
        database.Run("UPDATE guilds SET notice = ?2 WHERE id = ?1", guild, notice);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/setting")]
    static object Setting(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Mastered(database, account);
        database.Run(
            "UPDATE guilds SET intro = ?2, join_type = ?3, join_level = ?4 WHERE id = ?1",
            guild,
            GuildTexts.Read(request.Body["intro"], GuildRules.MaxIntroLength, minLength: 1),
            request.Body["join_type"].Int(0, 1),
            request.Body["join_level"].Int(1, GuildRules.MaxJoinLevel)
        );
        return GuildMembers.Changed(request, account);
    }

    /// <summary>An applicant taken in leaves every other guild's list; one who found a guild meanwhile is refused.</summary>
    [GamePath("guild/applicant/accept")]
    static object Accept(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Mastered(database, account);
        long applicant = Applicant(request, guild);
        Refusal.Unless(GuildBook.MembershipOf(database, applicant) is null, ErrorCode.AlreadyActive);
        GuildMembers.CheckRoom(database, guild);
        GuildMembers.Admit(database, guild, applicant, GuildRules.MemberGrade, request.Now);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/applicant/reject")]
    static object Reject(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Mastered(database, account);
        long applicant = Applicant(request, guild);
        database.Run("DELETE FROM guild_applicants WHERE guild = ?1 AND account = ?2", guild, applicant);
        return GuildMembers.Changed(request, account);
    }

    /// <summary>Appoints a member vice master (grade 8) or makes a vice master a member again (grade 0).</summary>
    [GamePath("guild/member/grade")]
    static object Grade(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Mastered(database, account);
        long member = request.Body["IDX"].Long(1);
        int grade = request.Body["grade"].Int(GuildRules.MemberGrade, GuildRules.ViceGrade);
        Refusal.Unless(grade is GuildRules.MemberGrade or GuildRules.ViceGrade, ErrorCode.BadRequest);
        GuildMembers.GradeOf(database, guild, member, account);
        database.Run("UPDATE guild_members SET grade = ?2 WHERE account = ?1", member, grade);
        return GuildMembers.Changed(request, account);
    }

    /// <summary>Hands the guild over: the member becomes master and the master a plain member.</summary>
    [GamePath("guild/member/master")]
    static object HandOver(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Mastered(database, account);
        long member = request.Body["IDX"].Long(1);
        GuildMembers.GradeOf(database, guild, member, account);
        database.Run("UPDATE guild_members SET grade = ?2 WHERE account = ?1", account.Id, GuildRules.MemberGrade);
        database.Run("UPDATE guild_members SET grade = ?2 WHERE account = ?1", member, GuildRules.MasterGrade);
        database.Run("UPDATE guilds SET master = ?2 WHERE id = ?1", guild, member);
        return GuildMembers.Changed(request, account);
    }

    [GamePath("guild/member/expel")]
    static object Expel(Request request, Account account)
    {
        var database = request.Accounts.Database;
        long guild = GuildMembers.Mastered(database, account);
        long member = request.Body["IDX"].Long(1);
        GuildMembers.GradeOf(database, guild, member, account);
        database.Run("DELETE FROM guild_members WHERE account = ?1", member);
        return GuildMembers.Changed(request, account);
    }

    static long Applicant(Request request, long guild)
    {
        long applicant = request.Body["IDX"].Long(1);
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
